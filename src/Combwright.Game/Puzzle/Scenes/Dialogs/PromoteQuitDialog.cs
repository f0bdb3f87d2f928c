/*
 * The first frame makes Quit the yes action, then asks PromoteController for a promotion; without
 * one the dialog stays a plain question. With one, the picture is loaded through a callback, and
 * the message either sizes its panel or is put away by HideText.
 */
namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>Asks before the app closes, and shows a promoted app with its picture and message.</summary>
public sealed class PromoteQuitDialog : YesNoDialog
{
    const float TextPadding = 30;
    const float InstallRise = 0.1f;

    public Image? feature;
    public Label? promoteMessage;
    public Transform? installBtn;
    public Promote? promote;

    public void Quit() => Util.CustomApplicationQuit();

    public void OnFeatureClick()
    {
        if (promote is not null)
            CUtils.OpenStore(promote.package);
    }

    public void LoadPictureComplete(Sprite texture) => feature?.Sprite = texture;

    /// <summary>
    /// Hides the label's parent, so the panel goes with the text, and puts the button 0.1 above the
    /// label's position.
    /// </summary>
    public void HideText()
    {
        if (promoteMessage?.Owner.Parent is { } panel)
            panel.Active = false;

        if (promoteMessage is not null && installBtn is not null)
            installBtn.Position = promoteMessage.Transform.Position + new Vector3(0, InstallRise, 0);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onYesClick = Quit;
        promote = PromoteController.instance?.GetPromote(PromoteType.QuitGame);
        if (promote is null)
            return;

        StartRoutine(CUtils.LoadPicture(promote.featureUrl, LoadPictureComplete, promote.featureWidth, promote.featureHeight, true));
        if (string.IsNullOrEmpty(promote.message))
        {
            HideText();
            return;
        }

        promoteMessage?.Text = promote.message;
        // The text must be set first, as the width is measured from it: a preferred width of 200
        // makes the panel 230 wide, its height unchanged.
        if (promoteMessage?.Owner.Parent is { } messagePanel)
            messagePanel.Transform.SizeDelta = messagePanel.Transform.SizeDelta with { X = promoteMessage.PreferredWidth + TextPadding };

        // A promotion whose reward is ad removal loses its message once the ads are already
        // removed.
        if (promote.rewardType == RewardType.RemoveAds && CUtils.IsAdsRemoved())
            HideText();
    }
}
