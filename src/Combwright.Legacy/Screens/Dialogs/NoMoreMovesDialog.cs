namespace Combwright.Legacy.Screens.Dialogs;

/// <summary>Says that no move is left, with the best and the previous best count of pegs remaining.</summary>
public class NoMoreMovesDialog : GenericDialogController
{
    const string OkButtonName = "OkButton";

    public Label? bestNumberOfRemainingPegTMP;
    public Label? previousBestNumberOfRemainingPegTMP;

    /// <summary>Always slides in, whatever it is asked, and leaves the visible flags as they are.</summary>
    public virtual void Show(bool shouldShow, bool shouldAdjustPosition, string text) => SlideToShow();

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name == OkButtonName)
            Show(false, false);

        base.HandleButtonClick(button);
    }

    protected override void OnCreate()
    {
        bestNumberOfRemainingPegTMP = Owner.Child("BestNumberOfRemainingPegs")?.Find<Label>();
        previousBestNumberOfRemainingPegTMP = Owner.Child("PreviousBestNumberOfRemainingPegs")?.Find<Label>();
        base.OnCreate();
    }
}
