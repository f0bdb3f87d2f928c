/*
 * Runs a level scene from its first frame to its win or loss. The first frame finds and hides the
 * dialogs, prepares the full-screen unpause button, starts the music and ads, and raises the
 * started and initialize events on GameEventManager. After that each frame polls the keys and
 * turns them into pause events or a step back. A win and a loss both unpause before their dialog
 * is shown, the loss after a delay. Button clicks arrive by name, and most ways out store a target
 * in LoadingScreenController before the loading scene opens.
 */
namespace Combwright.Legacy.Screens;

/// <summary>
/// The screen of an older game's level scene: it ties the scene to the game event bus, pauses and resumes play, opens the
/// options on the back keys, and shows the end-of-level or the lost-level dialog when the game ends.
/// </summary>
public sealed partial class GameScreenController : ScreenController
{
    const string BestScoreKey = "bestScore";
    const string TutorialKeyPrefix = "hasSeenTutorial_";
    const float TvZoom = 0.6f;
    const float BannerDelaySeconds = 90;
    const float LostDialogDelay = 1;
    const float MusicStartShare = 0.75f;

    public static GameScreenController? instance;

    /// <summary>Wins shown in this run.</summary>
    public static int numberOfWins;

    public YesNoDialogController? yesNoDialogController;
    public DVTopBar? topBar;
    public GGUIButton? unpauseButton;
    public int bestScore;
    public SceneObject? gameOverScreen;
    public SceneObject? gameOverText;
    public SceneObject? pausedText;
    public LostLevelDialogController? lostLevelDialogController;
    public EndLevelDialogController? endLevelDialogController;
    public TutorialDialogsController? tutorialDialogController;
    public OptionsDialogController? optionsDialogController;
    public float lastBannerAdDIsplayTime;
    public int numberOfLoses;

    /// <summary>
    /// On a TV the zoom is added to the size the camera already has, so 5 becomes 5.6. The music
    /// stops here too, which is why the first frame calls this before PlayLevelMusic.
    /// </summary>
    public override void AdjustPositions()
    {
        base.AdjustPositions();
        if (Stage.Find(View.GuiCameraName)?.Find<Camera>() is not null && Util.isTV())
            Camera.Main.Size += TvZoom;

        MusicManager.mInstance?.StopMusic();
    }

    /// <summary>
    /// Only sets the flag and enables the controller; the clock's scale is not touched here, though
    /// Unpause sets it to 1. A second call while paused does nothing.
    /// </summary>
    public void Pause()
    {
        if (isPaused)
            return;

        Enabled = true;
        isPaused = true;
    }

    public void Unpause()
    {
        unpauseButton?.Enabled = false;
        pausedText?.Active = false;
        isPaused = false;
        Clock.Scale = 1;
    }

    /// <summary>
    /// Stores the seen mark before looking for the dialog, so it is set even in a scene without
    /// one. A section "Intro" is kept as "hasSeenTutorial_Intro", the same key that
    /// ShowOneTimeOnlyTutorial tests.
    /// </summary>
    public void ShowTutorial(string sectionName)
    {
        App.Prefs.SetInt(TutorialKeyPrefix + sectionName, 1);
        if (tutorialDialogController is null)
            return;

        tutorialDialogController.Show(true, false, sectionName);
        Pause();
    }

    public void ShowOneTimeOnlyTutorial(string sectionName)
    {
        if (App.Prefs.GetInt(TutorialKeyPrefix + sectionName) == 0)
            ShowTutorial(sectionName);
    }

    public void HideKeypadButtons() => Stage.Find("KeypadButtons")?.Active = false;

    /// <summary>
    /// Needs both the options and the end-level dialog to be set, whereas ShowGameLostScreen
    /// accepts a missing options dialog.
    /// </summary>
    public void ShowGameWinScreen()
    {
        Stage.Find("OptionsButton")?.Active = false;
        Unpause();
        numberOfWins++;
        optionsDialogController!.Show(false);
        // The event is static and outlives one win, so the handler is removed before it is added.
        // Removing an absent handler does nothing, and this screen is never registered twice.
        EndLevelDialogController.DialogClosedEvent -= OnGameWinScreenClosed;
        EndLevelDialogController.DialogClosedEvent += OnGameWinScreenClosed;
        endLevelDialogController!.Show(true, false);
        pausedText?.Active = false;
        // Marks the level just played, because levelNo only moves on when ContinueLevelButton is
        // clicked.
        LevelManager.SetBeaten(LevelManager.levelNo);
    }

    /// <summary>
    /// The loss is counted at once, but the options button stays and the dialog waits until the
    /// delayed call runs.
    /// </summary>
    public void ShowGameLostScreen()
    {
        Unpause();
        optionsDialogController?.Show(false);
        numberOfLoses++;
        CallAfter(LostDialogDelay, ShowLostLevelDialogAfterDelay);
    }

    public void ShowLostLevelDialogAfterDelay()
    {
        Stage.Find("OptionsButton")?.Active = false;
        lostLevelDialogController!.Show(true, false);
    }

    public void YesNoDialogClosed()
    {
        LoadingScreenController.nextSceneName = SceneNames.Title;
        Stage.Load(SceneNames.Loading);
    }

    public void OnUnpauseButtonClicked()
    {
        // Unpausing comes first in every state; the controller is then disabled only if the game
        // is in its playing state.
        Unpause();
        if (GameEventManager.state == GameEventManager.GameStatePlaying)
            Enabled = false;
    }

    public void OnExitButtonClicked() => Util.CustomApplicationQuit();

    public void QuitCalledFromOptionDialog() { }

    public void OnGameWinScreenClosed() { }

    public void OnVideoFinished(bool adWasShown) => Log.Info("On Video Finished");

    public override void HandleButtonClick(GenericButton button)
    {
        var name = button.Name;
        if (name == "BackButton")
        {
            LoadingScreenController.nextSceneName = SceneNames.Title;
            Stage.Load(SceneNames.Loading);
        }

        if (name == "ContinueLevelButton")
            LevelManager.levelNo++;

        // The dialog is looked up by name here instead of through the field, so without an
        // "OptionsDialog" object nothing is shown and no pause is raised.
        if (name == "OptionsButton" && Stage.Find("OptionsDialog")?.Find<OptionsDialogController>() is { } options)
        {
            options.Show(true);
            GameEventManager.TriggerGamePause();
        }

        if (name == "QuitButton")
            Stage.Load(SceneNames.Title);
    }

    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = LevelManager.targetFrameRate;
        yesNoDialogController = Stage.Find<YesNoDialogController>();
        yesNoDialogController?.SlideToHide();
        AdjustPositions();
        // A dialog assigned beforehand is kept; the scene is searched only when the field is null.
        optionsDialogController ??= Stage.Find<OptionsDialogController>();
        optionsDialogController?.Show(false);
        bestScore = App.Prefs.GetInt(BestScoreKey);
        (gameOverScreen, gameOverText, pausedText) = (Stage.Find("GameOverScreen"), Stage.Find("GameOverText"), Stage.Find("PausedText"));
        if (Stage.Find("UnpauseButton")?.Find<GGUIButton>() is { } unpause)
        {
            unpauseButton = unpause;
            unpause.OnMouseDownDelegate += OnUnpauseButtonClicked;
            // The button spans the whole display, so a press anywhere resumes play. It has to
            // start disabled, or it would cover the game.
            unpause.position = new Rect(0, 0, Display.Width, Display.Height);
            unpause.Enabled = false;
        }

        GameEventManager.TriggerMonoStartedEvent(Owner);
        Enabled = true;
        PlayLevelMusic();
        SetupAds();
        ShowBannerAd(true);
        topBar?.AdjustPosition(true);
        // Raised last, so that its listeners find the dialogs, music and ads already set up.
        GameEventManager.TriggerGameInitialize();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Zero means the timed banner has not been shown yet. The first frame past 90 stores its
        // own time, say 90.02, which is no longer zero, so this runs once.
        if (lastBannerAdDIsplayTime == 0 && Clock.Time > BannerDelaySeconds)
        {
            lastBannerAdDIsplayTime = Clock.Time;
            ShowBannerAd(true);
        }

        if (Keys.WentDown(Key.F1))
            GameEventManager.TriggerGamePause();
        else if (Keys.WentDown(Key.F2))
            GameEventManager.TriggerGameUnpause();

        if (Keys.WentDown(Key.Escape) || Keys.WentDown(Key.Menu) || Keys.WentDown(Key.Gamepad1) || Keys.WentDown(Key.Home))
            GoBack();
    }

    /// <summary>
    /// Takes one step back per key press, in order of precedence: an open tutorial closes first, an
    /// ended game ignores the key, open options close and resume play, and otherwise the options
    /// open.
    /// </summary>
    void GoBack()
    {
        if (tutorialDialogController is { } tutorial && tutorial.IsVisible())
        {
            tutorial.Hide();
            return;
        }

        if (optionsDialogController is not { } options || GameEventManager.state == GameEventManager.GameStateGameOverWin
            || endLevelDialogController is { } end && end.IsVisible() || lostLevelDialogController is { } lost && lost.IsVisible())
        {
            return;
        }

        if (options.IsVisible())
        {
            // Holds a moment on the clock, not a span, and is set before the unpause event so that
            // listeners read the new value.
            GameEventManager.timeSinceLastClick = Clock.Time;
            GameEventManager.TriggerGameUnpause();
            options.Show(false);
            return;
        }

        if (SoundFxManager.mInstance is { } sounds)
            sounds.Play(sounds.popupOpenSound);

        options.Show(true);
    }

    // A screen with a tune of its own keeps the music stopped; the others play a level track from somewhere in its first part.
    void PlayLevelMusic()
    {
        var music = MusicManager.mInstance;
        music?.StopMusic();
        // The pattern also fails for a missing manager or a null list, so the lines below can rely
        // on at least one track.
        if (musicAudioClip is not null || music is not { levelMusic.Length: > 0 })
            return;

        var index = Dice.Range(0, music.levelMusic.Length);
        // Keeps the index inside the list should the draw equal its length: with four tracks, a 4
        // falls back to track 0.
        var track = music.levelMusic[index < music.levelMusic.Length ? index : 0];
        // Starts between zero and three quarters of the track, so a length of 120 begins somewhere
        // from 0 to 90.
        music.SwapMusic(track, Dice.Range(0, track.Length * MusicStartShare));
    }
}
