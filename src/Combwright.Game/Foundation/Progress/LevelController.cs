namespace Combwright.Game.Foundation.Progress;

/// <summary>The highest unlocked level of each world, the current level and the stars of each level, kept enciphered.</summary>
public static class LevelController
{
    const string UnlockedPrefix = "unlocked_level_world_";
    const string MovedLevelKey = "moved_level";
    const string StarsPrefix = "num_star_level_";
    const int FirstLevel = 1;

    public static int GetUnlockLevel(int world) => CPlayerPrefs.GetInt(UnlockedPrefix + world, FirstLevel);

    public static void SetUnlockLevel(int world, int level) => CPlayerPrefs.SetInt(UnlockedPrefix + world, level);

    public static int GetCurrentLevel() => CPlayerPrefs.GetInt(PrefKeys.CURRENT_LEVEL, FirstLevel);

    public static void SetCurrentLevel(int level) => CPlayerPrefs.SetInt(PrefKeys.CURRENT_LEVEL, level);

    public static int GetMovedLevel() => CPlayerPrefs.GetInt(MovedLevelKey, FirstLevel);

    public static void SetMovedLevel(int value) => CPlayerPrefs.SetInt(MovedLevelKey, value);

    public static int GetNumStar(int level, int defaultStar) => CPlayerPrefs.GetInt(StarsPrefix + level, defaultStar);

    /// <summary>Keeps the best: fewer stars than stored change nothing.</summary>
    public static void SetNumStar(int level, int value) => CPlayerPrefs.SetInt(StarsPrefix + level, Math.Max(value, GetNumStar(level, 0)));
}
