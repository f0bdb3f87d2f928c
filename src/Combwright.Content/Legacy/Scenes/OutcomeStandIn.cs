using Combwright.Legacy.Foundation.Util;
using Combwright.Legacy.Screens;

namespace Combwright.Content.Legacy.Scenes;

/// <summary>
/// Stands in for the game of an older level scene, which this build has none of: its buttons end the level as won or
/// lost, and bring the pause board up and down.
/// </summary>
public sealed class OutcomeStandIn : IButtonHandler
{
    public int levelNumber = 1;
    public int score = 120;
    public int stars = 3;
    public PauseBoardController? pauseBoard;
    public WinBoardController? winBoard;

    public override void HandleButtonClick(GenericButton button)
    {
        switch (button.Name)
        {
            case "WinButton":
                Win();
                break;
            case "LoseButton":
                GameEventManager.TriggerGameOverLost();
                GameScreenController.instance?.ShowGameLostScreen();
                break;
            case "PauseButton":
                pauseBoard?.Show();
                GameEventManager.TriggerGamePause();
                break;
            case "ResumeButton":
                pauseBoard?.Hide();
                GameEventManager.TriggerGameUnpause();
                break;
        }
    }

    const string TutorialPage = "Intro";

    protected override void OnCreate() => LevelManager.levelNo = levelNumber;

    // A level tells its one-time tutorial once everything in the scene has started.
    protected override void OnFirstFrame()
    {
        Stage.Find<GameUI>()?.ShowBar();
        CallAfter(0, ShowTutorial);
    }

    void ShowTutorial() => GameScreenController.instance?.ShowOneTimeOnlyTutorial(TutorialPage);

    void Win()
    {
        winBoard?.Show();
        GameEventManager.TriggerGameOverWin();
        CallAfter(0, Count);
    }

    // A frame after the dialog came up, when its counters have started.
    void Count()
    {
        Stage.Find<EndLevelDialogController>()?.StartCounting(score, App.Prefs.GetInt("bestScore"), 0, stars);
        LevelManager.SaveIfHighScore(levelNumber, score);
    }
}
