namespace Combwright.Game.Puzzle.Board;

/// <summary>One world of the catalogue: its levels in order.</summary>
public sealed class LevelsData : Component
{
    public List<GameLevel> levelsData = [];
}
