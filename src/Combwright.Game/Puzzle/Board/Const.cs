namespace Combwright.Game.Puzzle.Board;

/// <summary>The puzzle's shared constants.</summary>
public static class Const
{
    /// <summary>The scale of a piece in the tray.</summary>
    public const float SCALED_TILE = 0.53f;

    public const int MAX_LEVEL = 60;

    public static readonly IReadOnlyList<string> WORLD_NAME = ["Beginner", "Medium", "Advanced", "Master"];
}
