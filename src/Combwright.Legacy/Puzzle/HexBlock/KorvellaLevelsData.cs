namespace Sorvanek;

/// <summary>A category's level assets, as the scene lists them.</summary>
public sealed class KorvellaLevelsData : Component
{
    public List<LevelData> levelsData = [];
}
