namespace Combwright.Legacy.Services.Social;

/// <summary>The friends of the social network as the app stores them: avatars, levels and scores per level, as "|" lists.</summary>
public static class FaceController
{
    public const string INVITABLE_OFFSET = "invitable_offset";
    public const string PermissionsKey = "facebook_permissions";
    public const string FriendAvatarUrlsKey = "facebook_friends_avatar_urls";
    public const string MyAvatarUrlKey = "facebook_my_avatar_url";
    public const string FriendLevelsKey = "facebook_friends_levels";
    public const string FriendScoresKeyPrefix = "facebook_friends_scores_";
    public const string MyScoresKey = "facebook_my_scores";
    public const string DayChangeKey = "facebook_daychange_level";
    public const string PublishPermission = "publish_actions";

    /// <summary>The highest level that a friend's daily drift reaches.</summary>
    public const int MaxFriendLevel = 50;

    const int MostDailyDrift = 2;

    public static int GetInvitableOffset() => CPlayerPrefs.GetInt(INVITABLE_OFFSET);

    public static void SetInvitableOffet(int value) => CPlayerPrefs.SetInt(INVITABLE_OFFSET, value);

    public static void IncreaseInvitableOffset() => SetInvitableOffet(GetInvitableOffset() + 1);

    public static void SetPermissions(string permissions) => CPlayerPrefs.SetString(PermissionsKey, permissions);

    public static string GetPermissions() => CPlayerPrefs.GetString(PermissionsKey);

    public static bool HasPublishActions() => GetPermissions().Contains(PublishPermission, StringComparison.Ordinal);

    public static void SetFriendAvatarUrls(string urls) => CPlayerPrefs.SetString(FriendAvatarUrlsKey, urls);

    public static string GetFriendAvatarUrls() => CPlayerPrefs.GetString(FriendAvatarUrlsKey);

    public static void SetMyAvatarUrl(string url) => CPlayerPrefs.SetString(MyAvatarUrlKey, url);

    public static string GetMyAvatarUrl() => CPlayerPrefs.GetString(MyAvatarUrlKey);

    /// <summary>The avatar address of friend <paramref name="index"/>; empty when there is none.</summary>
    public static string GetFriendAvatarUrl(int index) => Item(CUtils.BuildListFromString<string>(GetFriendAvatarUrls()), index) ?? "";

    public static void SetFriendLevels(string levels) => CPlayerPrefs.SetString(FriendLevelsKey, levels);

    public static string GetFriendLevels() => CPlayerPrefs.GetString(FriendLevelsKey);

    public static void SetFriendScores(int index, string scores) => CPlayerPrefs.SetString(FriendScoresKeyPrefix + index, scores);

    public static string GetFriendScores(int index) => CPlayerPrefs.GetString(FriendScoresKeyPrefix + index);

    public static void SetMyScores(string scores) => CPlayerPrefs.SetString(MyScoresKey, scores);

    public static string GetMyScores() => CPlayerPrefs.GetString(MyScoresKey);

    /// <summary>The player's score at a level counted from 1; 0 when none is stored.</summary>
    public static int GetMyScore(int level) => Item(CUtils.BuildListFromString<int>(GetMyScores()), level - 1);

    /// <summary>Replaces the score of a level, or appends the score of the next level; a level further on is left alone.</summary>
    public static void SetMyScore(int level, int score)
    {
        var scores = CUtils.BuildListFromString<int>(GetMyScores());
        if (level >= 1 && scores.Count >= level)
            scores[level - 1] = score;
        else if (level >= 1 && scores.Count == level - 1)
            scores.Add(score);

        SetMyScores(CUtils.BuildStringFromCollection(scores));
    }

    public static int GetFriendScore(int index, int level) => Item(CUtils.BuildListFromString<int>(GetFriendScores(index)), level - 1);

    /// <summary>The friends, in order, who are further on than a level.</summary>
    public static List<int> GetFriendIndexesPassed(int level) =>
        [.. CUtils.BuildListFromString<int>(GetFriendLevels()).Index().Where(friend => friend.Item > level).Select(static friend => friend.Index)];

    /// <summary>Once a day, moves every friend on by up to two levels, so that the map seems alive.</summary>
    public static void ChangeFriendLevels()
    {
        var levels = CUtils.BuildListFromString<int>(GetFriendLevels());
        if (levels.Count == 0)
            return;

        var today = App.Host.Time.GetLocalNow().DayOfYear;
        if (today == CPlayerPrefs.GetInt(DayChangeKey, -1))
            return;

        CPlayerPrefs.SetInt(DayChangeKey, today);
        SetFriendLevels(CUtils.BuildStringFromCollection(levels.ConvertAll(static level => Math.Min(MaxFriendLevel, level + Dice.Range(0, MostDailyDrift + 1)))));
    }

    static T? Item<T>(List<T> items, int index) => index >= 0 && index < items.Count ? items[index] : default;
}
