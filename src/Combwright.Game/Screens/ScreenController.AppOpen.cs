/*
 * Carries the screen through the app's pause and return: the pause records the time and whether a
 * banner was up, and the resume uses both to choose what comes back and when. OnPause leads to
 * OnAppPaused or OnAppResumed, and the latter plans delayed calls for the cover, the app-open step
 * and the banner. The static flags are shared with the interstitial, rewarded and banner code, so
 * their order of reading and clearing matters. A banner put off for an app-open ad returns through
 * OnAppOpenAdClosed.
 */
namespace Combwright.Game.Screens;

// App-open ads and the cover screen, and what a screen does when the app is paused and comes back.
public partial class ScreenController : IOnAppOpenAdClosed
{
    const float StaleAdsAfterPauseSeconds = 7200;
    const float SecondsPerMinute = 60;
    const float HideCoverAfterSeconds = 2;
    const float BannerAfterResumeSeconds = 3.1f;
    const float AppOpenAfterResumeSeconds = 1;
    const float AppOpenWithoutBannerSeconds = 0.5f;
    const int AppOpenCountdownAfterPause = 2;

    public bool CanShowAppOpenAd()
    {
        var minutes = (Clock.UtcNow - startupTime).TotalMinutes;
        // The limit is in seconds and the age in minutes: 20 / 60 makes a third of a minute.
        if (minutes < MIN_SECONDS_BEFORE_APP_OPEN_AD_IS_SHOWN / SecondsPerMinute)
        {
            Log.Info($"ScreenController::CanShowAppOpenAd returning FALSE because deltaMinutes ({minutes}) is too short");
            return false;
        }

        // Interstitials and rewarded videos stamp this time too, so they also hold an app-open ad
        // off, for 20 seconds of game time. The value 0 means that there has been none yet.
        if (lastInterstitialDisplayTimeInSeconds != 0 && Clock.Time - lastInterstitialDisplayTimeInSeconds < MIN_SECONDS_BETWEEN_APP_OPEN_ADS)
            return false;

        try
        {
            return AdMobAppOpenAdManager.Instance.CanShowAppOpenAd();
        }
        catch (Exception)
        {
            return false;
        }
    }

    public void ShowAppOpenAd() => Log.Info("ScreenController::ShowAppOpenAd");

    public void ShowSplashScreen() => Log.Info("ScreenController::ShowSplashScreen");

    public void LoadSplashScreen() { }

    public void HideSplashScreen()
    {
        Log.Info("ScreenController::HideSplashScreen");
        if (GenericGameSettings.instance is { } settings && settings.allowAppOpenAds && DVSplashScreen.GetInstance() is { } cover)
            cover.HideSplashScreen();
    }

    public void OnAppOpenAdClosed()
    {
        wasShowingAppOpen = false;
        // The cover goes right now, so the delayed hiding planned by OnAppResumed is no longer
        // needed.
        CancelCall(HideSplashScreen);
        DVSplashScreen.GetInstance()?.HideSplashScreen();
        if (!bannerAdWasOnBeforeAppOpen)
            return;

        CancelCall(ShowBannertAdAfterAppOpenAdDelay);
        CallAfter(BannerAfterResumeSeconds, ShowBannertAdAfterAppOpenAdDelay);
        showBannertAdAfterLostFocusDelayInvoked = true;
    }

    public void ShowBannertAdAfterAppOpenAdDelay()
    {
        if (!bannerAdWasOnBeforeAppOpen)
            return;

        // Cleared before the banner shows, so that a second call does nothing.
        bannerAdWasOnBeforeAppOpen = false;
        ShowBannerAd(true);
    }

    protected override void OnPause(bool isPaused)
    {
        if (!shouldHandlePause)
            return;

        if (isPaused)
            OnAppPaused();
        else
            OnAppResumed();
    }

    void OnAppPaused()
    {
        pauseStartTimeInSeconds = Clock.RealTime;
        CancelCall(ShowAppOpenAd);
        CancelCall(ShowInterstitialAfterWaitOverlay);

        // The app's own full-screen ad took the screen: the banner's state from before it stands.
        if (wasShowingInterstitialBeforeLostFocus)
        {
            // The ad controller is called directly, because the screen's own HideBannerAd would
            // clear bannerAdWasOn, which was saved when the ad started.
            AdMobController.HideBannerAd();
            return;
        }

        // Read before the hiding and written back after it, since HideBannerAd sets bannerAdWasOn
        // to false and OnAppResumed depends on it.
        var bannerWasVisible = AdMobController.isBannerSetToVisibleByApp;
        HideBannerAd();
        bannerAdWasOn = bannerWasVisible;
    }

    void OnAppResumed()
    {
        var away = Clock.RealTime - pauseStartTimeInSeconds;
        if (away > StaleAdsAfterPauseSeconds)
        {
            Log.Info("ScreenController paused for " + away + " s: the ads are stale");
            // This bypasses the screen's own DisposeAllAds, which would clear bannerAdWasOn before
            // it is read further down.
            AdMobController.DisposeAllAds();
        }

        AdMobController.HideWaitOverlay();
        CancelCall(ShowInterstitialAfterWaitOverlay);
        CancelCall(HideInterstitialWaitOverlay);
        CancelCall(ShowAppOpenAd);
        CancelCall(HideSplashScreen);
        AdMobController.HideWaitOverlay();

        // Asked once and kept, because the new time stamp below would make a second call find the
        // last ad too recent.
        var appOpen = CanShowAppOpenAd();
        if (appOpen)
        {
            lastInterstitialDisplayTimeInSeconds = Clock.Time;
            CallAfter(HideCoverAfterSeconds, HideSplashScreen);
        }
        else
        {
            // A return from the app's own full-screen ad does not ask for an app-open ad to be
            // loaded.
            if (!wasShowingInterstitialBeforeLostFocus)
                AdMobAppOpenAdManager.shouldLoadAppOpenAdSignalReceived = true;

            DVSplashScreen.GetInstance()?.HideSplashScreen();
        }

        if (bannerAdWasOn)
            BringBannerBack(appOpen);
        else if (appOpen && !wasShowingInterstitialBeforeLostFocus && !wasShowingAppOpen)
        {
            bannerAdWasOnBeforeAppOpen = false;
            CallAfter(AppOpenWithoutBannerSeconds, ShowAppOpenAd);
        }
    }

    void BringBannerBack(bool appOpen)
    {
        // Drops a banner that is still pending, so that only the delay chosen below counts.
        CancelCall(ShowBannertAdAfterLostFocusDelay);
        showBannertAdAfterLostFocusDelayInvoked = false;
        if (wasShowingInterstitialBeforeLostFocus)
        {
            // Left set, the flag would make ShowBannerAd put the banner off once more, for 2.1
            // seconds on top of these 3.1.
            wasShowingInterstitialBeforeLostFocus = false;
            CallAfter(BannerAfterResumeSeconds, ShowBannertAdAfterLostFocusDelay);
            showBannertAdAfterLostFocusDelayInvoked = true;
        }
        else if (appOpen && !wasShowingAppOpen)
        {
            // No banner is planned here: this flag lets OnAppOpenAdClosed bring it back.
            bannerAdWasOnBeforeAppOpen = true;
            afterPauseCountdownBeforeShowingAppOpenAd = AppOpenCountdownAfterPause;
            CallAfter(AppOpenAfterResumeSeconds, ShowAppOpenAd);
        }
        else
        {
            CallAfter(BannerAfterFullScreenAdSeconds, ShowBannertAdAfterLostFocusDelay);
        }
    }
}
