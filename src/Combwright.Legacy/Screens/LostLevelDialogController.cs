/*
 * Adds a quit button to the generic dialog. The target scene is stored before the loading scene
 * opens, and other button names are ignored. The longer Show sets the active button after the
 * shorter one has run.
 */
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>The dialog of a lost level, whose quit button returns to the title.</summary>
public sealed class LostLevelDialogController : GenericDialogController
{
    public void Show(bool shouldShow, bool shouldAdjustPosition, string message)
    {
        Show(shouldShow, shouldAdjustPosition);
        buttonController?.SetActiveButton(activeButton);
    }

    public void SetMessage() { }

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name != "QuitButton")
            return;

        LoadingScreenController.nextSceneName = SceneNames.Title;
        Stage.Load(SceneNames.Loading);
    }
}
