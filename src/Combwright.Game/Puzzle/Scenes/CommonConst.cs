/*
 * Holds two kinds of settings: ids and links, which are properties that ask App.Setting again on
 * each read, and values fixed in the code.
 */
namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The template's fixed settings. The ids and links come from the build's configuration.</summary>
public static class CommonConst
{
    public static string IOS_APP_ID => App.Setting("Ids:IosApp");
    public static string MAC_APP_ID => App.Setting("Ids:MacApp");
    public static string BB_APP_ID => App.Setting("Ids:BbApp");
    public static string FACE_PAGE_ID => App.Setting("Ids:FacePage");
    public static string GP_PAGE_LINK => App.Setting("Links:SecondSocialPage");
    public static string FEED_LINK => App.Setting("Links:Feed");
    public static string FEED_PICTURE => App.Setting("Links:FeedPicture");

    /// <summary>
    /// Only the reference is read-only; the elements can still be overwritten, and every reader
    /// shares the one array.
    /// </summary>
    public static readonly int[] START_FRIEND_LEVELS = [3, 5, 7, 12, 18];
    public const bool HAS_INVITE_FRIEND = true;
    public const int MIN_INVITE_FRIEND = 40;
    public const int MAX_INVITE_FRIEND = 50;
    public const bool ENCRYPTION_PREFS = true;
    public const int MIN_LEVEL_TO_RATE = 3;
    public const int ADS_PERIOD = 120;
    public const int MAX_FRIEND_IN_MAP = 15;
    public const int FACE_AVATAR_SIZE = 100;
    public const int TOTAL_LEVELS = 50;
    public const int NOTIFICATION_DAILY_GIFT = 0;
    public const int MAX_AUTO_SIGNIN = 2;

    /// <summary>
    /// Each read splits the setting into a new array, trimming entries and dropping blank ones: "a,
    /// ,b" gives "a" and "b".
    /// </summary>
    public static string[] LEADERBOARD => App.Setting("Ids:Leaderboards").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    const int TargetScore = 1000;

    /// <summary>
    /// The level has no effect: level 1 and level 50 both get 1000.
    /// </summary>
    public static int GetTargetScore(int level) => TargetScore;
}
