/*
 * Shows, hides and delays the banner for the screens. Whether a hidden banner should return is
 * kept in the static bannerAdWasOn, and delayed returns go through
 * ShowBannertAdAfterLostFocusDelay, which reads it only when it runs. Showing or hiding cancels a
 * pending return first, so an old delay cannot undo a newer decision.
 */
namespace Combwright.Game.Screens;

// The banner: shown and hidden for the screen, kept off over full-screen ads and the web view, and brought back after them.
public partial class ScreenController
{
    const float BannerAfterFullScreenAdSeconds = 2.1f;

    public virtual void ShowBannerAd(bool shouldBeOnTop)
    {
        showBannertAdAfterLostFocusDelayInvoked = false;
        CancelCall(ShowBannertAdAfterLostFocusDelay);
        if (isWebViewOpen)
            return;

        // The first banner after a full-screen ad waits, so that it does not flash up as the ad goes.
        if (wasShowingInterstitialBeforeLostFocus)
        {
            wasShowingInterstitialBeforeLostFocus = false;
            // The delayed step shows nothing unless this is set. It calls ShowBannerAd again,
            // which now passes this branch because the flag above is cleared.
            bannerAdWasOn = true;
            CallAfter(BannerAfterFullScreenAdSeconds, ShowBannertAdAfterLostFocusDelay);
            return;
        }

        lastBannerAdDisplayTimeInSeconds = Clock.Time;
        try
        {
            if (shouldBeOnTop)
                AdMobController.ShowTopBannerAd();
            else
                AdMobController.ShowBannerAd();
        }
        catch (Exception e)
        {
            Log.Warning("ScreenController::ShowBannerAd " + e.Message);
        }
    }

    public void CallShowBannerAd() => ShowBannerAd(true);

    /// <summary>
    /// Hiding also forgets that the banner was on. A caller that wants it back reads
    /// isBannerSetToVisibleByApp first and sets bannerAdWasOn afterwards, as ShowInterstitial does.
    /// </summary>
    public void HideBannerAd()
    {
        CancelCall(ShowBannertAdAfterLostFocusDelay);
        (showBannertAdAfterLostFocusDelayInvoked, bannerAdWasOn) = (false, false);
        AdMobController.HideBannerAd();
        Log.Info("ScreenController::HideBannerAd");
        lastBannerAdDisplayTimeInSeconds = 0;
    }

    /// <summary>
    /// Replaces a pending return with a new one, but leaves bannerAdWasOn alone: if that is false
    /// when the delay ends, no banner shows.
    /// </summary>
    public void InvokeShowBannerAd(float delayInSeconds)
    {
        Log.Info("ScreenController::InvokeShowBannerAd " + delayInSeconds);
        CancelCall(ShowBannertAdAfterLostFocusDelay);
        CallAfter(delayInSeconds, ShowBannertAdAfterLostFocusDelay);
    }

    public void ShowBannertAdAfterLostFocusDelay()
    {
        showBannertAdAfterLostFocusDelayInvoked = false;
        if (bannerAdWasOn)
            ShowBannerAd(true);
    }

    public void SetBannerAdWasVisibleFlag(bool isVisible) => bannerAdWasOn = isVisible;

    public bool IsBannerAdAvailable() => AdMobController.IsBannerAdAvailable();

    public void DisposeBannerAd()
    {
        HideBannerAd();
        AdMobController.DisposeBannerAd();
    }

    public void DisposeAllAds()
    {
        HideBannerAd();
        AdMobController.DisposeAllAds();
    }
}
