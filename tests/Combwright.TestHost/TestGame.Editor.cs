using Combwright.Content.Scenes;

namespace Combwright.TestHost;

// The robot at the level editor: it clicks cells and buttons, and drags the editor's pieces about the tray grid.
public sealed partial class TestGame
{
    /// <summary>Opens the level editor on a grid of the test's size, blank or on a level.</summary>
    public static TestGame InEditor(int rows, int columns, GameLevel? level = null, Setup? setup = null)
    {
        var game = new TestGame(SandboxScene, setup, () => EditorScenes.MakeLevel(level, rows, columns));
        game.Step();
        return game;
    }

    /// <summary>A cell of the editor's drawing grid.</summary>
    public static Tile GridCell(Cell cell) => MakeLevelController.instance!.listSlots.Single(tile => tile.position == cell);

    public void ClickCell(Cell cell) => Click(GridCell(cell).Owner);

    /// <summary>Drags an editor piece by its anchor onto a cell of the tray grid, and lets go.</summary>
    public void Arrange(int piece, Cell to)
    {
        var taken = TileRegion2.instance.pieces[piece];
        var from = PixelOf(taken.tiles[0].Owner);
        Drag(from, PixelOf(TileRegion2.instance.bottomSlots[to].Owner), DragFrames);
        Play(SettleSeconds);
    }
}
