/*
 * Stores placement data, a move count and a gift flag for each level in CPlayerPrefs, under keys
 * built from the world and level numbers. Setters and getters share the key builders, so changing
 * a key's text cuts players off from values already saved.
 */
namespace Combwright.Game.Puzzle.Board;

// The per-level values of the encrypted store.
public static partial class HXUtils
{
    public static void SetLevelData(int world, int level, string data) => CPlayerPrefs.SetString(LevelDataKey(world, level), data);

    /// <summary>
    /// A level with nothing stored gives an empty text, which LevelPrefs.FromJson turns into an
    /// empty record.
    /// </summary>
    public static string GetLevelData(int world, int level) => CPlayerPrefs.GetString(LevelDataKey(world, level), "");

    /// <summary>Counts a level's start or a snap; nothing shows the count.</summary>
    public static void IncreaseNumMoves(int world, int level) => CPlayerPrefs.SetInt(NumMoveKey(world, level), GetNumMoves(world, level) + 1);

    public static int GetNumMoves(int world, int level) => CPlayerPrefs.GetInt(NumMoveKey(world, level), 0);

    public static void ReceiveGift(int world, int level) => CPlayerPrefs.SetBool(GiftKey(world, level), true);

    public static bool IsGiftReceived(int world, int level) => CPlayerPrefs.GetBool(GiftKey(world, level), false);

    static string LevelDataKey(int world, int level) => $"level_data_{world}_{level}";

    /// <summary>
    /// The underscore between the numbers keeps pairs apart: 1 and 11 give "num_move_1_11", 11 and
    /// 1 give "num_move_11_1".
    /// </summary>
    static string NumMoveKey(int world, int level) => $"num_move_{world}_{level}";

    static string GiftKey(int world, int level) => $"received_gift_{world}_{level}";
}
