namespace Combwright.Game.Widgets.Motion;

/// <summary>What the motion behaviours share.</summary>
static class Motions
{
    /// <summary>Two points closer than this, squared, are one place.</summary>
    public const float SamePlace = 1e-7f;

    public const int Once = 0;
    public const int Loop = 1;
    public const int BackAndForth = 2;
}
