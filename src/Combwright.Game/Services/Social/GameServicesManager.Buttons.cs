/*
 * Turns a press into a request on gameServiceProxy, with isSignedInToGameService deciding between
 * signing in and the feature asked for. The requests return nothing; OnSignInSucceeded and
 * OnSignedOut later change the flag and the buttons. UpdateButtons has to find the buttons before
 * SetActive can affect them.
 */
namespace Combwright.Game.Services.Social;

// The title screen's login, logout, leaderboard and achievement buttons.
public sealed partial class GameServicesManager
{
    public const string LoginButtonName = "LoginGameServiceButton";
    public const string LeaderboardButtonName = "LeaderboardButton";
    public const string AchievementButtonName = "AchievementButton";

    /// <summary>Forgets the buttons of a screen that is going away.</summary>
    public void ReleaseButtons() => (loginGameServiceButton, leaderboardButton, achievementButton) = (null, null, null);

    /// <summary>
    /// Also runs from the timer that OnFirstFrame starts, click sound included, without any press.
    /// </summary>
    public void OnLoginButtonClicked()
    {
        NoteClick(nameof(OnLoginButtonClicked));
        if (isSignedInToGameService)
        {
            OnSignInSucceeded();
            return;
        }

        loginGameServiceButtonWasClicked = true;
        SetActive(loginGameServiceButton, false);
        gameServiceProxy?.SignIn();
    }

    public void OnLogoutButtonClicked()
    {
        NoteClick(nameof(OnLogoutButtonClicked));
        if (isSignedInToGameService)
        {
            loginGameServiceButtonWasClicked = false;
            SetActive(loginGameServiceButton, false);
            gameServiceProxy?.SignOut();
        }

        // Written even when nobody is signed in, so that the next start does not renew the
        // sign-in.
        App.Prefs.SetInt(HasSignedInKey, 0);
    }

    public void OnLeaderboardButtonClicked()
    {
        NoteClick(nameof(OnLeaderboardButtonClicked));
        if (gameServiceProxy is null)
            return;

        // When signed out, the press only starts a sign-in and is not remembered; the leaderboard
        // needs another press.
        if (isSignedInToGameService)
            gameServiceProxy.ShowLeaderboard();
        else
            gameServiceProxy.SignIn();
    }

    public void OnAchievementButtonClicked()
    {
        NoteClick(nameof(OnAchievementButtonClicked));
        if (gameServiceProxy is null)
            return;

        if (isSignedInToGameService)
            gameServiceProxy.ShowAchievement();
        else
            gameServiceProxy.SignIn();
    }

    void UpdateButtons()
    {
        Log.Info("GameServicesManager::UpdateButtons");
        // Only a null field is searched for, so an old screen's button stays here until
        // ReleaseButtons clears it.
        loginGameServiceButton ??= Stage.Find(LoginButtonName);
        leaderboardButton ??= Stage.Find(LeaderboardButtonName);
        achievementButton ??= Stage.Find(AchievementButtonName);
    }

    void NoteClick(string action)
    {
        SoundFxManager.GetInstance()?.PlayClickSound();
        Log.Info($"GameServicesManager::{action} adapter {gameServiceProxy?.GetType().Name ?? "none"}, signed in: {isSignedInToGameService}");
    }

    static void SetActive(SceneObject? button, bool active)
    {
        // The manager outlives scenes, so a stored button may be dead by now.
        if (button is { IsAlive: true })
            button.Active = active;
    }
}
