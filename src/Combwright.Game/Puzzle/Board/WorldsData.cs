namespace Combwright.Game.Puzzle.Board;

/// <summary>The level catalogue: the worlds in order.</summary>
public sealed class WorldsData : Component
{
    public LevelsData[] levels = [];

    /// <summary>Level <paramref name="level"/> of world <paramref name="world"/>, both counted from 1.</summary>
    public GameLevel Level(int world, int level) => levels[world - 1].levelsData[level - 1];

    public int LevelCount(int world) => levels[world - 1].levelsData.Count;
}
