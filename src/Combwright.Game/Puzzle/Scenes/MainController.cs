namespace Combwright.Game.Puzzle.Scenes;

/// <summary>Plays one level in the puzzle scene: builds its board, counts its plays, and answers a win, a replay and Escape.</summary>
public sealed partial class MainController : BaseController
{
    /// <summary>The plain key of the background animation switch: 1 is on.</summary>
    public const string BgrAnimationKey = "bgrAnimEnabled";

    const float CompleteSound3Delay = 0.4f;
    const float CompletedPopupDelay = 1.4f;
    const float DialogDelay = 0.7f;
    const float DialogDelayPerTile = 0.03f;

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
    public CustomAspectRatioSwitcher? customAspectRatioSwitcher;
    public SceneObject? endGameParticles;
    public SceneObject? bgrAnimation;
    public bool isPuzzleLoaded;

    // The level's completion dialog has been shown, and no replay has opened the board again since.
    bool isCompleteShown;

    /// <summary>Sends every piece back to the tray and plays the level again from its appear animation.</summary>
    public void Replay()
    {
        startTime = Clock.SceneTime;
        GameState.canPlay = true;
        isCompleteShown = false;
        foreach (var piece in tileRegion.pieces)
            piece.MoveToBottom();

        SoundFxManager.GetInstance()?.Play(replaySound);
        tileRegion.StartRoutine(tileRegion.ReplayAppearAnimation);
        LevelManager.AddNumberOfGamesPlayed(world, level);
    }

    /// <summary>The board is complete: store the placement, unlock the next level, count the win and save it all at once.</summary>
    public void StoreWin()
    {
        Log.Info($"MainController::StoreWin world={world} level={level}");
        SavePrefs();
        if (LevelController.GetUnlockLevel(world) == level)
            LevelController.SetUnlockLevel(world, level + 1);

        LevelManager.AddWinningGame(world, level);
        LevelManager.SetTimeInSeconds(world, level, Clock.SceneTime - startTime);
        App.Prefs.Save();
    }

    /// <summary>The win's sweep is over: show the completion dialog.</summary>
    public void OnComplete(int numTile)
    {
        Log.Info($"MainController::OnComplete world={world} level={level} tiles={numTile}");

        // A replay asked for while the board swept keeps the win, but the player is at the level again: it stays open to play.
        if (!IsBoardFull)
            return;

        GameState.canPlay = false;
        Timer.Schedule(this, DialogDelay + DialogDelayPerTile * numTile, ShowCompleteDialog);
        var sounds = SoundFxManager.GetInstance();
        sounds?.Play(completedSound);
        sounds?.Play(completedSound2);
        CallAfter(CompleteSound3Delay, PlayCompleteSound3);
        CallAfter(CompletedPopupDelay, PlayCompletedPopupSound);
    }

    /// <summary>Stores the level's placement record at once: another job than the base's periodic save of the same name.</summary>
    public new void SavePrefs() => HXUtils.SetLevelData(world, level, levelPrefs.ToJson());

    public void PlayCompleteParticles()
    {
        if (endGameParticles is null)
            return;

        // A level played again and won again finds the effect still on from the first win, so it starts it anew.
        endGameParticles.Active = false;
        endGameParticles.Active = true;
    }

    public void StopCompleteParticle()
    {
        if (endGameParticles?.Find<ParticleEmitter>() is { } particles)
        {
            particles.Stop();
            particles.Emits = false;
        }
    }

    public void PlayCompleteSound3() => SoundFxManager.GetInstance()?.Play(completedSound3);

    public void PlayCompletedPopupSound() => SoundFxManager.GetInstance()?.Play(completedPopupSound);

    public void EnableBgrAnimation(bool enable)
    {
        App.Prefs.SetInt(BgrAnimationKey, enable ? 1 : 0);
        bgrAnimation?.Active = enable;
    }

    /// <summary>The developer's shortcut to the next level.</summary>
    public void OnCheatToNextLevelButtonClicked() => GoToNextLevel(LevelCount(world));

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        GameState.canPlay = false;
        endGameParticles?.Active = false;
        bgrAnimation?.Active = App.Prefs.GetInt(BgrAnimationKey, 0) == 1;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        nextLevelButton?.Active = CUtils.CHEAT_MODE;
        recalcLayoutButton?.Active = CUtils.CHEAT_MODE;
        if (LoadingScreenController.nextSceneName == Stage.SceneName)
        {
            (level, world) = (GameState.chosenLevel, GameState.chosenWorld);
            Log.Info($"world={world}");
            var chosen = Stage.Get<WorldsData>().Level(world, level);
            gameLevel = new GameLevel { positions = chosen.positions, pieces = chosen.pieces };
        }

        levelPrefs = new LevelPrefs();
        TileRegion.SettleLayout(customAspectRatioSwitcher);
        DialogController.instance?.onDialogsOpened += DropCarriedPieces;
    }

    // A dialog takes the screen from the board: the piece in the player's hand goes back to the tray, so that the
    // button let go behind the dialog places nothing.
    void DropCarriedPieces()
    {
        foreach (var piece in tileRegion.pieces)
        {
            if (piece.status != Piece.Status.Dragging)
                continue;

            piece.MoveToBottom();
            Piece.ResetMatchColor();
        }
    }

    protected override void OnFrame()
    {
        if (!isPuzzleLoaded)
        {
            isPuzzleLoaded = true;
            LoadPuzzle();
        }

        if (Keys.Take(Key.Escape))
        {
            SoundFxManager.GetInstance()?.PlayClickSound();
            if (DialogController.instance?.IsDialogShowing() == true)
                DialogController.instance.CloseCurrentDialog();
            else
                DialogController.instance?.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
        }
        else if (IsWonBoardBare && (Keys.ConfirmWentDown || (Pointer.WentUp && !Pointer.IsOverControl)))
        {
            // A won board takes no more pieces, so the way on is its completion dialog: a tap or the confirm key brings
            // back the one that Escape put away.
            ShowCompleteDialog();
        }
    }

    bool IsWonBoardBare => isCompleteShown && !GameState.canPlay && DialogController.instance?.IsDialogShowing() == false;

    void LoadPuzzle()
    {
        tileRegion.Load(gameLevel);
        levelText?.Text = $"LEVEL {level}";
        ProcessLevelGift();
        SoundFxManager.GetInstance()?.Play(startSound);
        HXUtils.IncreaseNumMoves(world, level);
        LevelManager.AddNumberOfGamesPlayed(world, level);
        startTime = Clock.SceneTime;
    }

    bool IsBoardFull => tileRegion.slots.Values.All(static slot => slot.hasCover);

    void ShowCompleteDialog()
    {
        if (!IsBoardFull)
            return;

        isCompleteShown = true;
        DialogController.instance?.ShowDialog(DialogType.Complete, DialogShow.REPLACE_CURRENT);
    }

    /// <summary>Plays the next level of the chosen world, or goes to the title after the world's last level.</summary>
    internal static void GoToNextLevel(int levelsInWorld)
    {
        LoadingScreenController.shouldShowInterstitial = true;
        if (GameState.chosenLevel == levelsInWorld)
        {
            LoadingScreenController.nextSceneName = SceneNames.Title;
            CUtils.LoadScene(Stage.IndexOf(SceneNames.Title), false);
        }
        else
        {
            GameState.chosenLevel++;
            LoadingScreenController.nextSceneName = Stage.SceneName;
            CUtils.LoadScene(Stage.SceneIndex, false);
        }
    }

    internal static int LevelCount(int world) => Stage.Find<WorldsData>()?.LevelCount(world) ?? 0;
}
