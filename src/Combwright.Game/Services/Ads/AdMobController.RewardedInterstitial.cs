/*
 * Runs the rewarded interstitial through its own request, load, show and close cycle, with
 * separate state but the shared listener and event helpers, so a RewardAdListener hears both kinds
 * through the same outcome calls. A request disposes the old ad before loading, and
 * OnRewardInterstitialLoaded stores the new one. Closing or failing raises a signal that
 * AdMobListener can answer with another request.
 */
namespace Combwright.Game.Services.Ads;

// The rewarded interstitial: a rewarded ad that the game offers by itself; coded for when its unit id is set.
public sealed partial class AdMobController
{
    public static IRewardedAd? rewardInterstitialAd;
    public static bool isRewardInterstitialAdShown;
    public static bool isRewardInterstitialAdCompleted;

    /// <summary>Game time of the last request; 0 after a dispose.</summary>
    public static float lastRewardInterstitialRequestTimestamp;

    /// <summary>Wall-clock time of the last dispose, which every request does first.</summary>
    public static DateTime lastRewardInterstitialLoadTime;

    public static void CreateRewardBasedInterstitial()
    {
        if (ENABLE_REWARDED_INTERSTITIAL_ADS)
            RequestRewardBasedInterstitial();
    }

    public static void RequestRewardBasedInterstitial()
    {
        if (!ENABLE_REWARDED_INTERSTITIAL_ADS)
            return;

        Initialize();
        if (!isInitialized)
            return;

        var unitId = UsesTestUnits ? DVAdSettings.TestRewardedInterstitialId : DVAdSettings.AdMobAndroidRewardedInterstitialId;
        try
        {
            var isReady = IsRewardInterstitialReady();
            if (unitId.Length == 0)
                return;

            // An unshown ad is kept without asking CanShow. One that is too old has already been
            // disposed by the readiness check above, so it does not block a new load.
            if (rewardInterstitialAd is not null && !isRewardInterstitialAdShown)
                return;

            if (isReady)
                return;

            // Needed even when no ad is held, because it stamps lastRewardInterstitialLoadTime,
            // from which the new ad's wall-clock age is counted. Without it the first ad would
            // carry the 1998 date from SetUp and be thrown away as expired.
            DisposeRewardInterstitial();
            FillRewardAdListeners();
            App.Ads.LoadRewardedInterstitial(unitId, createAdRequest(), OnRewardInterstitialLoaded);
            // Set after the dispose, which zeroes it. Left at 0, an ad loaded at game time 7300
            // would count as idle at once, since 7300 - 0 is over the default 7200.
            lastRewardInterstitialRequestTimestamp = Clock.Time;
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController::RequestRewardBasedInterstitial " + e.Message);
        }
    }

    public static bool IsRewardInterstitialReady()
    {
        if (!ENABLE_REWARDED_INTERSTITIAL_ADS)
            return false;

        try
        {
            // Age alone decides here, whether or not the ad was shown. With the default limits, an
            // ad requested at game second 500 is dropped once game time passes 7700, or sooner if
            // more than two hours go by in UTC.
            if (rewardInterstitialAd is not null
                && (HasExpired(lastRewardInterstitialLoadTime) || IsIdle(lastRewardInterstitialRequestTimestamp)))
            {
                DisposeRewardInterstitial();
                return false;
            }

            return rewardInterstitialAd is { } ad && !isRewardInterstitialAdShown && ad.CanShow();
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static void ShowRewardInterstitialAd()
    {
        if (!ENABLE_REWARDED_INTERSTITIAL_ADS || !isInitialized)
            return;

        FillRewardAdListeners();
        // Without a ready ad the listeners hear nothing and no load signal is raised, unlike in
        // ShowRewardVideo.
        if (!IsRewardInterstitialReady())
            return;

        isRewardInterstitialAdShown = true;
        try
        {
            rewardInterstitialAd!.Show(OnRewardInterstitialEarned);
        }
        catch (Exception e)
        {
            OnRewardInterstitialFailedToShow(e.Message);
        }
    }

    public static void DisposeRewardInterstitial()
    {
        if (!isInitialized)
            return;

        if (rewardInterstitialAd is { } ad)
        {
            Unsubscribe(ad, OnRewardInterstitialOpened, OnRewardInterstitialClosed, OnRewardInterstitialFailedToShow);
            // Unsubscribe removes only what Subscribe added; the load callback attached this extra
            // handler itself, so it has to come off separately.
            ad.ImpressionRecorded -= OnRewardInterstitialOpened;
            try
            {
                ad.Destroy();
            }
            catch (Exception e)
            {
                Log.Warning("AdMobController::DisposeRewardInterstitial " + e.Message);
            }
        }

        rewardInterstitialAd = null;
        isRewardInterstitialAdShown = true;
        (lastRewardInterstitialRequestTimestamp, lastRewardInterstitialLoadTime) = (0, Clock.UtcNow);
    }

    /// <summary>
    /// A failed load returns before it touches a field, so the state left by the dispose stands: no
    /// ad, marked as shown, and open to a later request.
    /// </summary>
    static void OnRewardInterstitialLoaded(IRewardedAd? ad, string? error)
    {
        if (ad is null || error is not null)
        {
            Log.Warning("AdMobController::RewardInterstitialAdLoadCallback rewarded interstitial ad failed to load an ad with error : " + error);
            return;
        }

        rewardInterstitialAd = ad;
        (isRewardInterstitialAdShown, isRewardInterstitialAdCompleted) = (false, false);
        Subscribe(ad, OnRewardInterstitialOpened, OnRewardInterstitialClosed, OnRewardInterstitialFailedToShow);

        // Its impression marks it as shown too.
        ad.ImpressionRecorded -= OnRewardInterstitialOpened;
        ad.ImpressionRecorded += OnRewardInterstitialOpened;
    }

    static void OnRewardInterstitialEarned(AdReward reward) => isRewardInterstitialAdCompleted = true;

    /// <summary>
    /// Reached from both the opened and the impression event; setting the flag twice changes
    /// nothing.
    /// </summary>
    static void OnRewardInterstitialOpened() => isRewardInterstitialAdShown = true;

    static void OnRewardInterstitialClosed()
    {
        FillRewardAdListeners();
        TellOutcome(isRewardInterstitialAdCompleted);
        shouldLoadRewardInterstitialAdSignalReceived = true;
    }

    static void OnRewardInterstitialFailedToShow(string error)
    {
        Log.Warning("AdMobController::HandleRewardInterstitialAdFullScreenContentFailed with error : " + error);
        FillRewardAdListeners();
        TellRewardAdListeners(static listener => listener.OnRewardVideoFailedToShow());
        shouldLoadRewardInterstitialAdSignalReceived = true;
    }
}
