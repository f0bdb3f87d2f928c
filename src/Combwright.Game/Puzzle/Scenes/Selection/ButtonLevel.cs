/*
 * Works out its level from its place in the scene tree, then shows it as passed, next or locked
 * against the unlock level of the chosen world. A click stores that level in GameState before the
 * puzzle scene loads. OnFirstFrame sets the level that OnClick hands over, so it has to run before
 * the first click.
 */
namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>A level of the selection: passed, the next to play, or locked.</summary>
public sealed class ButtonLevel : Component
{
    public const int PerPage = 20;
    const int EveryLevel = 1000;

    public int page;
    public int level;
    public Label? levelText;
    public Label? infoText;
    public Sprite? pass;
    public Sprite? current;
    public Sprite? locked;

    public void OnClick()
    {
        GameState.chosenLevel = level;
        LoadingScreenController.nextSceneName = SceneNames.Puzzle;
        CUtils.LoadScene(Stage.IndexOf(SceneNames.Puzzle), false);
        SoundFxManager.GetInstance()?.PlayClickSound();
    }

    protected override void OnFirstFrame()
    {
        // Sibling indices count from 0 and levels from 1, so the fourth button on the third page
        // gets 3 + 2 * 20 + 1 = 44.
        level = Owner.SiblingIndex + (Owner.Parent?.SiblingIndex ?? 0) * PerPage + 1;
        levelText?.Text = $"{level}";
        var world = GameState.chosenWorld;
        var unlocked = CUtils.CHEAT_MODE ? EveryLevel : LevelController.GetUnlockLevel(world);
        Get<Image>().Sprite = level < unlocked ? pass : level == unlocked ? current : locked;
        if (level > unlocked)
        {
            levelText?.Owner.Active = false;
            Find<Button>()?.Interactable = false;
            infoText?.Text = "";
        }
        else if (CUtils.CHEAT_MODE)
        {
            infoText?.Text = $"{LevelManager.GetNumberOfWins(world, level)}/{LevelManager.GetNumberOfGamesPlayed(world, level)}\n"
                + Util.GetTimeTextFromSeconds(LevelManager.GetTimeInSeconds(world, level));
        }
        else
        {
            infoText?.Text = "";
        }
    }
}
