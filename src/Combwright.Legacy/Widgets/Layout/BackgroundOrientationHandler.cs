/*
 * Records the display's width and height at creation, then compares them in each frame and takes
 * both again when either differs, so the fields hold the latest size seen.
 */
namespace Combwright.Legacy.Widgets.Layout;

/// <summary>Notes the screen's size whenever it changes.</summary>
public sealed class BackgroundOrientationHandler : Component
{
    public int lastScreenWidth;
    public int lastScreenHeight;

    public void AdjustPosition() => (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);

    protected override void OnCreate() => AdjustPosition();

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPosition();
    }
}
