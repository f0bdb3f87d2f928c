using System.Globalization;

namespace Sorvanek;

// Finding levels and categories, and choosing the one to play.
public sealed partial class GameManager
{
    public string? GetNextCategory(string category)
    {
        var at = Array.FindIndex(categoryInfos, info => info.name == category);
        return at >= 0 && at + 1 < categoryInfos.Length ? categoryInfos[at + 1].name : null;
    }

    public Level? GetNextLevel(string category, int levelIndex) => LevelAt(category, levelIndex + 1);

    /// <summary>Makes the category's first level the current one; false when there is none.</summary>
    public bool StartLevel(string category)
    {
        if (!levels.ContainsKey(category))
        {
            Log.Warning(string.Format(CultureInfo.InvariantCulture, "[GameManager] Could not start a new level because the category \"{0}\" does not exist.", category));
            return false;
        }

        if (GetNextLevel(category, -1) is not { } first)
            return false;

        currentLevel = first;
        return true;
    }

    /// <summary>Makes a level, numbered from 1, the current one; false when the category has no such level.</summary>
    public bool StartLevel(string category, int levelNumber)
    {
        if (GetLevel(category, levelNumber) is not { } level)
            return false;

        currentLevel = level;
        return true;
    }

    public void StartLevel(Level level) => currentLevel = level;

    /// <summary>The level numbered from 1, or none when the category has no such level.</summary>
    public Level? GetLevel(string category, int levelNumber) => LevelAt(category, levelNumber - 1);

    public int GetNumberOfLevels(string category) => levels.TryGetValue(category, out var list) ? list.Count : 0;

    public bool IsLevelCompleted(string category, int levelIndex) => LevelAt(category, levelIndex)?.completed ?? false;

    Level? LevelAt(string category, int index) =>
        levels.TryGetValue(category, out var list) && index >= 0 && index < list.Count ? list[index] : null;
}
