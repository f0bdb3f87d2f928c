using System.Text;

namespace Combwright.Game.Services.Consent;

/// <summary>
/// Shows the app's version, with the stored consent values when asked, and is the way in to the hidden diagnostics: a few
/// openings of the help dialog followed by a few taps on the label.
/// </summary>
public sealed class VersionNumberText : IButtonHandler, IPointerTarget, IColliderTarget
{
    const int HelpOpeningsNeeded = 3;
    const int TapsNeeded = 5;
    const int LongestRun = 12;

    public bool showGDPR;
    public bool showCMPConsentStatus;
    public int clickCount;
    public bool shouldShowInAllCaps;
    public string prefix = "Version ";

    /// <summary>A press on the label itself counts as a tap.</summary>
    public bool HANDLE_MOUSE_DOWN;

    /// <summary>The label stays blank until its first tap.</summary>
    public bool HIDE_UNTIL_CLICKED;

    /// <summary>A tap brings the consent values in.</summary>
    public bool expandWhenClicked;

    public void UpdateText()
    {
        var label = new StringBuilder(prefix + App.Content.Version);
        if (showGDPR)
        {
            label.Append(" [GD=");
            if (App.Prefs.HasKey(AdMobController.ConsentModeKey))
            {
                var mode = App.Prefs.GetString(AdMobController.ConsentModeKey);
                label.Append(mode switch { "pa" => "p", "npa" => "n", _ => mode });
            }

            label.Append("][CMPNREQ=");
            if (GDPRDialogController.HasCMPNotRequiredValueInPlayerPrefs())
                label.Append(GDPRDialogController.GetCMPNotRequiredValueInPlayerPrefs());

            label.Append(']');
        }

        if (showCMPConsentStatus)
            label.Append(' ').Append(AdMobCMPManager.GetInstance().GetConsentStatusText());

        var text = shouldShowInAllCaps ? label.ToString().ToUpperInvariant() : label.ToString();
        foreach (var shown in Labels())
            shown.Text = HIDE_UNTIL_CLICKED ? "" : text;
    }

    public void OnClicked()
    {
        Log.Info($"VersionNumberText::OnClicked clickCount={clickCount} helpButtonClickCount={CMPDebugPanel.helpButtonClickCount}");
        HIDE_UNTIL_CLICKED = false;
        clickCount++;
        if (CMPDebugPanel.helpButtonClickCount == 0)
        {
            clickCount = 0;
        }
        else if (clickCount >= TapsNeeded && CMPDebugPanel.helpButtonClickCount == HelpOpeningsNeeded)
        {
            clickCount = 0;
            CMPDebugPanelPrompt.CreateInstance();
        }
        else if (clickCount > LongestRun)
        {
            (clickCount, CMPDebugPanel.helpButtonClickCount) = (0, 0);
        }

        if (expandWhenClicked)
            (showGDPR, showCMPConsentStatus) = (true, true);

        UpdateText();
    }

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Owner == Owner)
            OnClicked();
    }

    void IPointerTarget.OnPointerDown(PointerEvent pointer)
    {
        if (HANDLE_MOUSE_DOWN)
            OnClicked();
    }

    void IColliderTarget.OnColliderPress()
    {
        if (HANDLE_MOUSE_DOWN)
            OnClicked();
    }

    protected override void OnFirstFrame()
    {
        // A label takes no press of its own, so the one that is tapped must be made to.
        if (HANDLE_MOUSE_DOWN)
            Labels().ForEach(static label => label.CatchesPointer = true);

        UpdateText();
    }

    // The label's own text, or else its child's.
    List<Label> Labels() => Find<Label>() is { } own ? [own] : [.. Owner.Children.Select(child => child.Find<Label>()).OfType<Label>().Take(1)];
}
