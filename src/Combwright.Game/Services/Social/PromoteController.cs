namespace Combwright.Game.Services.Social;

/// <summary>
/// Keeps the promotions of other apps: finds one to show in the quit dialog, and grants each promoted app's install reward
/// once, taking a "no ads" reward back when its app is gone.
/// </summary>
public sealed class PromoteController : Component
{
    public const string PromotesKey = "promotes";
    public const string RewardedSuffix = "_rewarded";
    public const string RemoveAdsMessage = "You will no longer receive ads";
    const float RemoveAdsMessageSeconds = 1.5f;

    public static PromoteController? instance;

    /// <summary>The promotions; none until read.</summary>
    public List<Promote>? promotes;

    /// <summary>The first promotion of a kind whose app is not installed and whose picture is ready to show.</summary>
    public Promote? GetPromote(PromoteType promoteType) =>
        promotes?.Find(promote => promote.type == promoteType && !CUtils.IsAppInstalled(promote.package) && CUtils.IsCacheExists(promote.featureUrl));

    /// <summary>The promotions held, else those of the stored document; none when there is none, or it cannot be read.</summary>
    public List<Promote>? GetPromotes()
    {
        if (promotes is not null)
            return promotes;

        var stored = CPlayerPrefs.GetString(PromotesKey);
        if (stored.Length == 0)
            return null;

        try
        {
            return GetPromotes(stored);
        }
        catch (FormatException failure)
        {
            Log.Warning($"The stored promotions are ignored: {failure.Message}");
            return null;
        }
    }

    /// <exception cref="FormatException">The text is not a promotions document.</exception>
    public List<Promote> GetPromotes(string data) => Promotes.Parse(data);

    /// <summary>Grants the rewards of apps installed since the last look, and takes back "no ads" when its app has gone.</summary>
    public void UpdatePromotion()
    {
        if (promotes is null)
            return;

        if (!promotes.Any(static promote => promote.rewardType == RewardType.RemoveAds && CUtils.IsAppInstalled(promote.package)))
            CUtils.SetRemoveAds(false);

        // A later install of the app earns its reward again.
        foreach (var promote in promotes.Where(promote => promote.rewardType == RewardType.RemoveAds && IsRewarded(promote.package)))
        {
            if (!CUtils.IsAppInstalled(promote.package))
                CPlayerPrefs.SetBool(promote.package + RewardedSuffix, false);
        }

        Reward(GetInstalledApp());
    }

    public List<string> GetPackages() => promotes?.ConvertAll(static promote => promote.package) ?? [];

    /// <summary>The promoted apps that are installed and not yet rewarded, each once, however often it is promoted.</summary>
    public List<string> GetInstalledApp() =>
        [.. GetPackages().Distinct().Where(package => CUtils.IsAppInstalled(package) && !IsRewarded(package))];

    public void Reward(List<string> packages)
    {
        foreach (var package in packages)
            Reward(package);
    }

    public void Reward(string package)
    {
        CPlayerPrefs.SetBool(package + RewardedSuffix, true);
        switch (promotes?.Find(promote => promote.package == package))
        {
            case { rewardType: RewardType.Currency, rewardValue: var amount }:
                CurrencyController.CreditBalance(amount);
                break;
            case { rewardType: RewardType.RemoveAds }:
                CUtils.SetRemoveAds(true);
                Toast.instance?.ShowMessage(RemoveAdsMessage, RemoveAdsMessageSeconds);
                break;
        }
    }

    public bool IsRewarded(string package) => CPlayerPrefs.GetBool(package + RewardedSuffix, false);

    /// <summary>Starts fetching every promotion's picture into the picture cache.</summary>
    public void CacheFeature()
    {
        foreach (var promote in promotes ?? [])
            StartRoutine(CUtils.CachePicture(promote.featureUrl, static _ => { }));
    }

    /// <summary>Takes a new promotions document; one that cannot be read is logged and leaves the old one in place.</summary>
    public void ApplyPromotion(string data)
    {
        List<Promote> read;
        try
        {
            read = GetPromotes(data);
        }
        catch (FormatException failure)
        {
            Log.Warning($"A new promotions document is ignored: {failure.Message}");
            return;
        }

        CPlayerPrefs.SetString(PromotesKey, data);
        promotes = read;
        CacheFeature();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        promotes = GetPromotes();
        UpdatePromotion();
    }

    protected override void OnPause(bool isPaused)
    {
        if (!isPaused)
            UpdatePromotion();
    }
}
