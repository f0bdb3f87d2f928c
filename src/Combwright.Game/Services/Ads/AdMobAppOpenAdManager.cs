/*
 * Holds at most one app-open ad and takes it through loading, showing and disposal. LoadAd starts
 * a request, OnLoaded stores the result with its times, and ShowAdIfAvailable shows it if the
 * checks pass. OnDismissed then drops the ad, starts the rest period and raises the flags that ask
 * for the next load. AdMobController.ENABLE_APP_OPEN_ADS gates loading, showing and disposal, so
 * while it is false those methods return without doing anything.
 */
namespace Combwright.Game.Services.Ads;

/// <summary>The ad shown when the player comes back to the app. Made on first use, which also switches it off in this build.</summary>
public sealed class AdMobAppOpenAdManager
{
    static readonly TimeSpan AdLifetime = TimeSpan.FromHours(4);
    /// <summary>
    /// Age below which LoadAd keeps the ad it has: at 19 minutes the ad stays, at 20 it is
    /// replaced.
    /// </summary>
    static readonly TimeSpan ReloadGap = TimeSpan.FromMinutes(20);
    static readonly TimeSpan RestAfterDismissal = TimeSpan.FromMinutes(0.5);

    public static bool shouldLoadAppOpenAdSignalReceived;
    public static int adLoadAttemptsCount;

    static AdMobAppOpenAdManager? instance;

    public IFullScreenAd? ad;
    public DateTime loadTime = DateTime.MinValue;
    public DateTime expireTime = DateTime.MinValue;
    /// <summary>
    /// Starting at MinValue lets the first ad pass the rest check, since no dismissal has happened
    /// yet.
    /// </summary>
    public DateTime lastDisplayTime = DateTime.MinValue;
    public bool isShowingAd;
    public float appOpenAdsPercentOfChanceOfShowing;

    AdMobAppOpenAdManager() => AdMobController.ENABLE_APP_OPEN_ADS = false;

    public static AdMobAppOpenAdManager Instance => instance ??= new AdMobAppOpenAdManager();

    /// <summary>An ad loaded less than four hours ago, and none dismissed in the last half minute.</summary>
    public bool IsAdAvailable =>
        Clock.UtcNow - lastDisplayTime >= RestAfterDismissal && ad is not null && Clock.UtcNow - loadTime < AdLifetime;

    public static void GetConfig() => AdMobController.ENABLE_APP_OPEN_ADS = false;

    public void LoadAd()
    {
        if (!AdMobController.isInitialized || !AdMobController.ENABLE_APP_OPEN_ADS)
            return;

        var unitId = AdMobController.TEST_MODE ? DVAdSettings.TestAppOpenId : DVAdSettings.AdMobAndroidAppOpenId;
        if (unitId.Length == 0)
            return;

        if ((ad is not null && Clock.UtcNow - loadTime < ReloadGap) || isShowingAd)
            return;

        var request = new AdRequest();
        if (AdMobController.npa == "1")
            request.AddExtra("npa", "1");

        // Counts requests that passed the checks above, whether or not an ad arrives.
        adLoadAttemptsCount++;
        // The old ad goes before the new one is requested, so nothing can be shown until OnLoaded
        // succeeds.
        DisposeAd();
        App.Ads.LoadAppOpen(unitId, request, OnLoaded);
    }

    public bool CanShowAppOpenAd()
    {
        if (!AdMobController.ENABLE_APP_OPEN_ADS || !IsAdAvailable || isShowingAd)
            return false;

        // IsAdAvailable measures age in UTC; this adds the ad's own answer and the local expiry
        // time.
        return ad is { } loaded && loaded.CanShow() && Clock.LocalNow < expireTime;
    }

    public void ShowAdIfAvailable()
    {
        if (CanShowAppOpenAd())
            ad!.Show();
    }

    public void DisposeAd()
    {
        if (!AdMobController.ENABLE_APP_OPEN_ADS)
            return;

        try
        {
            ad?.Destroy();
        }
        catch (Exception e)
        {
            Log.Warning("AdMobAppOpenManager::DisposeAd " + e.Message);
        }

        // Reached even when Destroy throws, so a failed disposal does not keep the old ad in use.
        ad = null;
        isShowingAd = false;
    }

    /// <summary>Asks the dispatcher for the next ad, and to tell the screens that this one has gone.</summary>
    public void SignalToLoad()
    {
        // Without a listener only the load flag is raised.
        AdMobListener.Instance?.shouldHandleAppOpenAdClosed = true;
        shouldLoadAppOpenAdSignalReceived = true;
    }

    void OnLoaded(IFullScreenAd? loaded, string? error)
    {
        if (loaded is null || error is not null)
        {
            Log.Warning(string.Format("AdMobAppOpenManager::LoadAd Failed to load the ad. (reason: {0})", error));
            return;
        }

        // Kept in local time because CanShowAppOpenAd compares it with LocalNow: a load at 10:00
        // local time expires at 14:00. loadTime is in UTC for the age checks.
        expireTime = Clock.LocalNow + AdLifetime;
        ad = loaded;
        loadTime = Clock.UtcNow;
        loaded.Paid += (value, currency) => Log.Info($"AdMobAppOpenManager paid {value} {currency}");
        loaded.ImpressionRecorded += () => Log.Info("AdMobAppOpenManager impression recorded");
        loaded.Clicked += () => Log.Info("AdMobAppOpenManager clicked");
        loaded.Opened += () => Log.Info("AdMobAppOpenManager opened");
        loaded.FailedToShow += error => Log.Warning("AdMobAppOpenManager failed to show " + error);
        loaded.Closed += OnDismissed;
    }

    void OnDismissed()
    {
        DisposeAd();
        // Starts the rest period: after a dismissal at 10:00:00, IsAdAvailable stays false until
        // 10:00:30.
        lastDisplayTime = Clock.UtcNow;
        SignalToLoad();
    }
}
