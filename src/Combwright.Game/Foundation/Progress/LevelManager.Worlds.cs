/*
 * Counts plays and wins and keeps the solving time for each pair of world and level in the plain
 * store. Each adder reads the stored counter through its getter and writes it back one higher.
 * These overloads share names with the per-level ones but not entries: the number of arguments
 * decides which statistics a call touches.
 */
namespace Combwright.Game.Foundation.Progress;

// The puzzle's statistics, by world and level.
public partial class LevelManager
{
    public static void AddNumberOfGamesPlayed(int worldNumber, int levelNumber) =>
        Prefs.SetInt(WorldKey(worldNumber, levelNumber, "plays"), GetNumberOfGamesPlayed(worldNumber, levelNumber) + 1);

    public static void AddWinningGame(int worldNumber, int levelNumber) =>
        Prefs.SetInt(WorldKey(worldNumber, levelNumber, "wins"), GetNumberOfWins(worldNumber, levelNumber) + 1);

    /// <summary>Keeps the last solving time, not the best.</summary>
    public static void SetTimeInSeconds(int worldNumber, int levelNumber, float timeInSeconds) =>
        Prefs.SetFloat(WorldKey(worldNumber, levelNumber, "timeInSeconds"), timeInSeconds);

    public static int GetNumberOfGamesPlayed(int worldNumber, int levelNumber) => Prefs.GetInt(WorldKey(worldNumber, levelNumber, "plays"));

    public static int GetNumberOfWins(int worldNumber, int levelNumber) => Prefs.GetInt(WorldKey(worldNumber, levelNumber, "wins"));

    public static float GetTimeInSeconds(int worldNumber, int levelNumber) => Prefs.GetFloat(WorldKey(worldNumber, levelNumber, "timeInSeconds"));

    public static int GetNumberOfLoses(int worldNumber, int levelNumber) => Prefs.GetInt(WorldKey(worldNumber, levelNumber, "loses"));

    /// <summary>
    /// World 2, level 5 gives "world2level5plays"; the leading world part keeps these entries apart
    /// from the per-level keys.
    /// </summary>
    static string WorldKey(int world, int level, string what) => $"world{world}level{level}{what}";
}
