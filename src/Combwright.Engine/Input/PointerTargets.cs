namespace Combwright.Engine.Input;

/// <summary>The canvas graphics that catch the pointer, where the last frame drew them: the player aims at what is on show.</summary>
static class PointerTargets
{
    static readonly List<Target> BackToFront = [];

    public static bool IsShielded => BackToFront.Exists(static target => target.IsLive && target.Graphic.Find<KeyShield>() is not null);

    public static void Clear() => BackToFront.Clear();

    public static void Add(Graphic graphic, Camera camera, Rect area) => BackToFront.Add(new Target(graphic, camera, area));

    public static Target? At(Vector2 pixel)
    {
        for (var i = BackToFront.Count - 1; i >= 0; i--)
        {
            if (BackToFront[i].Area.Contains(pixel) && BackToFront[i].IsLive)
                return BackToFront[i];
        }

        return null;
    }

    /// <summary>The usable controls that nothing covers, in outline order, each with its centre.</summary>
    public static OrderedDictionary<Control, Vector2> ReachableControls()
    {
        var controls = new OrderedDictionary<Control, Vector2>();
        foreach (var target in BackToFront)
        {
            if (target.Graphic.Owner.FindAbove<Control>() is { IsUsable: true } control
                && At(target.Area.Centre)?.Graphic.Owner.FindAbove<Control>() == control)
            {
                controls.TryAdd(control, target.Area.Centre);
            }
        }

        return controls;
    }

    public readonly record struct Target(Graphic Graphic, Camera Camera, Rect Area)
    {
        public bool IsLive => Graphic is { IsRunning: true, IsDoomed: false } && Stage.Admits(Graphic.Owner);
    }
}
