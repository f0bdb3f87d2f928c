namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Sizes its rectangle to the visible screen or to the design area, and keeps it so.</summary>
public sealed class CanvasRefiner : Component
{
    public bool isFullScreen;
    public SceneObject? tr;

    public void Refine()
    {
        if (UICamera.instance is not { } camera)
            return;

        (tr ??= Owner).Transform.SizeDelta = isFullScreen
            ? new Vector2(camera.virtualWidth, camera.virtualHeight)
            : new Vector2(camera.width, camera.height) * LayoutUnits.PixelsPerUnit;
    }

    protected override void OnFirstFrame()
    {
        Refine();
        LayoutUnits.Follow(Refine);
    }

    protected override void OnSceneLoaded()
    {
        Refine();
        LayoutUnits.Follow(Refine);
    }

    protected override void OnDestroy() => LayoutUnits.Unfollow(Refine);
}
