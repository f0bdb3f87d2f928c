namespace Combwright.Legacy.Foundation.Util;

/// <summary>
/// The game screen's event bus and state, and a start-up roll call: objects register to be waited for, report when they
/// have started, and everyone hears when the last one has.
/// </summary>
public static class GameEventManager
{
    public const string GameStateGenerating = "GameStateGenerating";
    public const string GameStatePlaying = "GameStatePlaying";
    public const string GameStatePaused = "GameStatePaused";
    public const string GameStateGameOverLost = "GameStateGameOverLost";
    public const string GameStateSolving = "GameStateSolving";
    public const string GameStateGameOverWin = "GameStateGameOverWin";

    public static bool dialogIsVisible;
    public static float timeSinceLastClick;

    /// <summary>Game time at the last start of play.</summary>
    public static float timeWhenGameActionStarted;

    public static string state = GameStateGenerating;
    public static List<SceneObject>? monoStartedEventObjectsToWaitFor;

    public delegate void GameEvent();

    public delegate void MonoStartedEvent(SceneObject? startedObject);

    public static event GameEvent? GameStart;
    public static event GameEvent? GameOverLost;
    public static event GameEvent? BossDefeat;
    public static event GameEvent? GameOverWin;
    public static event GameEvent? GameInitialize;
    public static event GameEvent? GamePause;
    public static event GameEvent? GameUnpause;
    public static event MonoStartedEvent? MonoStarted;
    public static event MonoStartedEvent? MonoAllObjectWaitingHadBeenStarted;

    public static void TriggerGameInitialize() => Fire(ref GameInitialize);

    public static void TriggerGamePause() => Fire(ref GamePause);

    public static void TriggerGameUnpause() => Fire(ref GameUnpause);

    public static void TriggerBossDefeat() => Fire(ref BossDefeat);

    public static void TriggerGameStart()
    {
        state = GameStatePlaying;
        timeWhenGameActionStarted = Clock.Time;
        Fire(ref GameStart);
    }

    public static void TriggerGameOverLost()
    {
        state = GameStateGameOverLost;
        Fire(ref GameOverLost);
    }

    public static void TriggerGameOverWin()
    {
        state = GameStateGameOverWin;
        Fire(ref GameOverWin);
    }

    /// <summary>Adds an object to the roll call; one that registers twice must report twice.</summary>
    public static void AddMonoObjectStartedToWaitFor(SceneObject startedObject) => (monoStartedEventObjectsToWaitFor ??= []).Add(startedObject);

    /// <summary>Reports an object as started; while no one is left to wait for, every report tells of it.</summary>
    public static void TriggerMonoStartedEvent(SceneObject startedObject)
    {
        Fire(ref MonoStarted, startedObject);
        monoStartedEventObjectsToWaitFor?.Remove(startedObject);
        if (monoStartedEventObjectsToWaitFor is null or [])
            Fire(ref MonoAllObjectWaitingHadBeenStarted, null);
    }

    /// <summary>Detaches the game screen's handlers; those of the boss and of the roll call's end stay.</summary>
    public static void RemoveAllDelegates()
    {
        (GameStart, GameOverLost, GameOverWin, GameInitialize, GamePause, GameUnpause, MonoStarted) = (null, null, null, null, null, null, null);
        dialogIsVisible = false;
    }

    public static void ListDelegates()
    {
        foreach (var handler in GameInitialize?.GetInvocationList() ?? [])
            Log.Info($"GameEventManager::ListDelegates {handler.Target?.GetType().Name}.{handler.Method.Name}");
    }

    static void Fire(ref GameEvent? gameEvent)
    {
        DropDestroyedOwners(ref gameEvent);
        gameEvent?.Invoke();
    }

    static void Fire(ref MonoStartedEvent? gameEvent, SceneObject? startedObject)
    {
        DropDestroyedOwners(ref gameEvent);
        gameEvent?.Invoke(startedObject);
    }

    // A screen that is gone may have left its handler behind; it must not be called back.
    static void DropDestroyedOwners<T>(ref T? gameEvent) where T : Delegate
    {
        foreach (var handler in gameEvent?.GetInvocationList() ?? [])
        {
            if (handler.Target is Component { IsAlive: false })
                gameEvent = (T?)Delegate.Remove(gameEvent, handler);
        }
    }
}
