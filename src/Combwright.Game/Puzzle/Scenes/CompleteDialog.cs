namespace Combwright.Game.Puzzle.Scenes;

/// <summary>Shown after a win: on to the next level, or the same one again.</summary>
public sealed class CompleteDialog : Dialog
{
    public void OnNextClick()
    {
        Close();
        SoundFxManager.GetInstance()?.PlayClickSound();
        MainController.GoToNextLevel(MainController.LevelCount(GameState.chosenWorld));
    }

    public void OnReplayClick()
    {
        Close();
        SoundFxManager.GetInstance()?.PlayClickSound();
        MainController.instance?.Replay();
    }
}
