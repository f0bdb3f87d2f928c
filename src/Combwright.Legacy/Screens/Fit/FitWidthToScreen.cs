namespace Combwright.Legacy.Screens.Fit;

/// <summary>Scales a world-space object to just within the view's width, whatever its height.</summary>
public sealed class FitWidthToScreen : FitToScreen
{
    // A little over the width to begin with, so that the search always comes down to it.
    const float Overshoot = 0.01f;

    public override void AdjustPositions()
    {
        var (width, _) = View();
        var size = MeasureAtRest();
        var s = Math.Min(maxScaling, width / size.X + Overshoot);
        for (var step = 0; step < MostSteps && !(size.X * s < width); step++)
            s -= ScaleStep;

        Transform.LocalScale = new Vector3(s, s, 1);
    }

    protected override bool HasChanged() => Display.Width != lastScreenWidth;
}
