using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>The scene after the last level, with a cheer and its own tune; any way back leads to the title.</summary>
public sealed class WinGameScreenController : ScreenController
{
    public AudioClip? cheerSound;

    public void GotoTitleScene() => Stage.Load(SceneNames.Title);

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name == "BackButton")
            GotoTitleScene();
    }

    protected override void OnFirstFrame()
    {
        (GenericDialogController.isDialogVisible, GenericDialogController.currentlyVisibleDialog) = (false, null);
        SoundFxManager.mInstance?.Play(cheerSound);
        MusicManager.mInstance?.SwapMusic(musicAudioClip);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Keys.WentDown(Key.Escape) || Keys.WentDown(Key.Gamepad1) || Keys.WentDown(Key.Home) || Keys.WentDown(Key.Menu))
            GotoTitleScene();
    }
}
