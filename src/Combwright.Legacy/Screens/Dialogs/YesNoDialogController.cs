namespace Combwright.Legacy.Screens.Dialogs;

/// <summary>A question with a yes and a no: whoever hears of the answer reads <see cref="isYes"/> and hides the dialog.</summary>
public class YesNoDialogController : MessageDialogController
{
    const string YesButtonName = "YesButton";

    public bool isYes;

    public override void Show(bool shouldShow, bool shouldAdjustPosition)
    {
        if (shouldShow)
            isYes = false;

        base.Show(shouldShow, shouldAdjustPosition);
    }

    public override void HandleButtonClick(GenericButton button)
    {
        Log.Info("YesNoDialogController::HandleButtonClick " + button.Name);
        isYes = button.Name == YesButtonName;
        if (button.Name == OkButtonName)
            Show(false, false);

        SendClosedFunction();
    }
}
