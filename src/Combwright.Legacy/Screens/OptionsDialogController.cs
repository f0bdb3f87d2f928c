/*
 * Runs the in-game options dialog, stopping the clock while it is open and putting back the scale
 * recorded on the first frame when it closes. Clicks reach HandleButtonClick, which tells buttons
 * apart by object name, switches sound or music, leaves for the title or reloads the scene, and
 * closes the dialog through Show(false) for each name it knows. The first frame has to run before
 * the dialog opens, because closing relies on the scale recorded there.
 */
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>The game scene's options dialog: it stops time while open, and switches sound and music.</summary>
public class OptionsDialogController : GenericDialogController
{
    public ToggleButton? mSoundToggle;
    public ToggleButton? mMusicToggle;

    public void TurnOnMusic(bool on)
    {
        mMusicToggle ??= Owner.Child("MusicToggle")?.Find<ToggleButton>();
        mMusicToggle?.SetIsOn(on);
        MusicManager.mInstance?.TurnOn(on, true);
    }

    public void TurnOnSound(bool on)
    {
        mSoundToggle ??= Owner.Child("SoundToggle")?.Find<ToggleButton>();
        mSoundToggle?.SetIsOn(on);
        SoundFxManager.mInstance?.TurnOn(on);
    }

    /// <summary>
    /// The unpause event goes out even when the recorded scale is 0; only the write to the clock is
    /// skipped then.
    /// </summary>
    public void TriggerUnpause()
    {
        if (mOriginalTimeScale != 0)
            Clock.Scale = mOriginalTimeScale;

        GameEventManager.TriggerGameUnpause();
    }

    /// <summary>
    /// Opening sends the pause event before the clock stops. Closing sets the clock first, so
    /// listeners to the unpause event already see the recorded scale.
    /// </summary>
    public virtual void Show(bool shouldShow)
    {
        if (shouldShow)
        {
            if (SoundFxManager.mInstance is { } sounds)
                sounds.Play(sounds.popupOpenSound);

            GameEventManager.TriggerGamePause();
            activeButton?.Unhighlight();
            Clock.Scale = 0;
        }
        else
        {
            GameEventManager.timeSinceLastClick = Clock.Time;
            Clock.Scale = mOriginalTimeScale;
            TriggerUnpause();
        }

        AdjustPositionForBannerAd();
        if (buttonController is { } controller)
        {
            controller.UnhighlightAll();
            if (shouldShow)
                activeButton?.Highlight();
        }

        Show(shouldShow, true);
        SetDialogVisibleFlags(shouldShow);
        GameEventManager.dialogIsVisible = isDialogVisible = isVisible = shouldShow;
    }

    /// <summary>
    /// Only the event goes out here; the clock stays stopped until the click itself closes the
    /// dialog.
    /// </summary>
    public override void HandleButtonPreClick(GenericButton button)
    {
        GameEventManager.timeSinceLastClick = Clock.Time;
        GameEventManager.TriggerGameUnpause();
    }

    public override void HandleButtonClick(GenericButton button)
    {
        var name = button.Name;
        if (name == "CloseButton")
            Close();

        if (name == "QuitButton")
        {
            // Closing comes first so that the time scale is put back before the scene changes.
            Close();
            LoadingScreenController.nextSceneName = SceneNames.Title;
            Stage.Load(SceneNames.Loading);
        }

        if (name is "TurnOffSoundButton" or "TurnOnSoundButton")
        {
            // The click sound is requested before the switch, so the one for turning sound off
            // goes out while sound is still on.
            Click();
            TurnOnSound(name == "TurnOnSoundButton");
            Show(false);
        }

        if (name is "TurnOffMusicButton" or "TurnOnMusicButton")
        {
            Click();
            TurnOnMusic(name == "TurnOnMusicButton");
            Show(false);
        }

        if (name == "RestartButton")
        {
            Close();
            Stage.Load(Stage.SceneName);
        }
    }

    protected override void OnCreate()
    {
        mSoundToggle = Owner.Child("SoundToggle")?.Find<ToggleButton>();
        mMusicToggle = Owner.Child("MusicToggle")?.Find<ToggleButton>();
        base.OnCreate();
    }

    protected override void OnFirstFrame()
    {
        // This class records the scale only here, so closing returns to the first frame's value:
        // with 1 now and 2 at opening, closing gives 1.
        mOriginalTimeScale = Clock.Scale;
        TurnOnMusic(MusicManager.mIsOn);
        TurnOnSound(SoundFxManager.mInstance?.IsOn() ?? true);
        ActivateButtonController();
        base.OnFirstFrame();
    }

    // Its buttons say when it closes; the confirm keys go to them.
    protected override void OnFrame() { }

    static void Click() => SoundFxManager.mInstance?.PlayClickSound();

    void Close()
    {
        Click();
        Show(false);
    }
}
