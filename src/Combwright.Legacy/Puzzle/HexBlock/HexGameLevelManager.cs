/*
 * Reads and writes progress straight through the preferences, with no copy in memory, so a change
 * is visible to the next read from anywhere. Its static methods share one key scheme of a word,
 * the stage and the level number, and flags are stored as 1 or 0. HexLevelButton reads these
 * values to draw a level and clears the new mark when the level is opened.
 */
using System.Globalization;

namespace Sorvanek;

/// <summary>The hex-block mode's progress per category and level: unlocks, high scores, best times, wins and losses.</summary>
public sealed class HexGameLevelManager : LevelManager
{
    const int Set = 1;

    public static bool IsUnlocked(string stage, int levelNumber) => App.Prefs.GetInt(Key("isUnlocked_", stage, levelNumber)) == Set;

    public static void SetUnlocked(string stage, int levelNumber) => App.Prefs.SetInt(Key("isUnlocked_", stage, levelNumber), Set);

    public static void SetNewlyUnlocked(string stage, int levelNumber, bool isNewlyUnlocked) =>
        App.Prefs.SetInt(Key("isNewlyUnlocked_", stage, levelNumber), isNewlyUnlocked ? Set : 0);

    public static bool IsNewlyUnlocked(string stage, int levelNumber) => App.Prefs.GetInt(Key("isNewlyUnlocked_", stage, levelNumber)) == Set;

    /// <summary>
    /// Winning level 4 opens level 5 and marks it as new, which makes its button play the unlock
    /// effect. Whether the stage has a level 5 is not checked here.
    /// </summary>
    public static void UnlockNextLevelAsNew(string stage, int currentLevelNumber)
    {
        SetUnlocked(stage, currentLevelNumber + 1);
        SetNewlyUnlocked(stage, currentLevelNumber + 1, true);
    }

    public static int GetHighScore(string stage, int levelNumber) => App.Prefs.GetInt(Key("score_", stage, levelNumber));

    public static void SetHighScore(string stage, int levelNumber, int score) => App.Prefs.SetInt(Key("score_", stage, levelNumber), score);

    /// <summary>
    /// Strictly greater: matching the stored score is not a high score.
    /// </summary>
    public static bool IsHighScore(string stage, int levelNumber, int score) => GetHighScore(stage, levelNumber) < score;

    public static float GetBestTimeInSeconds(string stage, int levelNumber) => App.Prefs.GetFloat(Key("bestTime_", stage, levelNumber));

    public static void SetBestTimeInSeconds(string stage, int levelNumber, float timeInSeconds) =>
        App.Prefs.SetFloat(Key("bestTime_", stage, levelNumber), timeInSeconds);

    /// <summary>Whether a time beats the stored best; with none stored, nothing does.</summary>
    public static bool IsBestTimeInSeconds(string stage, int levelNumber, float timeInSeconds)
    {
        // With 50 stored, 42.5 beats it and 50 does not. A first finish gives false here, unlike
        // in GameWinPanel, where a best time of 0 counts as beaten.
        var best = GetBestTimeInSeconds(stage, levelNumber);
        return best > 0 && timeInSeconds < best;
    }

    public static int GetNumberOfWins(string stage, int levelNumber) => App.Prefs.GetInt(Key("numOfWins_", stage, levelNumber));

    public static void IncrementNumberOfWins(string stage, int levelNumber) => Increment(Key("numOfWins_", stage, levelNumber));

    public static int GetNumberOfLoses(string stage, int levelNumber) => App.Prefs.GetInt(Key("numOfLoses_", stage, levelNumber));

    public static void IncrementNumberOfLoses(string stage, int levelNumber) => Increment(Key("numOfLoses_", stage, levelNumber));

    /// <summary>
    /// Level 3 of stage "Animals" has its score under "score_AnimalsL3". Progress already stored is
    /// found only by this exact spelling, so changing a word or the order loses it.
    /// </summary>
    static string Key(string word, string stage, int levelNumber) => word + stage + "L" + levelNumber.ToString(CultureInfo.InvariantCulture);

    static void Increment(string key) => App.Prefs.SetInt(key, App.Prefs.GetInt(key) + 1);
}
