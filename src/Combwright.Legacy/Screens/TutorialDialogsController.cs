/*
 * Shows one tutorial page at a time over a game scene and puts it away on a tap, a trigger
 * contact, Escape or a button. The first frame gathers the owner's children as pages and hides
 * them all, so a page should be asked for only after that. Show sets page, flag and owner state;
 * Hide builds on it and adds the unpause event, which Show(false, ...) alone does not send.
 */
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>One-time tutorial pages over a game scene: one page shows at a time, and a tap, Escape or its buttons take it away.</summary>
public sealed class TutorialDialogsController : GenericDialogController, IColliderTarget, ITriggerReceiver
{
    const float SettleSeconds = 1;

    static readonly string[] AlwaysShown = ["DialogBackground", "CloseButton", "CloseIcon", "OptionsButton"];

    public List<SceneObject> pages = [];
    public float timeWhenShown;
    public int mouseClickCount;
    public SceneObject? optionsDialog;

    public void Show(bool shouldShow, bool shouldAdjustPosition, string pageName)
    {
        GameEventManager.dialogIsVisible = shouldShow;
        isVisible = shouldShow;
        if (shouldShow)
            GameEventManager.TriggerGamePause();

        // A name matching no page, such as the empty one, still leaves the background and buttons
        // on when showing; hiding turns everything off.
        foreach (var page in pages)
            page.Active = shouldShow && (page.Name == pageName || AlwaysShown.Contains(page.Name));

        timeWhenShown = Clock.Time;
        SetDialogVisibleFlags(shouldShow);
        AdjustPositionForBannerAd();
        ActivateButtonController();
        Owner.Active = shouldShow;
    }

    public override void Hide()
    {
        Show(false, false, "");
        isVisible = false;
        GameEventManager.TriggerGameUnpause();
        GameEventManager.timeSinceLastClick = Clock.Time;
    }

    // A tap right after the page came up may be the tap that brought it; the second one always counts.
    public void OnColliderRelease()
    {
        mouseClickCount++;
        // With a page shown at 10.0, a first tap at 10.5 is only counted, and a second at 10.7
        // hides it.
        if (Clock.Time - timeWhenShown > SettleSeconds || mouseClickCount > 1)
            Hide();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (Clock.Time - timeWhenShown > SettleSeconds)
            Hide();
    }

    public override void HandleButtonPreClick(GenericButton button) => GameEventManager.TriggerGameUnpause();

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name is "CloseButton" or "CloseIcon")
        {
            Hide();
        }
        else if (button.Name == "OptionsButton")
        {
            // The tutorial goes first: its Show clears dialogIsVisible, which the options dialog
            // then sets again. In the other order the flag would end up false with a dialog open.
            Show(false, false, "");
            optionsDialog?.Find<OptionsDialogController>()?.Show(true);
        }
    }

    protected override void OnCreate() => optionsDialog = Stage.Find("OptionsDialog");

    protected override void OnFirstFrame()
    {
        var tv = Util.isTV();
        foreach (var page in Owner.Children)
        {
            // Pages may hold separate artwork for TV and other screens; only the fitting one stays
            // on.
            page.Child("TV")?.Active = tv;
            page.Child("NonTV")?.Active = !tv;
            pages.Add(page);
        }

        Show(false, false, "");
        transformOriginalPosition = Transform.Position;
        hasButtonController = Find<ButtonController>() is not null;
        if (hasButtonController)
            ActivateButtonController();
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Escape))
            Hide();
    }
}
