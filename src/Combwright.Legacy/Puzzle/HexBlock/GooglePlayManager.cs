/*
 * Compares the score with fixed milestones at each scene load and passes new achievements and the
 * last score to overridable service calls. The base calls report nobody signed in and no progress
 * taken, so nothing is unlocked until a subclass answers otherwise. Which achievements are done is
 * held in a flag array that is handed to and from GameManager.
 */
namespace Sorvanek;

/// <summary>
/// The mode's way to an online game service: score milestones become achievements and the last score goes to the
/// leaderboard. This base signs nobody in; an adapter for a real service overrides the service calls.
/// </summary>
public class GooglePlayManager : Component
{
    public const string LEADERBOARDS_SCORE = "hexblock_leaderboard_score";
    public const string Master = "hexblock_achievement_master";
    public const string Pro = "hexblock_achievement_pro";
    public const string God = "hexblock_achievement_god";
    public const string UnlockMaster = "hexblock_achievement_unlock_master";
    public const string GameLeader = "hexblock_achievement_game_leader";
    const double Complete = 100;

    /// <summary>
    /// Scores that earn the achievement at the same index in achievements_names and achievements,
    /// so the three must keep one order and length. A score of 700 reaches indexes 0 and 1.
    /// </summary>
    static readonly int[] Milestones = [300, 600, 1200, 1600, 2000];

    public static GooglePlayManager? singleton;

    public string[] achievements_names = [Master, Pro, God, UnlockMaster, GameLeader];
    public bool[] achievements = new bool[Milestones.Length];
    public AudioSource? sound;

    public void CheckIfAnyUnlockedAchievements()
    {
        if (GameManager.instance is not { } manager || !IsSignedIn())
            return;

        for (var i = 0; i < Milestones.Length && i < achievements.Length; i++)
        {
            if (manager.currentScore >= Milestones[i] && !achievements[i])
                UnlockAchievements(i);
        }
    }

    public void UnlockAchievements(int index)
    {
        // The flag is set only after the service has taken the report, so a refused one stays open
        // and is tried again at the next check.
        if (!IsSignedIn() || !ReportProgress(achievements_names[index], Complete))
            return;

        sound?.Play();
        achievements[index] = true;
        GameManager.instance?.achievements = achievements;
    }

    public void InitializeAchievements()
    {
        if (GameManager.instance is not { } manager)
            return;

        // Takes the manager's array itself, not a copy, so an unlock written here is seen there as
        // well. Achievements not yet done are reported at 0 percent.
        achievements = manager.achievements;
        for (var i = 0; i < achievements.Length && i < achievements_names.Length; i++)
        {
            if (!achievements[i])
                ReportProgress(achievements_names[i], 0);
        }
    }

    public void ReportScore(int score)
    {
        if (IsSignedIn())
            ReportLeaderboardScore(score, LEADERBOARDS_SCORE);
    }

    public void OpenAchievements()
    {
        if (IsSignedIn())
            ShowAchievementsScreen();
    }

    public void OpenLeaderboardsScore() { }

    public virtual bool IsSignedIn() => false;

    /// <summary>Reports how far an achievement is, in percent; true when the service took it.</summary>
    protected virtual bool ReportProgress(string achievementId, double progress) => false;

    protected virtual void ReportLeaderboardScore(long score, string leaderboardId) { }

    protected virtual void ShowAchievementsScreen() { }

    protected override void OnCreate() => OneInstance.Claim(ref singleton, this, keptAcrossScenes: true);

    protected override void OnFirstFrame() => sound = Find<AudioSource>();

    protected override void OnSceneLoaded()
    {
        // Milestones are checked against currentScore, while the leaderboard gets lastScore, which
        // InGameGUI sets at game over.
        CheckIfAnyUnlockedAchievements();
        ReportScore(GameManager.instance?.lastScore ?? 0);
    }
}
