/*
 * Ties the game screen to the GameEventManager bus. OnCreate joins the roll call of starting
 * objects, finds the dialogs and attaches the handlers; OnDisable and OnDestroy take them off.
 * When the roll call ends, its handler triggers the game start, which comes back through GameStart
 * and unpauses the screen. Pause requests go on to the screen's own methods, and a win puts away
 * the controls before the win screen appears.
 */
namespace Combwright.Legacy.Screens;

// The game event bus, as the game screen hears it.
public sealed partial class GameScreenController
{
    public void BossDefeat() { }

    public void GameStart()
    {
        Unpause();
        pausedText?.Active = false;
    }

    public void GameOverLost() => Log.Info("GameScreenController::GameOverLost");

    public void GameOverWin()
    {
        // Keypad and options go first, so neither is left over the win screen.
        HideKeypadButtons();
        optionsDialogController?.Show(false);
        ShowGameWinScreen();
    }

    public void GameInitialize() { }

    public void GamePause() => Pause();

    public void GameUnpause() => Unpause();

    public void OnMonoStartedEvent(SceneObject? startedObject) => Log.Info("GameScreenController::OnMonoStartedEvent " + startedObject?.Name);

    /// <summary>
    /// Turns the end of the roll call into the start of the game, so play waits for the objects
    /// enlisted with AddMonoObjectStartedToWaitFor.
    /// </summary>
    public void OnMonoAllObjectWaitingHadBeenStarted(SceneObject? startedObject) => GameEventManager.TriggerGameStart();

    protected override void OnCreate()
    {
        GameEventManager.AddMonoObjectStartedToWaitFor(Owner);
        GameEventManager.MonoAllObjectWaitingHadBeenStarted += OnMonoAllObjectWaitingHadBeenStarted;
        instance = this;
        // A scene may lack some of these dialogs, so code that uses the fields has to allow for
        // null.
        tutorialDialogController = Stage.Find<TutorialDialogsController>();
        lostLevelDialogController = Stage.Find<LostLevelDialogController>();
        endLevelDialogController = Stage.Find<EndLevelDialogController>();
        optionsDialogController = Stage.Find<OptionsDialogController>();
        // Detaching first keeps each handler attached once, even if it was attached before;
        // removing an absent handler does nothing.
        Detach();
        GameEventManager.BossDefeat += BossDefeat;
        GameEventManager.GameStart += GameStart;
        GameEventManager.GameOverLost += GameOverLost;
        GameEventManager.GameOverWin += GameOverWin;
        GameEventManager.GameInitialize += GameInitialize;
        GameEventManager.GamePause += GamePause;
        GameEventManager.GameUnpause += GameUnpause;
        GameEventManager.MonoStarted += OnMonoStartedEvent;
        AdjustPositions();
    }

    protected override void OnDisable() => Detach();

    // The roll call's end outlives the bus's clearing, so the screen takes its own handler with it.
    protected override void OnDestroy()
    {
        GameEventManager.MonoAllObjectWaitingHadBeenStarted -= OnMonoAllObjectWaitingHadBeenStarted;
        GameEventManager.RemoveAllDelegates();
    }

    /// <summary>
    /// Must match the list attached in OnCreate, or a handler would stay on the bus after the
    /// screen is disabled. The roll call's handler is left out on purpose and goes in OnDestroy.
    /// </summary>
    void Detach()
    {
        GameEventManager.BossDefeat -= BossDefeat;
        GameEventManager.GameStart -= GameStart;
        GameEventManager.GameOverLost -= GameOverLost;
        GameEventManager.GameOverWin -= GameOverWin;
        GameEventManager.GameInitialize -= GameInitialize;
        GameEventManager.GamePause -= GamePause;
        GameEventManager.GameUnpause -= GameUnpause;
        GameEventManager.MonoStarted -= OnMonoStartedEvent;
    }
}
