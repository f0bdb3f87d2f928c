namespace Combwright.Legacy.Services.Social;

/// <summary>The front for another platform's leaderboards, which does nothing on this one.</summary>
public sealed class LeaderboardiOSManager : Component
{
    public static LeaderboardiOSManager? instance;

    public string leaderBoardID = "PROVIDE_YOUR_LEADERBOARD_ID_HERE";

    public void AuthenticateToGameCenter() { }

    public void ReportScore(long score, string leaderboardID) { }

    public void ShowLeaderboard() { }

    protected override void OnCreate() => OneInstance.Claim(ref instance, this, keptAcrossScenes: true);
}
