/*
 * Keeps small facts about the player and the installation in CPlayerPrefs, each under a fixed key
 * or a prefix joined to an id or scene name. The getters supply a fallback for what was never
 * stored, so callers need no set-up step. Other parts of the class build on these flags: the
 * banner calls ask IsAdsRemoved first, and RateGame and LikeFacebookPage record the visit here. Ad
 * ids pass through SetAdId, which ignores missing ones.
 */
namespace Combwright.Game.Foundation.Util;

// Flags and ids kept in the enciphered store.
public static partial class CUtils
{
    const string InitGameKey = "init_game";
    const string AndroidVersionKey = "android_version";
    const string IosVersionKey = "ios_version";
    const string WpVersionKey = "wp_version";
    /// <summary>
    /// Returned for a platform whose version was never stored, so a caller cannot tell that case
    /// from a stored 1.0.
    /// </summary>
    const string DefaultVersion = "1.0";
    const string RemoveAdsKey = "remove_ads";
    const string RateGameKey = "rate_game";
    /// <summary>
    /// The page id completes the key, so each page has its own flag.
    /// </summary>
    const string LikePagePrefix = "like_page_";
    const string LoggedInFbKey = "logged_in_fb";
    const string EnterScenePrefix = "numof_enter_scene_";
    /// <summary>
    /// A separate entry from PrefKeys.SAVE_VERSION_CODE; the two numbers do not overwrite each
    /// other.
    /// </summary>
    const string VersionCodeKey = "game_version_code";
    const string LeaderboardScoreKey = "leaderboard_score";
    const string AutoSignInKey = "auto_sign_in_gps";
    const string AdmobWpKey = "admob_wp";

    /// <summary>The developer's switch, which a hidden gesture on the title turns on.</summary>
    public static bool CHEAT_MODE;

    /// <summary>The host that every host call goes to.</summary>
    public static IHostActivity obj_Activity => App.Activity;

    public static void SetInitGame() => CPlayerPrefs.SetBool(InitGameKey, true);

    public static bool IsGameInitialzied() => CPlayerPrefs.GetBool(InitGameKey, false);

    public static void SetAndroidVersion(string version) => CPlayerPrefs.SetString(AndroidVersionKey, version);

    public static string GetAndroidVersion() => CPlayerPrefs.GetString(AndroidVersionKey, DefaultVersion);

    public static void SetIOSVersion(string version) => CPlayerPrefs.SetString(IosVersionKey, version);

    public static string GetIOSVersion() => CPlayerPrefs.GetString(IosVersionKey, DefaultVersion);

    public static void SetWindowsPhoneVersion(string version) => CPlayerPrefs.SetString(WpVersionKey, version);

    public static string GetWindowsPhoneVersion() => CPlayerPrefs.GetString(WpVersionKey, DefaultVersion);

    /// <summary>
    /// Both banner calls, ShowBannerAd and ShowFixedBannerAd, read this flag each time, so a change
    /// takes effect at the next request; setting it does not hide a banner already showing.
    /// </summary>
    public static void SetRemoveAds(bool value) => CPlayerPrefs.SetBool(RemoveAdsKey, value);

    public static bool IsAdsRemoved() => CPlayerPrefs.GetBool(RemoveAdsKey, false);

    /// <summary>
    /// RateGame calls this right after opening the store, so the flag records the visit and not
    /// that a rating was given.
    /// </summary>
    public static void SetRateGame() => CPlayerPrefs.SetBool(RateGameKey, true);

    public static bool IsGameRated() => CPlayerPrefs.GetBool(RateGameKey, false);

    public static void SetLikeFbPage(string id) => CPlayerPrefs.SetBool(LikePagePrefix + id, true);

    public static bool IsLikedFbPage(string id) => CPlayerPrefs.GetBool(LikePagePrefix + id, false);

    public static void SetLoggedInFb() => CPlayerPrefs.SetBool(LoggedInFbKey, true);

    public static bool IsLoggedInFb() => CPlayerPrefs.GetBool(LoggedInFbKey, false);

    public static void SetNumofEnterScene(string sceneName, int value) => CPlayerPrefs.SetInt(EnterScenePrefix + sceneName, value);

    public static int GetNumofEnterScene(string sceneName) => CPlayerPrefs.GetInt(EnterScenePrefix + sceneName, 0);

    /// <summary>
    /// Counts one more entry and returns the new total. A scene never counted reads as 0, so its
    /// first call stores and returns 1; a stored 4 becomes 5.
    /// </summary>
    public static int IncreaseNumofEnterScene(string sceneName)
    {
        var count = GetNumofEnterScene(sceneName) + 1;
        SetNumofEnterScene(sceneName, count);
        return count;
    }

    public static void SetVersionCode(int versionCode) => CPlayerPrefs.SetInt(VersionCodeKey, versionCode);

    public static int GetVersionCode() => CPlayerPrefs.GetInt(VersionCodeKey, 0);

    /// <summary>
    /// Overwrites whatever is stored, even with a lower score; a caller that wants the best one
    /// must compare first.
    /// </summary>
    public static void SetLeaderboardScore(int score) => CPlayerPrefs.SetInt(LeaderboardScoreKey, score);

    public static int GetLeaderboardScore() => CPlayerPrefs.GetInt(LeaderboardScoreKey, 0);

    public static void SetAutoSigninGPS(int value) => CPlayerPrefs.SetInt(AutoSignInKey, value);

    /// <summary>
    /// A result of 0 means either that 0 was stored or that nothing was.
    /// </summary>
    public static int GetAutoSigninGPS() => CPlayerPrefs.GetInt(AutoSignInKey, 0);

    public static void SetAdmobAndroid(string? id) => SetAdId("admob_android", id);

    public static void SetVideoAdmobAndroid(string? id) => SetAdId("video_admob_android", id);

    public static void SetVideoAdmobIOS(string? id) => SetAdId("video_admob_ios", id);

    public static void SetAdmobBanner(string? id) => SetAdId("admob_banner", id);

    public static void SetAdmobIOS(string? id) => SetAdId("admob_ios", id);

    public static void SetAdmobWP(string? id) => SetAdId(AdmobWpKey, id);

    public static string GetAdmobWP() => CPlayerPrefs.GetString(AdmobWpKey);

    // An id that a remote document left out must not wipe the one that is known.
    static void SetAdId(string key, string? id)
    {
        // Null and empty leave the stored id as it is, so these setters can replace an id but not
        // clear it.
        if (!string.IsNullOrEmpty(id))
            CPlayerPrefs.SetString(key, id);
    }
}
