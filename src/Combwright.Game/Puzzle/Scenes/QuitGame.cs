namespace Combwright.Game.Puzzle.Scenes;

/// <summary>Asks before quitting, with a promoted app when there is one to show.</summary>
public sealed class QuitGame : Component
{
    public static QuitGame? instance;

    public void ShowConfirmDialog()
    {
        var promoted = PromoteController.instance?.GetPromote(PromoteType.QuitGame) is not null;
        DialogController.instance?.ShowDialog(promoted ? DialogType.PromoteQuit : DialogType.QuitGame, DialogShow.REPLACE_CURRENT);
    }

    protected override void OnCreate() => instance = this;
}
