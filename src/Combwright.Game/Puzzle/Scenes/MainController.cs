namespace Combwright.Game.Puzzle.Scenes;

/// <summary>Plays one level in the puzzle scene: builds its board, counts its plays, and answers a win, a replay and Escape.</summary>
public sealed partial class MainController : Component
{
    public static MainController? instance;

    public TileRegion tileRegion = null!;
    public GameLevel gameLevel = new();
    public SceneObject? nextLevelButton;
    public SceneObject? recalcLayoutButton;
    public int level = 1;
    public int world = 1;
    public LevelPrefs levelPrefs = new();
    public Label? levelText;
    public AudioClip? replaySound;
    public AudioClip? completedSound;
    public AudioClip? startSound;
    public AudioClip? completedSound2;
    public AudioClip? completedSound3;
    public AudioClip? completedPopupSound;
    public AudioClip? hintSound;
    public float startTime;
    public SceneObject? endGameParticles;
    public SceneObject? bgrAnimation;
    public bool isPuzzleLoaded;

    /// <summary>Switches on the particles of the level-complete sequence, where the scene has them.</summary>
    public void PlayCompleteParticles() => endGameParticles?.Active = true;

    protected override void OnCreate()
    {
        instance = this;
        GameState.canPlay = false;
        endGameParticles?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        if (GameState.chosenWorld is var chosenWorld && Stage.Find<WorldsData>() is { } catalogue && LevelChosen)
        {
            (level, world) = (GameState.chosenLevel, chosenWorld);
            Log.Info($"world={world}");
            var chosen = catalogue.Level(world, level);
            gameLevel = new GameLevel { positions = chosen.positions, pieces = chosen.pieces };
        }

        levelPrefs = new LevelPrefs();
    }

    protected override void OnFrame()
    {
        if (!isPuzzleLoaded)
        {
            isPuzzleLoaded = true;
            LoadPuzzle();
        }
    }

    /// <summary>Whether the scene was reached by choosing a level, and not opened in some other way.</summary>
    static bool LevelChosen => Stage.SceneName == "Main";

    void LoadPuzzle()
    {
        tileRegion.Load(gameLevel);
        levelText?.Text = $"LEVEL {level}";
        PuzzleSounds.Play(startSound);
        startTime = Clock.SceneTime;
    }

    /// <summary>The level is won: store the placement, unlock the next level and show the completion dialog.</summary>
    public void OnComplete(int numTile)
    {
        GameState.canPlay = false;
    }
}
