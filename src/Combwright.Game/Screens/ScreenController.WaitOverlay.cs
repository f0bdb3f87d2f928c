/*
 * Puts a waiting screen up, tries an interstitial after a delay, and takes the screen down again.
 * The steps are delayed calls that are cancelled by method, so each entry point clears what is
 * pending before it plans anything new. Pausing the app cancels the planned interstitial, and
 * resuming hides the overlay.
 */
namespace Combwright.Game.Screens;

// The waiting screen that may come before an interstitial.
public partial class ScreenController : ICancelShowInterstitialWaitOverlay
{
    /// <summary>
    /// Only stores the texts; they reach the overlay when it is next shown, so set them before
    /// that.
    /// </summary>
    public void SetInterstitialWaitMesssage(string message, string waitMessage) =>
        (interstitialWaitOverlayMessage, interstitialWaitOverlayWaitMessage) = (message, waitMessage);

    public void ShowInterstitialWaitOverlay()
    {
        HideBannerAd();
        AdMobController.SetWaitMessage(interstitialWaitOverlayMessage, interstitialWaitOverlayWaitMessage);
        AdMobController.ShowWaitOverlay();
    }

    public void HideInterstitialWaitOverlay()
    {
        Log.Info("HideInterstitialWaitOverlay()");
        AdMobController.HideWaitOverlay();
    }

    public bool HasInterstitialWaitOverlay() => AdMobController.HasWaitOverlay();

    public void ShowInterstitialWaitOverlayThenShowInterstitialUsingInvoke(float overlayDurationInSeconds)
    {
        CancelCall(ShowAppOpenAd);
        CancelCall(HideSplashScreen);
        CancelCall(ShowBannertAdAfterLostFocusDelay);
        CancelCall(HideInterstitialWaitOverlay);
        CancelCall(ShowInterstitialAfterWaitOverlay);
        ShowInterstitialWaitOverlay();
        CallAfter(overlayDurationInSeconds, ShowInterstitialAfterWaitOverlay);
    }

    public virtual void ShowInterstitialAfterWaitOverlay()
    {
        CancelOverlaySteps();
        // ShowInterstitial still applies the pacing and may refuse. Then the overlay goes at once;
        // otherwise it stays for one more second behind the starting ad, unless the closing signal
        // removes it sooner.
        if (!ShowInterstitial(false))
            HideInterstitialWaitOverlay();
        else
            CallAfter(HideOverlayAfterSeconds, HideInterstitialWaitOverlay);
    }

    /// <summary>The player closed the overlay: nothing that was to follow it comes.</summary>
    public void CancelShowInterstitialWaitOverlay()
    {
        Log.Info("ScreenController::CancelShowInterstitialWaitOverlay");
        CancelShowInterstitialWaitOverlayThenShowInterstitialUsingInvoke();
    }

    public void CancelShowInterstitialWaitOverlayThenShowInterstitialUsingInvoke()
    {
        CancelOverlaySteps();
        HideInterstitialWaitOverlay();
    }

    /// <summary>
    /// Either step may be pending, depending on whether the interstitial has been tried yet, so
    /// both are cancelled.
    /// </summary>
    void CancelOverlaySteps()
    {
        CancelCall(ShowInterstitialAfterWaitOverlay);
        CancelCall(HideInterstitialWaitOverlay);
    }
}
