/*
 * Keeps each level's counters, scores, flags and equipment as separate entries of the plain store,
 * addressed by the level number and a suffix that LevelKey joins. Counters grow through Count,
 * flags are tested by IsFlagSet, and several readers go through Positive, which shows a negative
 * entry as 0. Ratios and totals are worked out from these entries on each call and are not stored.
 * The coin total and the background choice have keys without a level number, and a few helpers
 * turn level names into numbers and numbers into scene names. Everything is static, so no
 * LevelManager instance has to exist.
 */
using System.Globalization;

namespace Combwright.Game.Foundation.Progress;

// Per-level progress of the framework's screens.
public partial class LevelManager
{
    /// <summary>
    /// The stored value of a raised flag; IsFlagSet takes any other number as not raised.
    /// </summary>
    const int Set = 1;
    const float FullHealth = 100;
    const int ScorePerStar = 15;
    const int MostStars = 3;
    const int ScoredLevels = 99;
    const int LevelsPerGameScene = 10;
    const string BestScoreKey = "bestScore";

    public static void AddNumberOfGamesPlayed(int levelNumber) => Count(levelNumber, "plays", nameof(AddNumberOfGamesPlayed) + " levelNumber=");

    public static void AddWinningGame(int levelNumber) => Count(levelNumber, "wins", nameof(AddWinningGame) + " levelNumber=");

    public static void AddLosingGame(int levelNumber) => Count(levelNumber, "loses", nameof(AddLosingGame) + " levelNumber ");

    public static int GetNumberOfPlays(int levelNumber) => Positive(LevelKey(levelNumber, "plays"));

    public static int GetNumberOfStars(int levelNumber) => Positive(LevelKey(levelNumber, "stars"));

    /// <summary>
    /// The suffix is empty, so the score of level 7 sits under the bare key "level7".
    /// </summary>
    public static int GetBestScore(int levelNumber) => Positive(LevelKey(levelNumber, ""));

    public static int GetBestPercentile(int levelNumber) => Positive(LevelKey(levelNumber, "percentile"));

    public static int GetNumberOfWins(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "wins"));

    public static int GetNumberOfLoses(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "loses"));

    public static int GetNumberOfGamesPlayed(int levelNumber) => GetNumberOfLoses(levelNumber) + 1;

    public static int GetStartingLevelScore(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "StartingScore"));

    public static void SaveStartingLevelScore(int levelNumber, int startingScore) => Prefs.SetInt(LevelKey(levelNumber, "StartingScore"), startingScore);

    /// <summary>
    /// The fallback is read at the time of the call, so changing defaultNumOfLives also changes the
    /// answer for levels with no saved number.
    /// </summary>
    public static int GetNumberOfLives(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "Lives"), defaultNumOfLives);

    public static void SaveNumberOfLives(int levelNumber, int lives) => Prefs.SetInt(LevelKey(levelNumber, "Lives"), lives);

    public static float GetCurrentHealth(int levelNumber) => Prefs.GetFloat(LevelKey(levelNumber, "Health"), FullHealth);

    public static void SaveCurrentHealth(int levelNumber, float health) => Prefs.SetFloat(LevelKey(levelNumber, "Health"), health);

    public static int GetCurrentWeaponUpgradeScriptIndex(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "WeaponUpgradeScriptIndex"));

    public static void SaveCurrentWeaponUpgradeScriptIndex(int levelNumber, int index) =>
        Prefs.SetInt(LevelKey(levelNumber, "WeaponUpgradeScriptIndex"), index);

    /// <summary>
    /// Gives -1 when nothing was saved, which stays distinct from a saved index 0; the side and
    /// accessory readers do the same.
    /// </summary>
    public static int GetCurrentRearWeaponUpgradeScriptIndex(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "RearWeaponUpgradeScriptIndex"), -1);

    public static void SaveCurrentRearWeaponUpgradeScriptIndex(int levelNumber, int index) =>
        Prefs.SetInt(LevelKey(levelNumber, "RearWeaponUpgradeScriptIndex"), index);

    public static int GetCurrentSideWeaponUpgradeScriptIndex(int levelNumber) => Prefs.GetInt(LevelKey(levelNumber, "SideWeaponUpgradeScriptIndex"), -1);

    public static void SaveCurrentSideWeaponUpgradeScriptIndex(int levelNumber, int index) =>
        Prefs.SetInt(LevelKey(levelNumber, "SideWeaponUpgradeScriptIndex"), index);

    public static int GetCurrentAccesoryWeaponUpgradeScriptIndex(int levelNumber) =>
        Prefs.GetInt(LevelKey(levelNumber, "AccesoryWeaponUpgradeScriptIndex"), -1);

    public static void SaveCurrentAccesoryWeaponUpgradeScriptIndex(int levelNumber, int index) =>
        Prefs.SetInt(LevelKey(levelNumber, "AccesoryWeaponUpgradeScriptIndex"), index);

    /// <summary>
    /// Level 1 is open without a stored flag, so a fresh store still has a level to play.
    /// </summary>
    public static bool IsUnlocked(int levelNumber) => levelNumber == 1 || IsFlagSet(levelNumber, "isUnlocked");

    public static void SetUnlocked(int levelNumber) => Prefs.SetInt(LevelKey(levelNumber, "isUnlocked"), Set);

    public static bool IsBeaten(int levelNumber) => IsFlagSet(levelNumber, "isBeaten");

    public static void SetBeaten(int levelNumber) => Prefs.SetInt(LevelKey(levelNumber, "isBeaten"), Set);

    /// <summary>
    /// True without a lookup for levels 1 and 2: the first has no level before it, and the second
    /// follows level 1, which is open anyway. Level 3 is the first to check a flag, that of level
    /// 2.
    /// </summary>
    public static bool IsPreviousLevelUnlocked(int levelNumber) => levelNumber < 3 || IsFlagSet(levelNumber - 1, "isUnlocked");

    public static bool IsPreviousLevelBeaten(int levelNumber) => levelNumber < 1 || IsFlagSet(levelNumber - 1, "isBeaten");

    /// <summary>The highest level whose unlock is stored, counted down from the number of level names; 0 when none is.</summary>
    public static int GetLastUnlockedLevelNumber()
    {
        for (var k = levelPrefabs.Length - 1; k >= 0; k--)
        {
            // Reads the flag itself and not IsUnlocked, so level 1 counts only once its unlock has
            // been stored.
            if (IsFlagSet(k, "isUnlocked"))
                return k;
        }

        return 0;
    }

    /// <summary>
    /// Covers levels 1 to 99 whatever the number of level names; a level with no stored score adds
    /// 0.
    /// </summary>
    public static int GetTotalScore() => Enumerable.Range(1, ScoredLevels).Sum(GetBestScore);

    public static int GetScoreUpToLevel(int levelNumber) => Enumerable.Range(1, Math.Max(0, GetLastUnlockedLevelNumber() - 1)).Sum(GetBestScore);

    /// <summary>
    /// A tie is not a high score: against a best of 40, 41 passes and 40 does not. With no best
    /// yet, any score above 0 passes.
    /// </summary>
    public static bool IsHighScore(int levelNumber, int newScore) =>
        GetBestScore(levelNumber) is > 0 and var best ? best < newScore : newScore > 0;

    public static void SaveIfHighScore(int levelNumber, int newScore)
    {
        var best = Math.Max(0, Prefs.GetInt(BestScoreKey));
        Log.Info($"bestScore={best} newScore={newScore}");
        if (newScore > best)
            Prefs.SetInt(BestScoreKey, newScore);
    }

    public static void SaveIfHighPercentile(int levelNumber, int newPercentile)
    {
        Log.Info($"SaveIfHighPercentile levelNumber={levelNumber}");
        // The stored figure can only rise. A missing one counts as 0, so a first percentile of 0
        // writes nothing.
        if (newPercentile > GetBestPercentile(levelNumber))
            Prefs.SetInt(LevelKey(levelNumber, "percentile"), newPercentile);
    }

    /// <summary>
    /// Whole division drops the remainder and the cap holds the top: 14 points give 0 stars, 44
    /// give 2, and 90 give 3 rather than 6.
    /// </summary>
    public static int CountNumberOfStarsFromScore(int levelNumber, int score) => Math.Min(MostStars, score / ScorePerStar);

    public static void SetNumberOfStars(int levelNumber, int stars) => Prefs.SetInt(LevelKey(levelNumber, "stars"), stars);

    /// <summary>
    /// Plays and wins are counted by separate calls, so the ratio holds only if a caller reports
    /// both. No plays gives 0 instead of a division by zero, and the cast comes before the division
    /// so that 3 wins in 4 plays give 0.75.
    /// </summary>
    public static float GetWinningRatio(int levelNumber) =>
        GetNumberOfPlays(levelNumber) is var plays && plays == 0 ? 0 : (float)GetNumberOfWins(levelNumber) / plays;

    public static float GetWinningLosingRatio(int levelNumber)
    {
        var (wins, loses) = (GetNumberOfWins(levelNumber), GetNumberOfLoses(levelNumber));
        // The share of wins among decided games, not wins per loss: 3 wins and 1 loss give 0.75.
        return wins + loses == 0 ? 0 : (float)wins / (wins + loses);
    }

    public static int GetAvailableCoins() => Prefs.GetInt(COINS_KEY);

    public static void SetAvailableCoins(int coins) => Prefs.SetInt(COINS_KEY, coins);

    /// <summary>
    /// The total never goes below 0 here, even for a negative amount; likewise RemoveCoins takes 25
    /// from 10 and leaves 0.
    /// </summary>
    public static void AddCoins(int coins) => SetAvailableCoins(Math.Max(0, GetAvailableCoins() + coins));

    public static void RemoveCoins(int coins) => SetAvailableCoins(Math.Max(0, GetAvailableCoins() - coins));

    /// <summary>The position, from 1, of a level's name among the level names; −1 when it is not one.</summary>
    public static int GetLevelNumber(string levelName)
    {
        Log.Info("GetLevelNumber of " + levelName);
        // Cuts off as many characters as the prefix has, without comparing them; the minimum keeps
        // a shorter name from throwing. "level-7" leaves "7", found at position 6, which makes
        // level 7.
        var position = Array.IndexOf(levelPrefabs, levelName[Math.Min(prefix.Length, levelName.Length)..]);
        var number = position < 0 ? -1 : position + 1;
        Log.Info("returning " + number);
        return number;
    }

    /// <summary>
    /// Parses the number instead of looking it up, so it accepts levels outside the list of names,
    /// but it throws when the name is shorter than the prefix or the rest is not a whole number.
    /// </summary>
    public static int GetLevelNumberFromLevelName(string levelName) => int.Parse(levelName[prefix.Length..], CultureInfo.InvariantCulture);

    /// <summary>
    /// Levels share scenes in tens, counted from 0: level 1 gives 0, level 10 gives 9, and level 11
    /// starts again at 0.
    /// </summary>
    public static int GetLevelIndexInGameScene(int levelNumber) => (levelNumber - 1) % LevelsPerGameScene;

    public static string GetGameSceneName(int levelNumber) => "Level" + levelNumber;

    /// <summary>
    /// The parameter hides the static field of the same name: the index is stored for the set
    /// passed in, while GetCurrentBackgroundTextureIndex looks under the field's set.
    /// </summary>
    public static void SetBackgroundTextureIndex(string? cardSetName, int index)
    {
        currentBackgroundTextureIndex = index;
        Prefs.SetInt(BackgroundKey(cardSetName), index);
    }

    public static int GetCurrentBackgroundTextureIndex()
    {
        // With nothing stored for the current set, the index last held in memory stands.
        if (Prefs.HasKey(BackgroundKey(cardSetName)))
            currentBackgroundTextureIndex = Prefs.GetInt(BackgroundKey(cardSetName));

        return currentBackgroundTextureIndex;
    }

    // Answers of the cloud save, which this build does not carry; the progress stays on the device.
    public static void onWhisperSyncAlreadySynchronized()
    {
    }

    public static void onWhisperSyncConflictDeferral()
    {
    }

    public static void onWhisperSyncGameUploadSuccess()
    {
    }

    public static void onWhisperSyncSynchronizeFailure(string error)
    {
    }

    public static void onWhisperSyncNewGameData()
    {
    }

    static string BackgroundKey(string? set) => set + "backgroundTextureIndex";

    /// <summary>
    /// These joined names are the save format, such as "level12stars"; changing a suffix leaves the
    /// progress stored under the old one unread.
    /// </summary>
    static string LevelKey(int levelNumber, string what) => $"level{levelNumber}{what}";

    static bool IsFlagSet(int levelNumber, string flag) => Prefs.GetInt(LevelKey(levelNumber, flag)) == Set;

    static int Positive(string key) => Math.Max(0, Prefs.GetInt(key));

    static void Count(int levelNumber, string counter, string logPrefix)
    {
        Log.Info(logPrefix + levelNumber);
        var key = LevelKey(levelNumber, counter);
        // A missing or negative counter starts again at 1.
        Prefs.SetInt(key, Prefs.GetInt(key) is var stored && stored > 0 ? stored + 1 : 1);
    }
}
