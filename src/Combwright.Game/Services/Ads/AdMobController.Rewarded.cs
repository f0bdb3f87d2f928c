/*
 * Takes one rewarded ad, held in static fields, round a cycle of request, load, show and close.
 * RequestRewardBasedVideo drops the old ad and starts a load, and OnRewardedLoaded stores the
 * result and hooks up its events. After ShowRewardVideo, the close or failure handler tells the
 * listeners and raises a signal that AdMobListener can turn into the next request. Nothing loads
 * or shows until Initialize has succeeded. The listener and event helpers at the end also serve
 * the rewarded interstitial.
 */
namespace Combwright.Game.Services.Ads;

// The rewarded ad: requested by the screens, shown at the player's wish, and reported to the scene's reward listeners.
public sealed partial class AdMobController
{
    public static IRewardedAd? rewardBasedVideo;
    public static bool isRewardVideoShown;
    public static bool isRewardVideoRequestInProgress;
    public static bool isRewardVideoCompleted;
    public static bool isRewardVideoAdVisible;

    /// <summary>Game time of the last request; 0 after a dispose.</summary>
    public static float lastRewardVideoRequestTimestamp;

    /// <summary>
    /// UTC time at which the last request was sent, not when its ad arrived, so the wait for the
    /// load counts towards the ad's age. With the default limit of 2 hours, an ad requested at
    /// 10:00 is still good at 12:00 and expired just after.
    /// </summary>
    public static DateTime lastRewardVideoLoadTime;

    public static void CreateRewardBasedVideo()
    {
        if (ENABLE_REWARDED_VIDEO_ADS)
            RequestRewardBasedVideo();
    }

    /// <summary>Loads a rewarded ad, unless a usable one is here or on its way.</summary>
    public static void RequestRewardBasedVideo()
    {
        if (!ENABLE_REWARDED_VIDEO_ADS)
            return;

        Initialize();
        if (!isInitialized)
            return;

        var unitId = UsesTestUnits ? DVAdSettings.TestRewardedId : DVAdSettings.AdMobAndroidRewardedId;
        try
        {
            // Called for its side effect too: a stale ad is disposed here, so the check on the
            // held ad below finds null and lets a new load start.
            var isReady = IsRewardVideoReady();
            if (unitId.Length == 0)
                return;

            if (rewardBasedVideo is not null && CanShow(rewardBasedVideo) && !isRewardVideoShown)
                return;

            if (isRewardVideoRequestInProgress || isReady)
                return;

            DisposeRewardBasedVideo();
            FillRewardAdListeners();
            isRewardVideoAdVisible = false;
            var request = createAdRequest();
            isRewardVideoRequestInProgress = true;
            App.Ads.LoadRewarded(unitId, request, OnRewardedLoaded);
            (lastRewardVideoRequestTimestamp, lastRewardVideoLoadTime) = (Clock.Time, Clock.UtcNow);
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController::RequestRewardBasedVideo " + e.Message);
        }
    }

    /// <summary>Whether a fresh, unshown rewarded ad can be shown; one that has sat too long is thrown away first.</summary>
    public static bool IsRewardVideoReady()
    {
        if (!ENABLE_REWARDED_VIDEO_ADS)
            return false;

        try
        {
            // Either clock can condemn the ad: UTC hours or game seconds since the request. An ad
            // that cannot be shown skips this branch, gives false below and is disposed by the
            // next request that reaches its load.
            if (rewardBasedVideo is { } ad && ad.CanShow()
                && (HasExpired(lastRewardVideoLoadTime) || IsIdle(lastRewardVideoRequestTimestamp)))
            {
                DisposeRewardBasedVideo();
                return false;
            }

            return rewardBasedVideo is { } loaded && !isRewardVideoShown && loaded.CanShow();
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>Shows the rewarded ad, or tells the listeners that none could be shown.</summary>
    public static void ShowRewardVideo()
    {
        if (!ENABLE_REWARDED_VIDEO_ADS || !isInitialized)
            return;

        FillRewardAdListeners();
        if (!IsRewardVideoReady())
        {
            // Besides telling the listeners, this raises the load signal, so that asking for a
            // missing ad can lead to a new load.
            OnRewardedFailedToShow(null);
            return;
        }

        (isRewardVideoShown, isRewardVideoAdVisible) = (true, true);
        try
        {
            rewardBasedVideo!.Show(OnRewardEarned);
        }
        catch (Exception e)
        {
            // The shown flag stays true, so the ad that threw is not offered again and the next
            // request replaces it.
            OnRewardedFailedToShow(e.Message);
        }
    }

    public static bool IsRewardVideoAdOpen() => rewardBasedVideo is not null && isRewardVideoAdVisible;

    public static void DisposeRewardBasedVideo()
    {
        if (!isInitialized)
            return;

        if (rewardBasedVideo is { } ad)
        {
            Unsubscribe(ad, OnRewardedOpened, OnRewardedClosed, OnRewardedFailedToShow);
            try
            {
                ad.Destroy();
            }
            catch (Exception e)
            {
                Log.Warning("AdMobController::DisposeRewardBasedVideo " + e.Message);
            }

            rewardBasedVideo = null;
        }

        // With no ad held, true means there is nothing left to show; the next load callback puts
        // it back to false.
        isRewardVideoShown = true;
        lastRewardVideoRequestTimestamp = 0;
    }

    /// <summary>
    /// The flags are reset ahead of the error check, so a failed load also ends the request in
    /// progress and a later one can go out. The failure itself raises no signal for another try.
    /// </summary>
    static void OnRewardedLoaded(IRewardedAd? ad, string? error)
    {
        (isRewardVideoShown, isRewardVideoRequestInProgress, isRewardVideoCompleted) = (false, false, false);
        if (ad is null || error is not null)
        {
            Log.Warning("AdMobController::HandleRewardBasedVideoLoaded with error : " + error);
            return;
        }

        rewardBasedVideo = ad;
        Subscribe(ad, OnRewardedOpened, OnRewardedClosed, OnRewardedFailedToShow);
        FillRewardAdListeners();
        TellRewardAdListeners(static listener => listener.OnRewardAdLoaded());
    }

    static void OnRewardEarned(AdReward reward)
    {
        Log.Info($"AdMobController::HandleUserEarnedReward {reward.Amount} {reward.Type}");
        isRewardVideoCompleted = true;
    }

    static void OnRewardedOpened() => isRewardVideoShown = true;

    /// <summary>
    /// Leaves the load to AdMobListener's frame loop. The used ad stays in its field until the next
    /// request disposes it, and its shown flag keeps it from being offered.
    /// </summary>
    static void OnRewardedClosed()
    {
        FillRewardAdListeners();
        TellOutcome(isRewardVideoCompleted);
        shouldLoadRewardedBasedVideoAdSignalReceived = true;
    }

    static void OnRewardedFailedToShow(string? error)
    {
        Log.Warning("AdMobController::HandleRewardBasedVideoFailedToShow event received with message: " + error);
        FillRewardAdListeners();
        TellRewardAdListeners(static listener => listener.OnRewardVideoFailedToShow());
        shouldLoadRewardedBasedVideoAdSignalReceived = true;
    }

    /// <summary>Each listener hears the whole outcome before the next one hears any of it.</summary>
    static void TellOutcome(bool completed) => TellRewardAdListeners(listener =>
    {
        if (completed)
            listener.OnRewardVideoCompleted();
        else
            listener.OnRewardVideoIncomplete();

        listener.OnRewardVideoClosed();
    });

    /// <summary>
    /// Searches the scene only while the cached list is null or empty. A listener that starts
    /// running after the list is filled is missed until the list is released on scene unload.
    /// </summary>
    static void FillRewardAdListeners()
    {
        if (rewardAdListeners is not { Length: > 0 })
            GetRewardAdListeners();
    }

    static void TellRewardAdListeners(Action<RewardAdListener> tell)
    {
        foreach (var listener in rewardAdListeners ?? [])
        {
            // If a listener's reaction releases the list, ReleaseRewardAdListeners blanks this
            // same array during the loop; the remaining entries are then null and are passed over.
            if (listener is { IsAlive: true })
                tell(listener);
        }
    }

    // Both rewarded kinds log the same side events.
    static void Subscribe(IRewardedAd ad, Action opened, Action closed, Action<string> failed)
    {
        Unsubscribe(ad, opened, closed, failed);
        ad.Paid += OnRewardedPaid;
        ad.ImpressionRecorded += OnRewardedImpression;
        ad.Opened += opened;
        ad.FailedToShow += failed;
        ad.Clicked += OnRewardedClicked;
        ad.Closed += closed;
    }

    /// <summary>
    /// Must mirror Subscribe handler for handler. Delegates compare by method and target, so
    /// passing the same methods again removes what was added, and removing one that is not attached
    /// does nothing.
    /// </summary>
    static void Unsubscribe(IRewardedAd ad, Action opened, Action closed, Action<string> failed)
    {
        ad.Paid -= OnRewardedPaid;
        ad.ImpressionRecorded -= OnRewardedImpression;
        ad.Opened -= opened;
        ad.FailedToShow -= failed;
        ad.Clicked -= OnRewardedClicked;
        ad.Closed -= closed;
    }

    static void OnRewardedPaid(long value, string currency) => Log.Info($"AdMobController::Rewarded paid {value} {currency}");

    static void OnRewardedImpression() => Log.Info("AdMobController::Rewarded impression recorded");

    static void OnRewardedClicked() => Log.Info("AdMobController::Rewarded clicked");
}
