namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>A world of the selection, with how many of its levels are done.</summary>
public sealed class ButtonWorld : Component
{
    public Label? progressText;
    public int worldNumber;

    public void OnClick()
    {
        GameState.chosenWorld = worldNumber;
        LoadingScreenController.nextSceneName = SceneNames.SelectLevel;
        CUtils.LoadScene(Stage.IndexOf(SceneNames.SelectLevel), false);
        SoundFxManager.GetInstance()?.PlayClickSound();
    }

    /// <summary>How far the world has been played, from 0 to 1.</summary>
    public float Progress { get; private set; }

    protected override void OnFirstFrame()
    {
        var levels = Stage.Get<WorldsData>().LevelCount(worldNumber);
        var done = LevelController.GetUnlockLevel(worldNumber) - 1;
        progressText?.Text = $"{done}/{levels}";
        Progress = levels > 0 ? Math.Clamp((float)done / levels, 0, 1) : 0;
    }
}
