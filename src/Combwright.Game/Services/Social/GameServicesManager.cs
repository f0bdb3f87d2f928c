/*
 * Stands between the screens and one GameServicesProxy, holding the signed-in state that decides
 * whether a request goes through. OnCreate claims the single kept instance and subscribes to the
 * proxy, and OnFirstFrame schedules a renewed sign-in if the stored flag is 1. Requests go out
 * through the proxy; its events come back to the On... methods, which update the flag and buttons
 * and then raise this class's own events. With no proxy, scores and achievements are dropped
 * silently.
 */
namespace Combwright.Game.Services.Social;

/// <summary>
/// The app's front for the online game service: remembers a sign-in and renews it after start, keeps the title's service
/// buttons in step, forwards scores and achievements, and passes the service's answers on to the screens.
/// </summary>
public sealed partial class GameServicesManager : Component
{
    /// <summary>
    /// Becomes 1 on a confirmed sign-in and 0 only on a logout press, so a sign-out reported by the
    /// service alone still leads to a renewal at the next start.
    /// </summary>
    public const string HasSignedInKey = "hasSignedInToGameService";
    public const string HasPromptedToLoginKey = "hasPromptedToLoginToSubmitScore";
    public const string AchievementsSetting = "Ids:Achievements";
    const float SecondsToRenewSignIn = 2;

    // The score ladder: at each of these scores one more configured achievement is unlocked.
    static readonly int[] AchievementScores = [10, 20, 30, 50, 100];

    static GameServicesManager? mInstance;

    public bool loginGameServiceButtonWasClicked;
    public SceneObject? loginGameServiceButton;
    public SceneObject? leaderboardButton;
    public SceneObject? achievementButton;
    public GameServicesProxy? gameServiceProxy;
    /// <summary>
    /// Follows the proxy's answers, not the requests: OnSignInSucceeded sets it and OnSignedOut
    /// clears it, so it stays true between a logout press and the service's reply.
    /// </summary>
    public bool isSignedInToGameService;

    public delegate void GameServiceManagerEvent();

    /// <summary>
    /// Raised after the flag, buttons and stored value are up to date. A login press while already
    /// signed in raises it again, so listeners must bear repeats.
    /// </summary>
    public event GameServiceManagerEvent? OnSignInSucceededEvent;

    // Screens listen for it, but a failed sign-in is only logged: the login button stays as it is, for another try.
#pragma warning disable CS0067
    public event GameServiceManagerEvent? OnSignInFailedEvent;
#pragma warning restore CS0067

    public event GameServiceManagerEvent? OnSignedOutEvent;

    public event GameServiceManagerEvent? OnScoreSubmittedEvent;

    public event GameServiceManagerEvent? OnAchievementUpdatedEvent;

    /// <summary>
    /// A destroyed instance counts as none, so callers must handle null.
    /// </summary>
    public static GameServicesManager? GetInstance() => mInstance is { IsAlive: true } ? mInstance : null;

    public bool IsSignedIn() => isSignedInToGameService;

    public bool IsAvailable() => gameServiceProxy is not null;

    public void SubmitScore(int score)
    {
        Log.Info($"GameServicesManager::SubmitScore {score}");
        if (gameServiceProxy is null)
            return;

        // A score made while signed out is not kept: it may prompt a sign-in, but it is not sent
        // afterwards.
        if (!isSignedInToGameService)
            PromptToLoginOnceToSubmitScore();
        else
            gameServiceProxy.SubmitScore(score, 0);
    }

    public void SubmitScore(int score, string leaderboardId)
    {
        Log.Info($"GameServicesManager::SubmitScore {score} to {leaderboardId}");
        if (gameServiceProxy is null)
            return;

        // The one-time prompt is shared with the other overload, so whichever meets a signed-out
        // player first uses it up.
        if (!isSignedInToGameService)
            PromptToLoginOnceToSubmitScore();
        else
            gameServiceProxy.SubmitScore(score, leaderboardId);
    }

    public void UnlockAchievement(string achievementId)
    {
        // Unlike a score, an achievement earned while signed out never prompts a sign-in.
        if (gameServiceProxy is not null && isSignedInToGameService)
            gameServiceProxy.UnlockAchievement(achievementId);
    }

    /// <summary>Unlocks every achievement of the score ladder that the score has reached.</summary>
    public void SubmiAchievement(int score)
    {
        if (gameServiceProxy is null || !isSignedInToGameService)
            return;

        // Ids pair with scores by position after blanks are removed: "a,,b" gives a for 10 and b
        // for 20, not 30.
        var ids = App.Setting(AchievementsSetting).Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        // The scores ascend, so the first one not reached ends the loop: 35 unlocks the ids for
        // 10, 20 and 30. With three ids, a score of 100 also unlocks just those three. Nothing
        // records past unlocks, so each call repeats them.
        for (var i = 0; i < AchievementScores.Length && i < ids.Length && score >= AchievementScores[i]; i++)
            gameServiceProxy.UnlockAchievement(ids[i]);
    }

    public void OnSignInSucceeded()
    {
        Log.Info("GameServicesManager::OnSignInSucceeded");
        SetActive(loginGameServiceButton, false);
        // The proxy is asked again, as the call itself proves nothing; a missing proxy counts as
        // not signed in, which brings the login button back.
        var signedIn = gameServiceProxy?.IsSignedIn() ?? false;
        if (signedIn)
        {
            isSignedInToGameService = true;
            SetActive(achievementButton, true);
            SetActive(leaderboardButton, true);
            App.Prefs.SetInt(HasSignedInKey, 1);
            OnSignInSucceededEvent?.Invoke();
        }
        else
        {
            Log.Info("not signed in, reactivating loginGameServiceButton");
            SetActive(loginGameServiceButton, true);
        }
    }

    public void OnSignInFailed() => Log.Info("GameServicesManager::OnSignInFailed");

    public void OnSignedOut()
    {
        Log.Info("GameServicesManager::OnSignedOut");
        isSignedInToGameService = false;
        SetActive(loginGameServiceButton, true);
        SetActive(achievementButton, false);
        SetActive(leaderboardButton, false);
        OnSignedOutEvent?.Invoke();
    }

    public void OnScoreSubmitted() => OnScoreSubmittedEvent?.Invoke();

    public void OnAchievementUpdated() => OnAchievementUpdatedEvent?.Invoke();

    public void OnGamesLoaded() { }

    public void OnLeaderboardScoresLoaded() { }

    public void OnLeaderboardMetadataLoaded() { }

    public void OnAchievementsLoaded() { }

    protected override void OnCreate()
    {
        if (!OneInstance.Claim(ref mInstance, this, keptAcrossScenes: true))
        {
            Log.Info("GameServicesManager Destroying new instance");
            // The new scene brought its own manager, but the kept one does the work, so it must
            // pick up this scene's buttons.
            mInstance!.UpdateButtons();
            return;
        }

        Log.Info($"GameServicesManager on {App.Host.DeviceModel}, adapter {gameServiceProxy?.GetType().Name ?? "none found"}, "
            + $"signed in before: {App.Prefs.GetInt(HasSignedInKey)}");
        // Handlers are attached only here, so the proxy has to be in place before this runs and
        // stay the same object until OnDestroy detaches them.
        if (gameServiceProxy is not null)
        {
            // Removed first, so that no handler is ever registered twice.
            Unsubscribe(gameServiceProxy);
            gameServiceProxy.OnSignInSucceededEvent += OnSignInSucceeded;
            gameServiceProxy.OnSignInFailedEvent += OnSignInFailed;
            gameServiceProxy.OnSignedOutEvent += OnSignedOut;
            gameServiceProxy.OnScoreSubmittedEvent += OnScoreSubmitted;
        }
    }

    protected override void OnEnable() => UpdateButtons();

    protected override void OnFirstFrame()
    {
        Log.Info($"GameServicesManager adapter: {gameServiceProxy?.GetType().Name ?? "none"}");
        // The renewal takes the login button's path, so it hides that button and, on success,
        // shows the others just as a press would.
        if (App.Prefs.GetInt(HasSignedInKey) == 1)
            CallAfter(SecondsToRenewSignIn, OnLoginButtonClicked);
    }

    protected override void OnDisable() => Log.Info("GameServicesManager::OnDisable");

    protected override void OnSceneLoaded() => Log.Info($"GameServicesManager: scene {Stage.SceneName} loaded");

    protected override void OnDestroy()
    {
        Log.Info("GameServicesManager::OnDestroy");
        if (gameServiceProxy is not null)
            Unsubscribe(gameServiceProxy);
    }

    /// <summary>
    /// Removing a handler that was not added does nothing, and delegates match by target object, so
    /// a surplus instance being destroyed leaves the kept one's handlers attached.
    /// </summary>
    void Unsubscribe(GameServicesProxy proxy)
    {
        proxy.OnSignInSucceededEvent -= OnSignInSucceeded;
        proxy.OnSignInFailedEvent -= OnSignInFailed;
        proxy.OnSignedOutEvent -= OnSignedOut;
        proxy.OnScoreSubmittedEvent -= OnScoreSubmitted;
    }

    // Asks once in the app's life, so that a player who declined is not asked at every score.
    void PromptToLoginOnceToSubmitScore()
    {
        if (gameServiceProxy is null)
            return;

        if (App.Prefs.GetInt(HasPromptedToLoginKey) != 1)
            gameServiceProxy.SignIn();

        // Set whatever the sign-in's outcome, which is not known yet at this point.
        App.Prefs.SetInt(HasPromptedToLoginKey, 1);
    }
}
