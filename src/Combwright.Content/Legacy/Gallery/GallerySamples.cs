using Combwright.Content.Legacy.Art;
using Combwright.Legacy.Services.Social;

namespace Combwright.Content.Legacy.Gallery;

/// <summary>
/// Lends the gallery its sample friends and pictures: the pictures go into the picture cache, as downloads would, and the
/// friends into the store for as long as the gallery is open, after which the store is as it was.
/// </summary>
public sealed class GallerySamples : Component
{
    const int InvitableCount = 45;

    public const string PictureAddress = BundledSite.Endpoint + "/gallery/";
    public static readonly string FeatureUrl = PictureAddress + "feature.png";

    public static readonly IReadOnlyList<(string Name, int Level)> Friends =
    [
        ("Mira", 2), ("Tomas", 4), ("Ines", 4), ("Ravi", 4), ("Elke", 5), ("Noor", 1),
    ];

    /// <summary>A promoted puzzle of ours, held in memory only.</summary>
    public static Promote Promotion => new()
    {
        type = PromoteType.QuitGame,
        package = "org.combwright.hexfall",
        featureUrl = FeatureUrl,
        featureWidth = Samples.FeatureWidth,
        featureHeight = Samples.FeatureHeight,
        message = "Get Hexfall, and 500 coins with it",
        rewardType = RewardType.Currency,
        rewardValue = 500,
    };

    static readonly string[] FirstNames =
        ["Mira", "Tomas", "Ines", "Ravi", "Elke", "Noor", "Jonas", "Aiko", "Lucia", "Oskar", "Yara", "Pavel", "Sana", "Emil", "Lena"];

    static readonly string[] BorrowedTexts = [FaceController.FriendAvatarUrlsKey, FaceController.FriendLevelsKey];

    readonly Dictionary<string, string?> lentTexts = [];
    int? lentDay;
    bool lentNoAds;

    /// <summary>Enough friends to invite: three of each first name.</summary>
    public static List<InvitableFriend> Invitable() =>
    [
        .. Enumerable.Range(0, InvitableCount).Select(i =>
            new InvitableFriend($"{1000 + i}", $"{FirstNames[i % FirstNames.Length]} {"KMS"[i / FirstNames.Length]}.", AvatarUrl(i))),
    ];

    public static string AvatarUrl(int friend) => $"{PictureAddress}avatar-{friend}.png";

    protected override void OnCreate()
    {
        Cache(FeatureUrl, Samples.Feature);
        for (var friend = 0; friend < InvitableCount; friend++)
            Cache(AvatarUrl(friend), Samples.Avatar(friend));

        // The promotions reconcile the no-ads reward with what is installed, which the samples must not change.
        lentNoAds = CUtils.IsAdsRemoved();

        foreach (var key in BorrowedTexts)
            lentTexts[key] = CPlayerPrefs.HasKey(key) ? CPlayerPrefs.GetString(key) : null;

        lentDay = CPlayerPrefs.HasKey(FaceController.DayChangeKey) ? CPlayerPrefs.GetInt(FaceController.DayChangeKey) : null;

        FaceController.SetFriendAvatarUrls(CUtils.BuildStringFromCollection(Enumerable.Range(0, Friends.Count).Select(AvatarUrl)));
        FaceController.SetFriendLevels(CUtils.BuildStringFromCollection(Friends.Select(static friend => friend.Level)));

        // Today's drift is counted as done, so that the samples stay where they are put.
        CPlayerPrefs.SetInt(FaceController.DayChangeKey, App.Host.Time.GetLocalNow().DayOfYear);
    }

    protected override void OnDestroy()
    {
        foreach (var (key, value) in lentTexts)
        {
            if (value is null)
                CPlayerPrefs.DeleteKey(key);
            else
                CPlayerPrefs.SetString(key, value);
        }

        CUtils.SetRemoveAds(lentNoAds);
        if (lentDay is { } day)
            CPlayerPrefs.SetInt(FaceController.DayChangeKey, day);
        else
            CPlayerPrefs.DeleteKey(FaceController.DayChangeKey);
    }

    static void Cache(string url, Sprite picture)
    {
        var path = CUtils.GetLocalPath(url);
        if (File.Exists(path))
            return;

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            DataFile.Write(path, Samples.Png(picture));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The gallery could not cache its sample {url}: {failure.Message}");
        }
    }
}
