/*
 * Polls flags once a frame and turns them into work. Ad callbacks such as OnRewardedClosed only
 * raise a static signal; StartOneLoad lowers the first one it finds and starts the matching load,
 * while the others wait for later frames. The order is app-open, rewarded interstitial, rewarded,
 * interstitial. Exceptions from a load end in Try, so the banner check after it still runs.
 */
namespace Combwright.Game.Services.Ads;

/// <summary>Acts on what the ad events recorded: it starts at most one ad load a frame, and hides a banner nobody wants.</summary>
public sealed class AdMobListener : Component
{
    public static AdMobListener? Instance;
    public static AdMobAppOpenAdManager? appOpenAdManager;
    /// <summary>
    /// Counts app-open signals so that only some lead to a load. With appOpenLoadInterval at 3, the
    /// first signal loads and makes this 1, the next two raise it to 3, the fourth resets it to 0
    /// and the fifth loads again.
    /// </summary>
    public static int appOpenLoadRequestCount;

    public bool shouldHandleAppOpenAdClosed;

    // Flags of a way of signalling that the controller keeps switched off; only the calls below set them.
    public bool shouldLoadAppOpenAd;
    public bool shouldLoadInterstitialAd;
    public bool shouldLoadRewardedBasedVideoAd;
    public bool shouldLoadRewardInterstitialAd;

    public void OnInterstitialAdClosed() => shouldLoadInterstitialAd = true;

    public void OnAppOpenAdClosed() => shouldLoadAppOpenAd = true;

    public void OnRewardBasedVideoAdClosed() => shouldLoadAppOpenAd = true;

    public void OnRewardInterstitialAdClosed() => shouldLoadRewardInterstitialAd = true;

    protected override void OnCreate() => OneInstance.Claim(ref Instance, this, keptAcrossScenes: true);

    protected override void OnFrame()
    {
        if (shouldHandleAppOpenAdClosed)
        {
            Stage.Broadcast<IOnAppOpenAdClosed>(static screen => screen.OnAppOpenAdClosed());
            shouldHandleAppOpenAdClosed = false;
        }

        // The manager stays null until the settings allow app-open ads; an attempt that throws is
        // logged and made again on the next frame.
        if (appOpenAdManager is null && GenericGameSettings.instance is { allowAppOpenAds: true })
            Try(static () => appOpenAdManager = AdMobAppOpenAdManager.Instance);

        StartOneLoad();

        // A banner whose ad arrives after the app hid it must not stay.
        if (AdMobController.shouldHandleBannerAdReceived)
        {
            if (!AdMobController.isBannerSetToVisibleByApp)
                AdMobController.HideBannerAd();

            AdMobController.shouldHandleBannerAdReceived = false;
        }
    }

    static void StartOneLoad()
    {
        var settings = GenericGameSettings.instance is { IsAlive: true } ? GenericGameSettings.instance : null;
        // While the manager is null, an app-open signal is left raised and does not hold up the
        // kinds below.
        if (appOpenAdManager is { } manager && AdMobAppOpenAdManager.shouldLoadAppOpenAdSignalReceived)
        {
            AdMobAppOpenAdManager.shouldLoadAppOpenAdSignalReceived = false;
            var count = appOpenLoadRequestCount++;
            if (count == 0 && settings is not null && !GenericGameSettings.onlyLoadAppOpenAdInSetupAdFunction)
                Try(manager.LoadAd);
            else if (count + 1 > GenericGameSettings.appOpenLoadInterval)
                appOpenLoadRequestCount = 0;
        }
        else if (AdMobController.shouldLoadRewardInterstitialAdSignalReceived)
        {
            AdMobController.shouldLoadRewardInterstitialAdSignalReceived = false;
            if (settings is not null && !GenericGameSettings.onlyLoadRewardedInterstitialAdInSetupAdFunction)
                Try(AdMobController.CreateRewardBasedInterstitial);
        }
        else if (AdMobController.shouldLoadRewardedBasedVideoAdSignalReceived)
        {
            // Lowered before the load, and even when the settings rule the load out, so one signal
            // gives at most one attempt.
            AdMobController.shouldLoadRewardedBasedVideoAdSignalReceived = false;
            if (settings is not null && !GenericGameSettings.onlyLoadRewardedVideoAdInSetupAdFunction)
                Try(AdMobController.CreateRewardBasedVideo);
        }
        else if (AdMobController.shouldLoadInterstitialAdSignalReceived)
        {
            AdMobController.shouldLoadInterstitialAdSignalReceived = false;
            // Unlike the two rewarded kinds, this load does not depend on the settings object.
            Try(AdMobController.CreateFullscreen);
        }
    }

    static void Try(Action load)
    {
        try
        {
            load();
        }
        catch (Exception e)
        {
            Log.Warning("AdMobListener " + e.Message);
        }
    }
}
