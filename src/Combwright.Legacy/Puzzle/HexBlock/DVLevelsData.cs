namespace Sorvanek;

/// <summary>A category's level assets and their ids, as the scene lists them.</summary>
public sealed class DVLevelsData : Component
{
    public List<object> levelsData = [];
    public List<string> levelsIdData = [];
    public int numOfLevels;

    protected override void OnCreate() => numOfLevels = levelsIdData.Count;
}
