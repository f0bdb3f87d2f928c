/*
 * The first frame sets the cheat button and the animation switch from the current settings; after
 * that each handler passes its click on to a controller, and of these handlers only the replay
 * closes the dialog.
 */
namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>The puzzle's pause: resume, replay, the background animation switch and the consent review.</summary>
public sealed class PauseDialog : Dialog
{
    public SceneObject? cheatToNextLevelButton;
    public Toggle? bgrAnimationToggle;

    public void OnReplayClick()
    {
        Close();
        Sound.instance?.PlayButton();
        MainController.instance?.Replay();
    }

    public void OnGDPRButtonClick()
    {
        Sound.instance?.PlayButton();
        GDPRDialogController.CreateInstance(true, true);
    }

    public void OnToggleBgrAnimation(bool isOn)
    {
        Sound.instance?.PlayButton();
        Log.Info($"OnToggleBgrAnimation {isOn}");
        Stage.Find<MainController>()?.EnableBgrAnimation(isOn);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        cheatToNextLevelButton?.Active = CUtils.CHEAT_MODE;
        if (bgrAnimationToggle is not null)
        {
            // Set before the handler is attached, so that loading the stored value neither clicks
            // nor writes the preference back; a missing key reads as off.
            bgrAnimationToggle.IsOn = App.Prefs.GetInt(MainController.BgrAnimationKey, 0) == 1;
            bgrAnimationToggle.Changed += OnToggleBgrAnimation;
        }
    }
}
