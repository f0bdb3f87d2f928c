namespace Combwright.Legacy.Widgets.Motion;

/// <summary>What the motion behaviours share.</summary>
static class Motions
{
    public const int Once = 0;
    public const int Loop = 1;
    public const int BackAndForth = 2;
}
