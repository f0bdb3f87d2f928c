namespace Combwright.Legacy.Screens.Dialogs;

/// <summary>A dialog that tells the player something, and goes when its "OkButton" is pressed.</summary>
public class MessageDialogController : GenericDialogController
{
    protected const string OkButtonName = "OkButton";

    /// <summary>The text is taken through <see cref="SetText"/>; showing leaves it as it is.</summary>
    public virtual void Show(bool shouldShow, bool shouldAdjustPosition, string text) => Show(shouldShow, shouldAdjustPosition);

    /// <summary>Shown in the child "Text", when the dialog has one.</summary>
    public override void SetText(string text) => Owner.Child("Text")?.Find<Label>()?.Text = text;

    public override void HandleButtonClick(GenericButton button)
    {
        Log.Info("MessageDialogController::HandleButtonClick " + button.Name);
        if (button.Name == OkButtonName)
            Show(false, false);

        SendClosedFunction();
    }
}
