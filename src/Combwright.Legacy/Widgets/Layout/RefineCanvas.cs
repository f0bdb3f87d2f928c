namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Sizes some rectangles to the design area and others to the visible screen, and keeps them so.</summary>
public sealed class RefineCanvas : Component
{
    public SceneObject[] canvases = [];
    public SceneObject[] screensizeCanvases = [];

    public void Refine()
    {
        if (UICamera.instance is not { } camera)
            return;

        foreach (var canvas in canvases)
            canvas.Transform.SizeDelta = new Vector2(camera.width, camera.height) * LayoutUnits.PixelsPerUnit;

        foreach (var canvas in screensizeCanvases)
            canvas.Transform.SizeDelta = new Vector2(camera.virtualWidth, camera.virtualHeight);
    }

    protected override void OnFirstFrame()
    {
        Refine();
        LayoutUnits.Follow(Refine);
    }

    protected override void OnDestroy() => LayoutUnits.Unfollow(Refine);
}
