using Combwright.Content.Scenes;

namespace Combwright.TestHost;

// The robot at the puzzle: it finds pieces and slots on the screen, and moves them with the pointer as a player would.
public sealed partial class TestGame
{
    /// <summary>Opens the puzzle scene on a level of the test's own, and waits until its pieces may be taken.</summary>
    public static TestGame AtLevel(string positions, string pieces, Setup? setup = null)
    {
        var game = new TestGame(SandboxScene, setup, () => PuzzleScenes.Main(new GameLevel { positions = positions, pieces = pieces }));
        game.PlayUntil(() => GameState.canPlay);
        return game;
    }

    /// <summary>A piece of the level, counted from 0 in level order.</summary>
    public Piece Piece(int index) => TileRegion.instance.pieces[index];

    public List<Cell> CoveredSlots => [.. TileRegion.instance.slots.Where(slot => slot.Value.hasCover).Select(slot => slot.Key)];

    /// <summary>The pixel at which a slot of the board shows.</summary>
    public static Vector2 PixelOfSlot(Cell cell) => PixelOf(TileRegion.instance.slots[cell].Owner);

    /// <summary>Drags a piece by its anchor cell until the anchor lies over a slot, and lets go.</summary>
    public void Drag(int piece, Cell to)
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
        Play(SettleSeconds);
    }

    /// <summary>Presses a piece and lets go at once.</summary>
    public void Tap(int piece)
    {
        Click(PixelOf(Piece(piece).tiles[0].Owner));
        Play(SettleSeconds);
    }

    const int DragFrames = 8;
    const double SettleSeconds = 0.4;
}
