namespace Combwright.Game.Screens;

// The consent choice, the options' links, and the in-app web view, over which no banner may show.
public partial class ScreenController : IOnGDPRChanged
{
    const float BannerAfterBrowserSeconds = 4;

    /// <summary>Records whether the web view is open, and takes the scene's banner away while it is.</summary>
    public static void SetWebViewIsOpen(bool isOpen)
    {
        isWebViewOpen = isOpen;
        if (isOpen && Stage.Find<ScreenController>() is { } screen)
            screen.HideBannerAd();
    }

    public virtual void OnGDPRChanged()
    {
        Log.Info("ScreenController::OnGDPRChanged");
        DisposeAllAds();
        HideBannerAd();
    }

    /// <summary>The choice changed what may be asked for, so every ad is asked for anew.</summary>
    public virtual void OnGDPRChanged(string choice)
    {
        Log.Info("OnGDPRChanged");
        HideBannerAd();
        AdMobController.DisposeAllAds();
        SetupAds();
        ShowBannerAd(true);
    }

    public virtual void OnGDPRButtonClicked()
    {
        HideBannerAd();
        SoundFxManager.mInstance?.PlayClickSound();
        GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);
    }

    public virtual void OnPrivacyPolicyButtonClicked() => OpenPrivacyPolicy();

    public void OpenPrivacyPolicy()
    {
        HideBannerAd();
        PolicyLink.OpenLink();
    }

    public void onBrowserClosed()
    {
        SetWebViewIsOpen(false);
        if (!GDPRDialogController.isVisible)
            InvokeShowBannerAd(BannerAfterBrowserSeconds);
    }
}
