namespace Combwright.Legacy.Screens;

// The world-select screen's buttons, and the focus jumps from its back button into the page on show.
public sealed partial class WorldSelectScreenController
{
    // The level buttons that the back button's neighbours are, on the first, the second and any later page.
    static readonly string[] Left = ["6", "16", "26"];
    static readonly string[] Right = ["10", "20", "30"];
    static readonly string[] Down = ["1", "11", "21"];

    public override void HandleButtonClick(GenericButton button)
    {
        switch (button.Name)
        {
            case "ClosePictureInfoDialogButton":
                worldScrollingPanel?.Owner.Active = true;
                worldScrollingPanelTopBar?.Active = true;
                break;
            case "BackButton" or "HomeButton":
                SoundFxManager.mInstance?.PlayClickSound();
                BackToTitle();
                break;
            case "NextButton":
                TurnTo(Math.Min(CurrentItem + 2, pageCount), button);
                break;
            case "PrevButton":
                TurnTo(Math.Max(CurrentItem, 1), button);
                break;
        }
    }

    public override bool HandleTabbingLeft(GenericButton button) => FocusFromBack(button, Left);

    public override bool HandleTabbingRight(GenericButton button) => FocusFromBack(button, Right);

    public override bool HandleTabbingUp(GenericButton button) => FocusFromBack(button, Left);

    public override bool HandleTabbingDown(GenericButton button) => FocusFromBack(button, Down);

    // A plane that has not been swiped yet shows its first page, though it names no item as current.
    int CurrentItem => Math.Max(swipingPlane?.currentItemIndex ?? 0, 0);

    void TurnTo(int page, GenericButton button)
    {
        activePageNumber = page;
        GotoPage(page);
        button.Unhighlight();
    }

    bool FocusFromBack(GenericButton button, string[] targets)
    {
        if (button.Name is not ("BackButton" or "HomeButton"))
            return false;

        var name = targets[Math.Clamp(activePageNumber, 1, targets.Length) - 1];
        if (buttonController is { } controller)
            controller.SetActiveButton(levelButtons.Find(part => part.Name == name)?.Find<GenericButton>());

        return true;
    }
}
