namespace Combwright.Game.Screens;

// The pacing of full-screen ads: a grace after launch, a spacing between them, and the countdown's say.
public partial class ScreenController : IOnInterstitialClosedSignalFromListener
{
    const int SecondNetworkShare = 80;
    const float HideOverlayAfterSeconds = 1;

    public static double MIN_SECONDS_BEFORE_APP_OPEN_AD_IS_SHOWN = 20.0;
    public static double MIN_SECONDS_BETWEEN_APP_OPEN_ADS = 20.0;

    /// <summary>Set when an app-open ad is planned after a pause.</summary>
    public static int afterPauseCountdownBeforeShowingAppOpenAd;

    public static bool showBannertAdAfterLostFocusDelayInvoked;

    /// <summary>Real time since launch when the app was paused.</summary>
    public static float pauseStartTimeInSeconds;

    /// <summary>The app itself started a full-screen ad, and the banner has not come back since.</summary>
    public static bool wasShowingInterstitialBeforeLostFocus;

    /// <summary>No interstitial before this much real time after launch.</summary>
    public static float durationBeforeCanShowInterstitialInSeconds = 168;

    /// <summary>At least this much game time between full-screen ads.</summary>
    public static float delayPerInterstitialInSeconds = 186;

    /// <summary>The banner network of another platform's builds; this build has one network.</summary>
    public static int iosBannerAdNetwork;

    /// <summary>Game time at the last full-screen ad; 0 while there has been none.</summary>
    public static float lastInterstitialDisplayTimeInSeconds;

    public static float lastBannerAdDisplayTimeInSeconds;
    public static float lastInterstitialLoadRequestTimeInSeconds;
    public static bool bannerAdWasOnBeforeAppOpen;

    /// <summary>The banner's state to bring back after a full-screen ad or a pause.</summary>
    public static bool bannerAdWasOn;

    public static bool wasShowingAppOpen;

    public bool CanShowInterstitial(bool shouldIgnoreLastDisplayTime)
    {
        try
        {
            var delta = Clock.Time - lastInterstitialDisplayTimeInSeconds;
            Log.Info($"ScreenController::CanShowInterstitial realtimeSinceStartup={Clock.RealTime} delta={delta}");
            if (!shouldIgnoreLastDisplayTime)
            {
                if (Clock.RealTime < durationBeforeCanShowInterstitialInSeconds)
                    return false;

                // The first interstitial of the run waits only for the grace after launch.
                if (delta < delayPerInterstitialInSeconds && lastInterstitialDisplayTimeInSeconds != 0)
                    return false;
            }

            if (!AdsCountdown.CanDisplayFullscreenAds())
                return false;

            if (AdMobController.IsFullscreenLoaded())
                return true;

            if (Dice.Range(0, 100) < SecondNetworkShare && VantisAdsController.IsFullscreenLoaded())
            {
                VantisAdsController.ShowFullscreen();
                return false;
            }

            return AdMobController.IsFullscreenLoaded();
        }
        catch (Exception e)
        {
            Log.Warning("ScreenController::CanShowInterstitial " + e.Message);
            return false;
        }
    }

    public bool ShowInterstitial() => ShowInterstitial(false);

    /// <summary>Shows a loaded interstitial when the pacing allows. When none shows, whoever waits for its end hears at once.</summary>
    public bool ShowInterstitial(bool shouldIgnoreLastDisplayTime)
    {
        if (InterstitialAdListener.Instance is { screenController: null } listener)
            listener.screenController = this;

        if (!CanShowInterstitial(shouldIgnoreLastDisplayTime))
        {
            InterstitialAdListener.FireOnInterstitialClosedSignalFromListener();
            return false;
        }

        var shownAt = Clock.Time;
        try
        {
            if (!AdMobController.IsFullscreenLoaded())
            {
                AdMobController.CreateFullscreen();
                InterstitialAdListener.FireOnInterstitialClosedSignalFromListener();
                return false;
            }

            var bannerWasVisible = AdMobController.isBannerSetToVisibleByApp;
            CancelCall(ShowAppOpenAd);
            CancelCall(HideSplashScreen);
            CancelCall(ShowBannertAdAfterLostFocusDelay);
            HideBannerAd();
            bannerAdWasOn = bannerWasVisible;
            StopMusicAndSounds();
            wasShowingInterstitialBeforeLostFocus = true;
            AdMobController.ShowFullscreen();
        }
        catch (Exception e)
        {
            Log.Warning("ScreenController::ShowInterstitial " + e.Message);
            InterstitialAdListener.FireOnInterstitialClosedSignalFromListener();
            return false;
        }

        lastInterstitialDisplayTimeInSeconds = shownAt;
        return true;
    }

    public bool IsInterstitialAvailable()
    {
        try
        {
            return AdMobController.IsFullscreenLoaded();
        }
        catch (Exception)
        {
            return false;
        }
    }

    public bool IsInterstitialOpen() => AdMobController.IsInterstitialOpen();

    public void HideInterstitial() => AdMobController.HideInterstitial();

    public void CreateFullscreenAd() => AdMobController.CreateFullscreen();

    /// <summary>Asks for the first ads of a screen: an interstitial and a rewarded video.</summary>
    public void SetupAds()
    {
        Log.Info("deltaSecondsSinceLastInterstitialLoadRequest=" + (Clock.RealTime - lastInterstitialLoadRequestTimeInSeconds));
        lastInterstitialLoadRequestTimeInSeconds = Clock.RealTime;
        try
        {
            AdMobController.CreateFullscreen();
        }
        catch (Exception e)
        {
            Log.Warning("ScreenController::SetupAds " + e.Message);
        }

        AdMobController.CreateRewardBasedVideo();
        AdMobController.ReleaseRewardAdListeners();
    }

    public void SendInterstitialClosedMessage()
    {
        foreach (var listener in Stage.FindAll<InterstitialAdListener>())
            listener.OnInterstitialClosed();
    }

    /// <summary>
    /// The named message of the interstitial's closing: the interstitial that this screen asked for has gone, so its wait overlay
    /// goes too.
    /// </summary>
    public virtual void OnInterstitialClosedSignalFromListener() => CloseInterstitialWaitOverlay();

    // The listener's own call to the screen that asked for the ad: the overlay goes, whatever the screen makes of the message.
    void IOnInterstitialClosedSignalFromListener.OnInterstitialClosedSignalFromListener() => CloseInterstitialWaitOverlay();

    void CloseInterstitialWaitOverlay()
    {
        Log.Info("ScreenCOntroller::OnInterstitialClosedSignalFromListener");
        CancelCall(ShowInterstitialAfterWaitOverlay);
        CancelCall(HideInterstitialWaitOverlay);
        AdMobController.HideWaitOverlay();
    }

    static void StopMusicAndSounds()
    {
        MusicManager.mInstance?.StopMusic();
        SoundFxManager.mInstance?.StopAllSounds();
    }
}
