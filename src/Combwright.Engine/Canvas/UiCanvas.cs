namespace Combwright.Engine.Canvas;

/// <summary>Makes its object a rectangle that fills a camera's view, in units of a reference resolution.</summary>
public sealed class UiCanvas : Component
{
    static readonly List<UiCanvas> Running = [];

    public Vector2 ReferenceResolution { get; set => Renderer.Change(ref field, value); } = new(640, 1136);

    /// <summary>
    /// 0 keeps the reference width, 1 the reference height, and values between blend the two. Unset, it keeps whichever lets
    /// the whole reference rectangle fit.
    /// </summary>
    public float? Match { get; set => Renderer.Change(ref field, value); }

    /// <summary>The camera among whose graphics it is sorted. Without one it lies over all cameras.</summary>
    public Camera? Camera { get; set => Renderer.Change(ref field, value); }

    /// <summary>Higher is drawn later. A world graphic's sorting order counts on the same scale.</summary>
    public int Order { get; set => Renderer.Change(ref field, value); }

    internal Camera Viewer => Camera ?? Camera.Main;

    /// <summary>Fits every canvas now, as the engine does before it draws.</summary>
    public static void RefreshAll()
    {
        foreach (var canvas in Running)
            canvas.Refresh();
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        Refresh();
    }

    protected override void OnDisable() => Running.Remove(this);

    void Refresh()
    {
        var ratio = Display.Size / ReferenceResolution;
        var pixelsPerUnit = Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        var view = Viewer.View;
        var scale = view.Height / Display.Height * pixelsPerUnit;
        Transform.SizeDelta = Display.Size / pixelsPerUnit;
        Transform.Position = view.Centre.WithZ();
        Transform.LocalScale = new Vector3(scale, scale, 1);
    }
}
