/*
 * Reloads the scene on a click, either at once or by handing Replay to a yes/no dialog as a
 * callback.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>Reloads the scene, after asking when told to.</summary>
public sealed class ButtonReplay : MyButton
{
    public bool showConfirmDialog;
    public bool useScreenFader;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        // With no DialogController the asking path does nothing.
        if (showConfirmDialog)
            DialogController.instance?.ShowYesNoDialog(null, "Do you want to replay the game ?", Replay, null, DialogShow.STACK);
        else
            Replay();
    }

    public void Replay() => CUtils.ReloadScene(useScreenFader);
}
