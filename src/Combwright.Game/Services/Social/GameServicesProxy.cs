namespace Combwright.Game.Services.Social;

/// <summary>
/// The way to an online game service. This base signs nobody in and drops every request; an adapter for a real service
/// overrides the requests and calls the <c>On...</c> operations when the service answers.
/// </summary>
public class GameServicesProxy : Component
{
    public delegate void GameServiceEvent();

    public event GameServiceEvent? OnSignInSucceededEvent;

    public event GameServiceEvent? OnSignInFailedEvent;

    public event GameServiceEvent? OnSignedOutEvent;

    public event GameServiceEvent? OnScoreSubmittedEvent;

    public virtual void SignIn() { }

    public virtual void SignOut() { }

    public virtual void ShowLeaderboard() { }

    public virtual void ShowAchievement() { }

    public virtual void OnSignInSucceeded()
    {
        Log.Info("GameServiceProxy::OnSignInSucceeded");
        OnSignInSucceededEvent?.Invoke();
    }

    public virtual void OnSignInFailed()
    {
        Log.Info("GameServiceProxy::OnSignInFailed");
        OnSignInFailedEvent?.Invoke();
    }

    public virtual void OnSignedOut()
    {
        Log.Info("GameServiceProxy::OnSignedOut");
        OnSignedOutEvent?.Invoke();
    }

    public virtual void OnScoreSubmitted() => OnScoreSubmittedEvent?.Invoke();

    public virtual bool IsSignedIn() => false;

    public virtual void SubmitScore(float score, int leaderboardIndex) { }

    public virtual void SubmitScore(float score, string leaderboardName) { }

    public virtual void UnlockAchievement(int achievementIndex) { }

    public virtual void UnlockAchievement(string achievementId) { }
}
