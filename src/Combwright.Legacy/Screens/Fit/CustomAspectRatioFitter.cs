/*
 * Copies the safe area's width-to-height ratio, capped at a maximum, to an aspect fitter. A change
 * of display size refills a countdown, and the fit is repeated each frame until it runs out, so a
 * safe area that settles late is still picked up.
 */
namespace Combwright.Legacy.Screens.Fit;

/// <summary>Keeps a canvas rectangle in the shape of the safe area, but never wider than a maximum.</summary>
public sealed class CustomAspectRatioFitter : Component
{
    public AspectFitter? aspectRatioFitter;
    public float lastScreenWidth;
    public float lastScreenHeight;
    public UiCanvas? myCanvas;
    public float currentAspectRatio;
    public float maxAspectRatio = 1;
    /// <summary>
    /// Starts full, so the first frames are fitted.
    /// </summary>
    public int countdownSinceChange = SizeChange.FramesToSettle;

    public void FindCanvas() => myCanvas ??= CanvasLookup.For(Owner);

    protected override void OnFirstFrame() => FindCanvas();

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            countdownSinceChange = SizeChange.FramesToSettle;
        else if (countdownSinceChange <= 0)
            return;

        countdownSinceChange--;
        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        var safe = Display.SafeArea;
        currentAspectRatio = safe.Width / safe.Height;
        // With a maximum of 1, a safe area of 1000 by 2000 gives 0.5, while 2000 by 1000 gives 2
        // and is held at 1.
        aspectRatioFitter?.AspectRatio = Math.Min(maxAspectRatio, currentAspectRatio);
        UiCanvas.RefreshAll();
    }
}
