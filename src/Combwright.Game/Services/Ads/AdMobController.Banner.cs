/*
 * Creates, shows, hides and replaces the app's single banner view, all through static state.
 * ShowBanner is the usual way in: it drops a view that is too old, then shows the one it has or
 * calls RequestBanner for a new one. RequestBanner attaches the event handlers and starts the
 * load, and OnBannerLoaded later marks the view as loaded. Whether the app wants a banner is
 * tracked apart from whether one is loaded, because a load can finish after the wish has changed.
 */
namespace Combwright.Game.Services.Ads;

// The banner: one view at a time, reused while it is fresh, shown and hidden as the screens wish.
public sealed partial class AdMobController
{
    /// <summary>A banner requested less than this long ago is given time to arrive rather than requested again.</summary>
    const float BannerPatienceSeconds = 60;

    public static IBannerView? bannerView;
    public static bool isBannerLoaded;

    /// <summary>Whether the app wants a banner on screen now; screens read it to bring the banner back after a full-screen ad.</summary>
    public static bool isBannerSetToVisibleByApp;

    public static bool isTopBanner = true;
    public static bool USE_ADAPTIVE_BANNER = true;
    /// <summary>
    /// Game time of the last request made through ShowBanner; 0 means there has been none.
    /// </summary>
    public static float lastBannerTimestamp;
    /// <summary>
    /// UTC time of the same request, not of the banner's arrival; HasBannerExpired measures from
    /// it.
    /// </summary>
    public static DateTime lastBannerLoadTime;

    /// <summary>A banner has just loaded; the dispatcher hides it if the app no longer wants one.</summary>
    public static bool shouldHandleBannerAdReceived;

    public static void ShowBannerAd() => ShowBanner(top: false);

    public static void ShowTopBannerAd() => ShowBanner(top: true);

    public static void HideBannerAd()
    {
        if (!isInitialized)
            return;

        // Cleared before the view is touched, so the wish is withdrawn even if Hide throws.
        isBannerSetToVisibleByApp = false;
        try
        {
            bannerView?.Hide();
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController::HideBannerView ERROR " + e);
        }
    }

    public static void DisposeBannerAd()
    {
        if (!isInitialized)
            return;

        // Hiding also clears isBannerSetToVisibleByApp, so a caller that still wants a banner must
        // set it again afterwards.
        HideBannerAd();
        (isBannerLoaded, shouldHandleBannerAdReceived) = (false, false);
        if (bannerView is { } view)
        {
            // Handlers come off before Destroy, so events raised by the dying view cannot change
            // the state of its successor.
            Unsubscribe(view);
            try
            {
                view.Destroy();
            }
            catch (Exception e)
            {
                Log.Warning("AdMobController::DisposeBannerAd " + e.Message);
            }
        }

        // The reference is dropped even when Destroy throws, which lets the next request start
        // with a new view.
        bannerView = null;
    }

    public static bool IsBannerAdAvailable() => bannerView is not null && isBannerLoaded;

    public static void ShowBannerView() => bannerView?.Show();

    public static void HideBannerView() => bannerView?.Hide();

    public static bool HasBannerExpired() => HasExpired(lastBannerLoadTime);

    /// <summary>Replaces the current banner with a new one at the top or at the bottom.</summary>
    public static void RequestBanner(bool isTopBanner)
    {
        // Recorded before the checks below, so it holds the place last asked for even when no
        // request follows.
        AdMobController.isTopBanner = isTopBanner;
        Initialize();
        // Initialize need not have finished by now; in that case this request is dropped, not
        // queued.
        if (!isInitialized)
            return;

        var unitId = UsesTestUnits ? DVAdSettings.TestBannerId : DVAdSettings.AdMobAndroidBannerId;
        if (unitId.Length == 0)
            return;

        try
        {
            isBannerLoaded = false;
            if (bannerView is not null)
            {
                // Replacing a stale banner is not the app changing its mind about showing one.
                var isWanted = isBannerSetToVisibleByApp;
                DisposeBannerAd();
                isBannerSetToVisibleByApp = isWanted;
            }

            bannerView = isTopBanner ? CreateTopBanner(unitId) : App.Ads.CreateBanner(unitId, BannerSize.Smart, BannerPosition.Bottom);
            // Removing a handler that is not attached does nothing, so this makes sure each one is
            // attached exactly once.
            Unsubscribe(bannerView);
            bannerView.Loaded += OnBannerLoaded;
            bannerView.FailedToLoad += OnBannerFailedToLoad;
            bannerView.Clicked += OnBannerClicked;
            bannerView.Paid += OnBannerPaid;
            bannerView.ImpressionRecorded += OnBannerImpression;
            bannerView.Opened += OnBannerOpened;
            bannerView.Closed += OnBannerClosed;
            // Comes after the subscriptions, so no result of the load can be missed.
            bannerView.Load(createAdRequest());
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController::RequestBanner " + e.Message);
        }
    }

    static void ShowBanner(bool top)
    {
        Initialize();
        if (!isInitialized)
            return;

        try
        {
            if (bannerView is not null)
            {
                // Idleness is judged from the game time of the last request, and expiry below from
                // its UTC time. If the first check has disposed of the view, the second finds null
                // and has nothing left to destroy.
                if (IsIdle(lastBannerTimestamp))
                {
                    HideBannerAd();
                    DisposeBannerAd();
                }

                if (HasBannerExpired())
                {
                    HideBannerAd();
                    DisposeBannerAd();
                }
            }

            // Must follow the disposals above, which clear the flag, and must be set before the
            // load so that a banner arriving later counts as wanted.
            isBannerSetToVisibleByApp = true;
            if (isBannerLoaded && bannerView is not null)
            {
                // It stays where it is, whichever place was asked for.
                bannerView.Show();
                return;
            }

            // Reached when the view has not loaded. For a request at 100 seconds, a call at 140
            // keeps waiting with the same view, while a call at 165 replaces it.
            if (bannerView is not null && lastBannerTimestamp != 0 && Clock.Time - lastBannerTimestamp < BannerPatienceSeconds)
            {
                bannerView.Show();
                return;
            }

            // RequestBanner reports no result, so the times below are stamped even if it stopped
            // early. That does not hold up the next call, because the waiting branch above also
            // needs a view.
            RequestBanner(top);
            (lastBannerTimestamp, lastBannerLoadTime) = (Clock.Time, Clock.UtcNow);
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController::ShowBannerAd " + e.Message);
        }
    }

    static IBannerView CreateTopBanner(string unitId)
    {
        // The safe area is only logged; the banner is placed at (0, 0) regardless of it.
        var safe = Display.SafeArea;
        Log.Info($"AdMobController::RequestBanner top screen height={Display.Height} safe area height={safe.Height} top={safe.Max.Y} "
            + $"bottom={safe.Y} display height={Display.Height} aspect={Display.Aspect}");
        return App.Ads.CreateBanner(unitId, USE_ADAPTIVE_BANNER ? BannerSize.AnchoredAdaptive : BannerSize.Smart, BannerPosition.At(0, 0));
    }

    /// <summary>
    /// Mirrors the subscriptions in RequestBanner; a handler added there must be removed here too,
    /// or it would outlive its view.
    /// </summary>
    static void Unsubscribe(IBannerView view)
    {
        view.Loaded -= OnBannerLoaded;
        view.FailedToLoad -= OnBannerFailedToLoad;
        view.Clicked -= OnBannerClicked;
        view.Paid -= OnBannerPaid;
        view.ImpressionRecorded -= OnBannerImpression;
        view.Opened -= OnBannerOpened;
        view.Closed -= OnBannerClosed;
    }

    static void OnBannerLoaded()
    {
        (isBannerLoaded, shouldHandleBannerAdReceived) = (true, true);
        Log.Info("AdMobController::HandleBannerAdLoaded " + bannerView?.ResponseInfo);
    }

    /// <summary>
    /// The view stays in place with isBannerLoaded still false, so ShowBanner keeps reusing it
    /// until the 60 seconds are over and then requests another.
    /// </summary>
    static void OnBannerFailedToLoad(string error) =>
        Log.Warning("AdMobController::HandleBannerAdFailedToLoad event received with message: " + error);

    static void OnBannerClicked() => Log.Info("AdMobController::Banner clicked");

    static void OnBannerPaid(long value, string currency) => Log.Info($"AdMobController::Banner paid {value} {currency}");

    static void OnBannerImpression() => Log.Info("AdMobController::Banner impression recorded");

    static void OnBannerOpened() => Log.Info("AdMobController::Banner opened");

    static void OnBannerClosed() => Log.Info("AdMobController::Banner closed");
}
