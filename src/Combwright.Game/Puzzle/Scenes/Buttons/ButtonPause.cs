/*
 * Plays the base class's click sound, then opens the pause dialog if a dialog controller exists.
 */
namespace Combwright.Game.Puzzle.Scenes.Buttons;

/// <summary>Opens the pause dialog.</summary>
public sealed class ButtonPause : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        DialogController.instance?.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
    }
}
