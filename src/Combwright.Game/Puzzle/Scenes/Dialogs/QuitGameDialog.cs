/*
 * The base's OnYesClick reaches Quit through the callback set on the first frame, before it closes
 * the dialog.
 */
namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>Asks before the app closes.</summary>
public sealed class QuitGameDialog : YesNoDialog
{
    public void Quit() => Util.CustomApplicationQuit();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onYesClick = Quit;
    }
}
