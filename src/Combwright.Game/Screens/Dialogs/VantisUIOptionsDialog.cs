namespace Combwright.Game.Screens.Dialogs;

/// <summary>The options panel, from which the player may also review the ads-consent choice.</summary>
public sealed class VantisUIOptionsDialog : RunningPanel, IOnGDPRChanged
{
    public void OnGDPRButtonClicked() => GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);

    /// <summary>A new choice changes what may be asked for, so the scene's ads start afresh.</summary>
    public void OnGDPRChanged(string choice)
    {
        if (Stage.Find<ScreenController>() is not { } screen)
            return;

        screen.DisposeAllAds();
        screen.SetupAds();
        screen.ShowBannerAd(true);
    }
}
