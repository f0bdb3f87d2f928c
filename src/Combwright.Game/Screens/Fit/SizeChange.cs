namespace Combwright.Game.Screens.Fit;

/// <summary>How long the layout keeps being redone after the screen changes size, as the host reports it over several frames.</summary>
static class SizeChange
{
    public const int FramesToSettle = 5;

    /// <summary>Two sizes within rounding of each other.</summary>
    public static bool Same(Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < 1e-10f;
}
