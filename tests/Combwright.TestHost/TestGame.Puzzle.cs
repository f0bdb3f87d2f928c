using Combwright.Content.Scenes;
using Combwright.Content.Templates;

namespace Combwright.TestHost;

// The robot at the puzzle: it finds pieces and slots on the screen, and moves them with the pointer as a player would.
public sealed partial class TestGame
{
    /// <summary>Opens the puzzle scene on a level of the test's own, and waits until its pieces may be taken.</summary>
    public static TestGame AtLevel(string positions, string pieces, Setup? setup = null)
    {
        var game = new TestGame(SandboxScene, setup, () => PuzzleScenes.Main(new GameLevel { positions = positions, pieces = pieces }));
        game.PlayUntil(() => GameState.canPlay && !IsVeiled);
        return game;
    }

    /// <summary>A piece of the level, counted from 0 in level order.</summary>
    public Piece Piece(int index) => TileRegion.instance.pieces[index];

    public List<Cell> CoveredSlots => [.. TileRegion.instance.slots.Where(slot => slot.Value.hasCover).Select(slot => slot.Key)];

    /// <summary>The pixel at which a slot of the board shows.</summary>
    public static Vector2 PixelOfSlot(Cell cell) => PixelOf(TileRegion.instance.slots[cell].Owner);

    /// <summary>Drags a piece by its anchor cell until the anchor lies over a slot, and lets go.</summary>
    public void Drag(int piece, Cell to, bool settle = true)
    {
        var taken = Piece(piece);
        var from = PixelOf(taken.tiles[0].Owner);
        Press(from);

        // The piece is lifted above the finger; aim with the finger so that its anchor comes to rest over the slot.
        var lifted = Camera.Main.WorldToScreen(taken.beginPosition + taken.upDelta);
        var target = from + PixelOfSlot(to) - lifted;
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, target, (float)frame / DragFrames));

        Release();
        if (settle)
            Play(SettleSeconds);
    }

    /// <summary>Presses a piece and lets go at once.</summary>
    public void Tap(int piece)
    {
        Click(PixelOf(Piece(piece).tiles[0].Owner));
        Play(SettleSeconds);
    }

    /// <summary>Opens the puzzle scene on a level of the catalogue, as the level selection does, and waits for its pieces.</summary>
    public void OpenLevel(int world, int level)
    {
        (GameState.chosenWorld, GameState.chosenLevel) = (world, level);
        LoadingScreenController.nextSceneName = "Main";

        // The board on show may be one still open to play, so wait for the new one.
        var shown = TileRegion.instance;
        Stage.Load("Main");
        PlayUntil(() => Stage.SceneName == "Main" && TileRegion.instance is { isReady: true } board && board != shown
            && GameState.canPlay && !IsVeiled);
        if (level % 4 == 3)
            TakeLevelGift();
    }

    /// <summary>Opens the gift box that every fourth level brings, the first time it is played, and closes it.</summary>
    public void TakeLevelGift()
    {
        const double GiftWait = 1;
        var until = Time.GetUtcNow().AddSeconds(GiftWait);
        PlayUntil(() => DialogController.instance?.IsDialogShowing(DialogType.LevelGift) == true || Time.GetUtcNow() >= until);
        if (DialogController.instance?.IsDialogShowing(DialogType.LevelGift) != true)
            return;

        Play(Animations.PopInSeconds);
        Click("OpenButton");
        Play(GiftOpeningSeconds);
        Click("OkButton");
        PlayUntil(() => DialogController.instance?.IsDialogShowing() == false);
        Play(Animations.PopOutSeconds);
    }

    const double GiftOpeningSeconds = 1.3;

    /// <summary>Lays every piece but the decoys on its own solution place.</summary>
    public void Solve()
    {
        for (var index = 0; index < TileRegion.instance.pieces.Count; index++)
        {
            var piece = Piece(index);
            var isInPlace = piece.status == Combwright.Game.Puzzle.Board.Piece.Status.OnBoard && piece.boardPositions[0] == piece.center;
            if (!piece.isRedundant && !isInPlace)
                Drag(index, piece.center);
        }
    }

    /// <summary>Asks for hints and lays each piece where its ghost shows, until the board is full or no hint comes.</summary>
    public void SolveByHints()
    {
        while (TileRegion.instance.slots.Values.Any(slot => !slot.hasCover))
        {
            var shown = TileRegion.instance.hintPieces.Count;
            Click("HintButton");
            if (TileRegion.instance.hintPieces.Count == shown)
                return;

            var ghost = TileRegion.instance.hintPieces[^1];
            var piece = TileRegion.instance.pieces.FindIndex(candidate => candidate.Name == ghost.Name);
            Drag(piece, ghost.center);
        }
    }

    /// <summary>Waits for the completion dialog of a won level.</summary>
    public void PlayUntilWon(double seconds = 15) =>
        PlayUntil(() => DialogController.instance?.IsDialogShowing(DialogType.Complete) == true, seconds);

    const int DragFrames = 8;
    const double SettleSeconds = 0.4;
}
