/*
 * Asks DialogController for the dialog type and show mode set on the button; without a controller
 * the click opens nothing.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>Opens a dialog of the scene.</summary>
public sealed class ButtonOpenDialog : MyButton
{
    public DialogType dialogType;
    public DialogShow dialogShow;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(dialogType, dialogShow);
    }
}
