namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>The kinds of pop-up; each indexes its template in the scene's <see cref="DialogController"/>.</summary>
public enum DialogType
{
    QuitGame = 0,
    Pause = 1,
    Settings = 2,
    YesNo = 3,
    Ok = 4,
    InviteFriends = 6,
    PromoteQuit = 7,
    Complete = 8,
    DailyGift = 9,
    LevelGift = 10,
    WatchRewardAd = 11,
    Message = 12,
}
