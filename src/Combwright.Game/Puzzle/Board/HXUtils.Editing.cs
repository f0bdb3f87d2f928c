namespace Combwright.Game.Puzzle.Board;

public static partial class HXUtils
{
    /// <summary>The level editor is open: cells answer clicks instead of playing.</summary>
    public static bool IsMakingLevel => MakeLevelController.instance is { IsAlive: true };
}
