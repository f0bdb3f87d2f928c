namespace Combwright.Game.Services.Ads;

/// <summary>The please-wait overlay that may come up before an interstitial; it offers a way out after a while.</summary>
public sealed class InterstitialWaitCanvas : Component
{
    const float CloseButtonDelaySeconds = 15;

    public static InterstitialWaitCanvas? _instance;

    public Label? messageTextField;
    public Label? waitMessageTextField;

    // A second pair for overlays whose texts are drawn another way; any of the four may be missing.
    public Label? messageTextFieldTMP;
    public Label? waitMessageTextFieldTMP;
    public SceneObject? panel;
    public SceneObject? closeButton;

    public void Show()
    {
        Owner.Active = true;
        closeButton?.Active = false;
        panel?.Active = true;
        CancelCall(ShowCloseButton);
        CallAfter(CloseButtonDelaySeconds, ShowCloseButton);
    }

    public void ShowCloseButton() => closeButton?.Active = true;

    public void Hide()
    {
        CancelCall(ShowCloseButton);
        Owner.Active = false;
        closeButton?.Active = false;
        panel?.Active = false;
    }

    public void SetMessage(string myText)
    {
        messageTextField?.Text = myText;
        messageTextFieldTMP?.Text = myText;
    }

    public void SetWaitMessage(string myText)
    {
        waitMessageTextField?.Text = myText;
        waitMessageTextFieldTMP?.Text = myText;
    }

    public void OnCloseButtonClicked()
    {
        Stage.Broadcast<ICancelShowInterstitialWaitOverlay>(static screen => screen.CancelShowInterstitialWaitOverlay());
        Hide();
    }

    protected override void OnCreate()
    {
        if (!OneInstance.Claim(ref _instance, this, keptAcrossScenes: true))
            return;

        panel?.Active = false;
    }
}
