/*
 * The button runs the caller's callback while the dialog is still showing, and closes it
 * afterwards.
 */
namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>A notice with one button.</summary>
public sealed class OkDialog : Dialog
{
    public Action? onOkClick;

    public void OnOkClick()
    {
        Sound.instance?.PlayButton();
        onOkClick?.Invoke();
        Sound.instance?.PlayButton();
        Close();
    }
}
