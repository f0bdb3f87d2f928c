namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Gives its camera another camera's zoom, frame by frame.</summary>
public sealed class CopyCamera : Component
{
    public Camera? target;
    public bool copySize;
    public Camera? cam;

    protected override void OnFirstFrame() => cam = Find<Camera>();

    protected override void OnFrame()
    {
        if (copySize && cam is not null && target is not null)
            cam.Size = target.Size;
    }
}
