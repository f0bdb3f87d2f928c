namespace Combwright.TestHost;

// The robot's hands: all that it does goes through the same events as a player's mouse and keys.
public sealed partial class TestGame
{
    /// <summary>The pixel at which an object shows: the middle of its collider, or of its rectangle.</summary>
    public static Vector2 PixelOf(SceneObject target)
    {
        var camera = target.FindAbove<UiCanvas>() is { } canvas
            ? canvas.Camera
            : Camera.All.Where(viewer => viewer.Sees(target) && !viewer.IsOffScreen).MaxBy(viewer => viewer.Depth);
        var area = target.Find<BoxCollider>()?.Bounds ?? target.Transform.WorldRect;
        return (camera ?? Camera.Main).WorldToScreen(area.Centre.WithZ(target.Transform.Position.Z));
    }

    /// <summary>The newest active object of a name, or of a path such as "OptionsDialog/CloseButton" with any levels between.</summary>
    public static SceneObject Object(string path) =>
        path.Split('/').Aggregate(
            Stage.ActiveObjects().AsEnumerable(),
            (candidates, name) => candidates.SelectMany(part => part.Tree()).Where(part => part.Name == name)).LastOrDefault()
        ?? throw new InvalidOperationException($"The scene \"{Stage.SceneName}\" shows no \"{path}\".");

    /// <summary>Every text on an active object.</summary>
    public static List<string> Texts() => Stage.FindAll<Label>().ConvertAll(label => label.Text);

    public void Press(Vector2 pixel) => SendAndStep(new HostEvent.PointerButton(pixel, IsDown: true));

    public void MoveTo(Vector2 pixel) => SendAndStep(new HostEvent.PointerMoved(pixel));

    public void Release() => SendAndStep(new HostEvent.PointerButton(Pointer.Position, IsDown: false));

    /// <summary>Presses and releases within one frame, as a quick finger does.</summary>
    public void Click(Vector2 pixel)
    {
        Send(new HostEvent.PointerButton(pixel, IsDown: true));
        SendAndStep(new HostEvent.PointerButton(pixel, IsDown: false));
    }

    public void Click(SceneObject target) => Click(PixelOf(target));

    public void Click(string path) => Click(Object(path));

    /// <summary>Presses, moves in even steps of a frame each, and releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var frame = 1; frame <= frames; frame++)
            MoveTo(Vector2.Lerp(from, to, (float)frame / frames));

        Release();
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public void Press(Key key)
    {
        Send(new HostEvent.KeyChanged(key, IsDown: true));
        SendAndStep(new HostEvent.KeyChanged(key, IsDown: false));
    }

    public void Type(string text) => SendAndStep(new HostEvent.TextTyped(text));
}
