namespace Combwright.Game.Screens;

// Rewarded videos, which count as full-screen ads for the spacing of interstitials.
public partial class ScreenController
{
    public bool IsRewardAdAvailable() => AdMobController.IsRewardVideoReady();

    public bool IsRewardInterstitialAdAvailable()
    {
        try
        {
            return AdMobController.IsRewardInterstitialReady();
        }
        catch (Exception)
        {
            Log.Info("ScreenController::IsRewardInterstitialAdAvailable EXCEPTION");
            return false;
        }
    }

    public void ShowRewardAd()
    {
        BeforeFullScreenAd();
        AdMobController.ShowRewardVideo();
    }

    public void ShowRewardInterstitialAd()
    {
        BeforeFullScreenAd();
        AdMobController.ShowRewardInterstitialAd();
    }

    /// <summary>Brings back the music that the video stopped, once it has gone, whether it was watched, left or never shown.</summary>
    public void ResumeMusicAfterRewardAd() => MusicManager.mInstance?.TurnOn(MusicManager.mIsOn, shouldSaveToPref: false);

    public void CreateRewardBasedVideo() => AdMobController.CreateRewardBasedVideo();

    public void GetRewardAdListeners() => AdMobController.GetRewardAdListeners();

    void BeforeFullScreenAd()
    {
        var bannerWasVisible = AdMobController.isBannerSetToVisibleByApp;
        HideBannerAd();
        bannerAdWasOn = bannerWasVisible;
        wasShowingInterstitialBeforeLostFocus = true;
        lastInterstitialDisplayTimeInSeconds = Clock.Time;
        StopMusicAndSounds();
    }
}
