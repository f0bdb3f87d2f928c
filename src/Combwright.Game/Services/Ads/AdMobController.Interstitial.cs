/*
 * Loads, shows and discards one interstitial at a time, using static flags to stop overlapping
 * requests and repeated showings. CreateFullscreen decides whether a new ad is needed and
 * RequestInterstitial starts the load, whose result arrives in OnInterstitialLoaded.
 * ShowFullscreen shows that ad once, or requests another if it has been used. When the ad closes
 * or fails to show, the handlers lower the open flag, tell the listener and raise a signal for the
 * next load.
 */
namespace Combwright.Game.Services.Ads;

// The interstitial: requested by the screens' pacing, shown once, and kept until the next request replaces it.
public sealed partial class AdMobController
{
    /// <summary>An unshown interstitial younger than this is worth keeping rather than requesting anew.</summary>
    const float FreshInterstitialSeconds = 180;

    public static IFullScreenAd? interstitial;
    /// <summary>
    /// Starts as true, so a first ShowFullscreen with nothing loaded makes a request.
    /// </summary>
    public static bool hasShownTheCurrentlyLoadedInterstitial = true;
    /// <summary>
    /// Raised by CreateFullscreen once a load has started, and lowered by OnInterstitialLoaded on
    /// success and failure alike.
    /// </summary>
    public static bool isInterstitialRequestInProgress;
    public static bool isInterstitialOpen;

    /// <summary>Game time of the last request; 0 after a dispose.</summary>
    public static float lastInterstitialTimestamp;

    /// <summary>
    /// UTC counterpart of the game time above; IsFullscreenLoaded discards an ad that is too old by
    /// either.
    /// </summary>
    public static DateTime lastInterstitialLoadTime;

    /// <summary>Requests an interstitial unless one is on screen, on its way, or loaded and not yet shown.</summary>
    public static void CreateFullscreen()
    {
        if (isInterstitialOpen || isInterstitialRequestInProgress)
            return;

        // An unshown ad that can still show is kept at any age. One that cannot is kept for 180
        // seconds: requested at 100, it survives a call at 250 but is replaced at 290.
        if (!hasShownTheCurrentlyLoadedInterstitial && lastInterstitialTimestamp != 0 && interstitial is not null
            && (CanShow(interstitial) || Clock.Time - lastInterstitialTimestamp <= FreshInterstitialSeconds))
            return;

        // Only a load that really started is waited for: a request that stopped early would block every later one.
        if (!RequestInterstitial())
            return;

        // These fields are set after the request because disposing of the previous ad inside it
        // marks the ad as shown and resets the timestamp to 0.
        isInterstitialRequestInProgress = true;
        (isInterstitialOpen, hasShownTheCurrentlyLoadedInterstitial) = (false, false);
        (lastInterstitialTimestamp, lastInterstitialLoadTime) = (Clock.Time, Clock.UtcNow);
    }

    /// <summary>Replaces the current interstitial with a new load; false when no load started.</summary>
    public static bool RequestInterstitial()
    {
        Initialize();
        if (!isInitialized)
            return false;

        var unitId = UsesTestUnits ? DVAdSettings.TestInterstitialId : DVAdSettings.AdMobAndroidInterstitialId;
        if (unitId.Length == 0)
            return false;

        try
        {
            // The old ad goes before the new load starts, so a failed load leaves no interstitial
            // at all.
            if (interstitial is not null)
                DisposeInterstitial();

            App.Ads.LoadInterstitial(unitId, createAdRequest(), OnInterstitialLoaded);
            // True means only that the load call did not throw; the ad itself arrives, or fails,
            // in OnInterstitialLoaded.
            return true;
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController::RequestInterstitial " + e.Message);
            return false;
        }
    }

    /// <summary>Shows the loaded interstitial once; asked again after that, it requests the next one instead.</summary>
    public static void ShowFullscreen()
    {
        if (hasShownTheCurrentlyLoadedInterstitial)
        {
            CreateFullscreen();
            return;
        }

        // Marked as shown even if the ad turns out not to be ready. When a load is still running,
        // its completion clears the mark, so the arriving ad can be shown by a later call.
        hasShownTheCurrentlyLoadedInterstitial = true;
        ShowInterstitial();
    }

    public static void ShowInterstitial()
    {
        if (!isInitialized)
            return;

        if (interstitial is not null && CanShow(interstitial))
        {
            // Raised before Show, so that a close event always comes after it. The catch lowers it
            // again, since CreateFullscreen refuses to run while it is set.
            isInterstitialOpen = true;
            try
            {
                interstitial.Show();
            }
            catch (Exception e)
            {
                isInterstitialOpen = false;
                Log.Warning("AdMobController::ShowInterstitial " + e.Message);
            }
        }
        else
        {
            Log.Info("Interstitial is not ready yet.");
        }
    }

    /// <summary>Whether an interstitial is ready; one that has sat too long is thrown away first.</summary>
    public static bool IsFullscreenLoaded()
    {
        if (interstitial is null)
            return false;

        try
        {
            // Age matters only for an ad that could be shown. One that cannot is left in place and
            // simply reported as not ready.
            if (interstitial.CanShow() && (IsIdle(lastInterstitialTimestamp) || HasExpired(lastInterstitialLoadTime)))
            {
                DisposeInterstitial();
                return false;
            }

            return interstitial.CanShow();
        }
        catch (Exception)
        {
            return false;
        }
    }

    public static bool IsFullscreenReady() => IsFullscreenLoaded();

    public static bool IsInterstitialOpen() => interstitial is not null && isInterstitialOpen;

    public static void HideInterstitial()
    {
        Log.Info("AdMobController::HideInterstitial");
        DisposeInterstitial();
    }

    public static void DisposeInterstitial()
    {
        if (!isInitialized)
            return;

        // Handlers are removed before Destroy, so tearing the ad down does not trigger the close
        // handling or another load signal.
        if (interstitial is { } ad)
        {
            Unsubscribe(ad);
            try
            {
                ad.Destroy();
            }
            catch (Exception e)
            {
                Log.Warning("AdMobController::DisposeInterstitial " + e.Message);
            }
        }

        interstitial = null;
        // Together with the zero timestamp this stops CreateFullscreen from keeping the old ad,
        // and makes ShowFullscreen request a new one.
        hasShownTheCurrentlyLoadedInterstitial = true;
        lastInterstitialTimestamp = 0;
    }

    /// <summary>
    /// An ad that throws when asked counts as one that cannot be shown.
    /// </summary>
    static bool CanShow(IFullScreenAd ad)
    {
        try
        {
            return ad.CanShow();
        }
        catch (Exception)
        {
            return false;
        }
    }

    /// <summary>
    /// After a failure the shown flag is false with no ad behind it. CreateFullscreen can still
    /// request at once because it also checks for null, while ShowFullscreen spends one call
    /// setting the flag and requests on the next.
    /// </summary>
    static void OnInterstitialLoaded(IFullScreenAd? ad, string? error)
    {
        (hasShownTheCurrentlyLoadedInterstitial, isInterstitialRequestInProgress) = (false, false);
        if (ad is null || error is not null)
        {
            Log.Warning("interstitial ad failed to load an ad with error : " + error);
            return;
        }

        interstitial = ad;
        Unsubscribe(ad);
        ad.Paid += OnInterstitialPaid;
        ad.ImpressionRecorded += OnInterstitialImpression;
        ad.Clicked += OnInterstitialClicked;
        ad.Opened += OnInterstitialOpened;
        ad.Closed += OnInterstitialClosed;
        ad.FailedToShow += OnInterstitialFailedToShow;
    }

    /// <summary>
    /// Must list the same handlers as OnInterstitialLoaded attaches, or a discarded ad could still
    /// change the shared flags.
    /// </summary>
    static void Unsubscribe(IFullScreenAd ad)
    {
        ad.Paid -= OnInterstitialPaid;
        ad.ImpressionRecorded -= OnInterstitialImpression;
        ad.Clicked -= OnInterstitialClicked;
        ad.Opened -= OnInterstitialOpened;
        ad.Closed -= OnInterstitialClosed;
        ad.FailedToShow -= OnInterstitialFailedToShow;
    }

    static void OnInterstitialPaid(long value, string currency) => Log.Info($"AdMobController::Interstitial paid {value} {currency}");

    static void OnInterstitialImpression() => Log.Info("AdMobController::Interstitial impression recorded");

    static void OnInterstitialClicked() => Log.Info("AdMobController::Interstitial clicked");

    static void OnInterstitialOpened() => Log.Info("AdMobController::Interstitial opened");

    static void OnInterstitialClosed()
    {
        // Lowered before the listener is told, so that a request made from the listener is not
        // refused as overlapping. The closed ad stays referenced, marked as shown, until it is
        // replaced.
        isInterstitialOpen = false;
        NotifyInterstitialListener();
        shouldLoadInterstitialAdSignalReceived = true;
    }

    static void OnInterstitialFailedToShow(string error)
    {
        Log.Warning("AdMobController::HandleInerstitialFailedToShow event received with error: " + error);
        isInterstitialOpen = false;
        // Unlike a normal close, a failed showing discards the ad at once, before the listener
        // hears of it.
        DisposeInterstitial();
        NotifyInterstitialListener();
        shouldLoadInterstitialAdSignalReceived = true;
    }

    /// <summary>
    /// The listener is told of a close and of a failed showing in the same way, so it cannot tell
    /// them apart. Without a listener the call does nothing.
    /// </summary>
    static void NotifyInterstitialListener() => InterstitialAdListener.Instance?.OnInterstitialClosed();
}
