/*
 * Drives the title scene, where one board at a time replaces the title board and the back key
 * returns to it. OnCreate finds the boards and hides the login-failure dialog and log-out button;
 * the first frame attaches the game services, resets shared dialog state and starts music and ads.
 * A change to help, level select or the main menu hides or shows boards in two steps, with the
 * second delayed by CallAfter while the fader plays. Options and info switch at once. Play goes
 * through the loading scene, which needs nextSceneName set beforehand.
 */
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>The older games' title screen: it switches between its boards with a fade, answers the back key and leads to play.</summary>
public sealed partial class TitleScreenController : ScreenController
{
    const string FaderName = "Fader";
    const string CantLoginDialogName = "CantLoginToGameServiceslDialog";
    const string LogoutButtonName = "LogoutGameServiceButton";
    const string CardSetKey = "selectedCardSetName";
    /// <summary>
    /// Delay between starting the fade and swapping boards; it must fit the fader's own timing, or
    /// the swap is seen uncovered.
    /// </summary>
    const float FadeSeconds = 0.45f;
    const float LevelSelectFadeSeconds = 0.35f;

    public static int numberOfTimesThisScreenHasBeenVisited;

    /// <summary>A cross-promotion panel is open over the title.</summary>
    public static bool isMoreAppDialogOpen;

    public YesNoDialogController? yesNoDialogController;
    public SceneObject? logoutGameServiceButton;
    public GameServicesManager? gameServicesManager;
    public SceneObject? cantLoginToGameServiceslDialog;
    public InfoBoardController? infoBoardController;
    public HelpBoardController? helpBoardController;
    public TitleBoardController? titleBoardController;
    public OptionsBoardController? optionsDialogController;
    public LevelSelectBoardController? levelSelectBoardController;
    public SpriteFaderScript? spriteFaderScript;
    public DVTopBar? topBar;
    public bool shouldShowLeaderboardAfterGameServiceSignIn;
    public int numberOfTimesOptionsIconClicked;
    public int numberOfTimesTitleIsClicked;

    // Time scale to return to after the developer's pause key.
    float scaleBeforeDeveloperPause = 1;

    /// <summary>
    /// A resize moves nothing from here; the title board lays out its own icons.
    /// </summary>
    public override void AdjustPositions() { }

    public void GotoMainMenu()
    {
        ShowBannerAd(true);
        spriteFaderScript?.FadeInThenOut();
        CallAfter(FadeSeconds, ShowMainMenuAfterFade);
    }

    /// <summary>
    /// The three hide calls also show the title board. Repeating that does no harm, since its Show
    /// only sets the object active. The options board is not hidden here, so a caller coming from
    /// it must do that itself.
    /// </summary>
    public void ShowMainMenuAfterFade()
    {
        HideInfoBoard();
        HideHelpBoard();
        HideLevelSelectBoard();
        titleBoardController!.Show();
    }

    public void ShowHelpBoard()
    {
        titleBoardController?.Hide();
        spriteFaderScript?.FadeInThenOut();
        CallAfter(FadeSeconds, ShowHelpBoardAfterFade);
        // Help can be opened from the options board as well as from the title, so both are put
        // away.
        optionsDialogController?.Hide();
    }

    public void ShowHelpBoardAfterFade() => helpBoardController?.Show();

    /// <summary>
    /// Switches without a fade, and the scene must have both boards: a missing one throws here,
    /// unlike in the help and level select paths.
    /// </summary>
    public void ShowInfoBoard()
    {
        titleBoardController!.Hide();
        infoBoardController!.Show();
    }

    public void ShowLevelSelectBoard()
    {
        titleBoardController?.Hide();
        spriteFaderScript?.FadeInThenOut();
        CallAfter(LevelSelectFadeSeconds, ShowLevelSelectBoardAfterFade);
    }

    public void ShowLevelSelectBoardAfterFade() => levelSelectBoardController?.Show();

    public void ShowOptionsBoard()
    {
        titleBoardController!.Hide();
        optionsDialogController!.Show();
    }

    /// <summary>
    /// Returns at once, without the fade of GotoMainMenu, and puts away only the options and help
    /// boards.
    /// </summary>
    public override void ShowTitleBoard()
    {
        titleBoardController!.Show();
        optionsDialogController!.Hide();
        helpBoardController!.Hide();
    }

    public void HideInfoBoard()
    {
        infoBoardController?.Hide();
        titleBoardController?.Show();
    }

    public void HideHelpBoard()
    {
        helpBoardController?.Hide();
        titleBoardController?.Show();
    }

    public void HideLevelSelectBoard()
    {
        levelSelectBoardController?.Hide();
        titleBoardController?.Show();
    }

    /// <summary>
    /// Only asks the question; the answer is acted on in YesNoDialogClosed.
    /// </summary>
    public void PromptToLoadGame()
    {
        if (yesNoDialogController is null)
            return;

        yesNoDialogController.SetText("You have previously\nsaved a puzzle in progress.\n\nDo you want to\ncontinue the puzzle?");
        yesNoDialogController.Show(true, false);
    }

    /// <summary>
    /// Anything but a yes, a missing dialog included, leads to level select.
    /// </summary>
    public void YesNoDialogClosed()
    {
        LoadingScreenController.nextSceneName = yesNoDialogController is { isYes: true } ? LevelManager.GetGameSceneName(1) : SceneNames.LevelSelect;
        Stage.Load(SceneNames.Loading);
    }

    public void OnMoreAppsOpened(string location) => isMoreAppDialogOpen = true;

    /// <summary>
    /// The flag stays up for one more second, and the title board goes on ignoring clicks for that
    /// long.
    /// </summary>
    public void OnMoreAppsDismissed(string location) => CallAfter(1, TurnOffMoreAppDialogOpenFlag);

    public void OnMoreAppsCached(string location) => Log.Info("TitleScreenController::OnMoreAppsCached " + location);

    public void TurnOffMoreAppDialogOpenFlag() => isMoreAppDialogOpen = false;

    public void Quit() => Util.CustomApplicationQuit();

    /// <summary>
    /// The log-out button and login-failure dialog are switched off but kept in fields, so later
    /// code can turn them on without another search.
    /// </summary>
    protected override void OnCreate()
    {
        if (Stage.Find(FaderName)?.Find<SpriteFaderScript>() is { } fader)
        {
            spriteFaderScript = fader;
            fader.FadeOut();
        }

        cantLoginToGameServiceslDialog = Stage.Find(CantLoginDialogName);
        cantLoginToGameServiceslDialog?.Active = false;
        logoutGameServiceButton = Stage.Find(LogoutButtonName);
        logoutGameServiceButton?.Active = false;
        LevelManager.cardSetName = App.Prefs.GetString(CardSetKey);
        infoBoardController = Stage.Find<InfoBoardController>();
        helpBoardController = Stage.Find<HelpBoardController>();
        titleBoardController = Stage.Find<TitleBoardController>();
        levelSelectBoardController = Stage.Find<LevelSelectBoardController>();
        // An options board assigned beforehand is kept; the other boards are always looked up
        // afresh.
        optionsDialogController ??= Stage.Find<OptionsBoardController>();
    }

    /// <summary>
    /// The visible-dialog flag and reference are static and outlive a scene, so they are cleared
    /// here; otherwise a dialog left open in the last scene would still count as showing.
    /// </summary>
    protected override void OnFirstFrame()
    {
        AttachGameServices();
        SoundFxManager.mInstance?.StopAllSounds();
        MusicManager.mInstance?.SwapMusic(musicAudioClip);
        yesNoDialogController = Stage.Find<YesNoDialogController>();
        yesNoDialogController?.SlideToHide();
        (GenericDialogController.isDialogVisible, GenericDialogController.currentlyVisibleDialog) = (false, null);
        // Ratio of the display to the size the GUI was designed for: a display twice as wide gives
        // an X of 2.
        guiScaleVector = new Vector3(Display.Width / originalGUIWidth, Display.Height / originalGUIHeight, 1);
        ShowBannerAd(true);
        numberOfTimesThisScreenHasBeenVisited++;
        SetupAds();
        topBar?.AdjustPosition(true);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (Keys.WentDown(Key.Escape))
            GoBack();

        if (Keys.WentDown(Key.F1))
        {
            GameEventManager.TriggerGamePause();
            // Only a running clock is recorded, so a second F1 cannot overwrite the scale with 0:
            // from 1, F1 twice and then F2 still gives 1.
            if (Clock.Scale > 0)
                scaleBeforeDeveloperPause = Clock.Scale;

            Clock.Scale = 0;
            // Leaving here lets F1 win when both keys go down in the same frame.
            return;
        }

        if (Keys.WentDown(Key.F2))
        {
            GameEventManager.TriggerGameUnpause();
            Clock.Scale = scaleBeforeDeveloperPause;
        }
    }

    protected override void OnDisable() => DetachGameServices();

    /// <summary>
    /// Empty on purpose of the override: the base class's focus handling does not run for this
    /// screen.
    /// </summary>
    protected override void OnFocus(bool hasFocus) { }

    /// <summary>
    /// The first open board found, in the order options, level select, help, decides; with none of
    /// them open, the exit question is asked.
    /// </summary>
    void GoBack()
    {
        if (optionsDialogController is { } options && options.IsVisible())
        {
            GotoMainMenu();
            // Hidden here because the delayed half of GotoMainMenu leaves the options board alone.
            options.Hide();
        }
        else if (levelSelectBoardController is { Owner.Active: true })
        {
            GotoMainMenu();
        }
        else if (helpBoardController is { } help && help.IsVisible() && help.Owner.Active)
        {
            GotoMainMenu();
        }
        else
        {
            UIEvents.instance?.ShowExitConfirmDialog();
        }
    }
}
