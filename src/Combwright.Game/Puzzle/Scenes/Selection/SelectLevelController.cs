namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>The level selection of the chosen world, which opens on the page of the next level to play.</summary>
public sealed class SelectLevelController : BaseController
{
    public Label? worldText;
    public SnapScrollRect? scroll;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        worldText?.Text = Const.WORLD_NAME[GameState.chosenWorld - 1];
        scroll?.SetPage((LevelController.GetUnlockLevel(GameState.chosenWorld) - 1) / ButtonLevel.PerPage);
    }
}
