/*
 * Drives the level editor by its cells and buttons and checks the level text it writes, the grid
 * it shows and the tray it fills. A drawing goes through a fixed path: cells are painted, turned
 * to stone or left out, then BoardButton writes the positions, DecoyButton the decoy and
 * PiecesButton the pieces, after which they can be dragged about the tray and ArrangeButton stores
 * where they lie. Other tests start from a loaded level, or ask for a hint and look at its ghost.
 * The editor is reached through static instances, so a game has to be running before they are
 * read.
 */
using Combwright.Content.Art;
using Combwright.Content.Scenes;

namespace Combwright.Tests.Game.Puzzle.Editor;

public sealed class EditorTests
{
    const int Rows = 3;
    const int Columns = 4;

    /// <summary>
    /// Looked up anew at each use, since it belongs to the scene of the game now running; it is
    /// there only once an editor scene has been loaded.
    /// </summary>
    static MakeLevelController Editor => MakeLevelController.instance!;

    // A colour button paints the selected cell too, so a new colour is chosen with the first cell that is to take it.
    static void Paint(TestGame game, int colour, Cell first, params Cell[] others)
    {
        game.ClickCell(first);
        game.Click($"Colour{colour}");
        // The brush stays in hand after the first cell, so a click alone paints each of these.
        foreach (var cell in others)
            game.ClickCell(cell);
    }

    [Fact]
    public void A_level_drawn_with_a_stone_and_a_decoy_and_arranged_in_the_tray_can_be_won()
    {
        var written = new List<string>();
        GameLevel level;
        using (var game = TestGame.InEditor(Rows, Columns))
        {
            // Keeps each level the editor announces, so that the last one can be held against the
            // final state below.
            MakeLevelController.LevelWritten += drawn => written.Add(LevelText.WriteCatalogueLine(drawn));
            Paint(game, 0, (0, 0), (0, 1), (0, 2));
            Paint(game, 1, (1, 0), (2, 0), (3, 0));
            Paint(game, 2, (1, 2), (2, 1), (2, 2));
            game.ClickCell((1, 1));
            // Colour2 is already in hand from the cells before, so this second press puts the
            // brush down. Otherwise the cells picked next, which are to be left out, would be
            // painted too.
            game.Click("Colour2");
            game.Click("StoneButton");
            foreach (var cell in new Cell[] { (3, 1), (3, 2) })
            {
                game.ClickCell(cell);
                game.Click("LeaveOutButton");
            }

            game.Click("BoardButton");
            // Leaving cells out makes no decoy by itself. This press does, and it comes before
            // PiecesButton so that the decoy is there to close the list of pieces.
            game.Click("DecoyButton");
            game.Click("PiecesButton");
            game.Step();

            // The pieces wait stacked at the start of the tray, the last one on top.
            Cell[] trayCells = [(2, 3), (6, 3), (10, 3), (14, 3)];
            // Goes from the last index down, because a press on the stack takes hold of the top
            // piece: the decoy, index 3, has to leave before piece 2 can be reached.
            for (var piece = trayCells.Length - 1; piece >= 0; piece--)
                game.Arrange(piece, trayCells[piece]);

            game.Click("ArrangeButton");
            // A copy, so that the level outlives the editor's game and stays apart from the object
            // the editor works on.
            level = Editor.gameLevel with { };
        }

        // Cells are listed column by column, each from row 0 up. Of the 12 grid cells, (3,1) and
        // (3,2) are missing as they were left out, and the stone carries an "s".
        Assert.Equal("0,0|0,1|0,2|1,0|1,1,s|1,2|2,0|2,1|2,2|3,0|", level.positions);
        // Each piece ends with the tray cell it was dragged to, and the decoy, made of the two
        // left-out cells, has a further "-r".
        Assert.Equal("0,0-0,1-0,2-2,3|1,0-2,0-3,0-6,3|1,2-2,1-2,2-10,3|3,1-3,2-14,3-r|", level.pieces);
        Assert.Equal(LevelText.WriteCatalogueLine(level), written[^1]);

        using var play = TestGame.AtLevel(level.positions, level.pieces);
        play.Drag(piece: 0, to: (0, 0));
        play.Drag(piece: 1, to: (1, 0));
        play.Drag(piece: 2, to: (1, 2));

        // Three pieces of three cells make nine; the stone's slot is not among the covered ones.
        // The level counts as won, and play is over, though the decoy still waits in the tray.
        Assert.Equal(9, play.CoveredSlots.Count);
        Assert.Equal(Piece.Status.OnBottom, play.Piece(3).status);
        Assert.False(GameState.canPlay);
    }

    [Fact]
    public void A_loaded_level_shows_its_stones_its_pieces_colours_and_the_cells_left_out()
    {
        // The piece lists (0,1) before (0,0), and its last pair is the tray cell, so both cells
        // must take colour 0 whatever their order.
        using var game = TestGame.InEditor(Rows, Columns, new GameLevel { positions = "0,0|0,1|1,1,s|", pieces = "0,1-0,0-0,0|" });

        Assert.Equal([(0, 0), (0, 1), (1, 1)], TileRegion2.instance.slots.Keys);
        Assert.Equal("S", TestGame.GridCell((1, 1)).infoText2!.Text);
        Assert.True(TestGame.GridCell((1, 1)).isStone);
        Assert.Equal([0, 0], new[] { TestGame.GridCell((0, 0)), TestGame.GridCell((0, 1)) }.Select(tile => tile.makeLevelColorIndex));
        var leftOut = TestGame.GridCell((2, 2));
        Assert.False(leftOut.isActive);
        Assert.Equal("X", leftOut.infoText2!.Text);
        Assert.True(leftOut.Image.Color.A < 0.5f);
        // Cells left out stay in the editor's list, 12 here, though only three are slots of the
        // level.
        Assert.Equal(Rows * Columns, Editor.listSlots.Count);
    }

    [Fact]
    public void A_blank_grid_is_all_in_the_level_and_a_stone_painted_before_is_no_part_of_a_piece()
    {
        using var game = TestGame.InEditor(Rows, Columns);
        Assert.Empty(TileRegion2.instance.slots);
        Assert.All(Editor.listSlots, tile => Assert.True(tile.isActive));

        game.ClickCell((0, 0));
        game.Click("Colour3");
        // Colour3 is still in hand, so this click paints (0,1) before it becomes a stone; the
        // colour must not pull the stone into the piece of (0,0).
        game.ClickCell((0, 1));
        game.Click("StoneButton");
        game.Click("BoardButton");
        game.Click("DecoyButton");
        game.Click("PiecesButton");

        Assert.StartsWith("0,0|0,1,s|0,2|", Editor.gameLevel.positions);
        // The second piece gathers the ten cells never painted: 12 less the painted one and the
        // stone. No decoy follows, as nothing was left out.
        Assert.Equal("0,0-0,0|0,2-1,0-1,1-1,2-2,0-2,1-2,2-3,0-3,1-3,2-0,0|", Editor.gameLevel.pieces);
    }

    [Fact]
    public void Cells_never_painted_make_a_piece_of_their_own_and_stay_out_of_the_first_colours_piece()
    {
        using var game = TestGame.Launch(SceneNames.MakeLevel);
        Paint(game, 0, (0, 0), (0, 1));
        // The first click here still paints (1,0) with colour 0, and choosing Colour1 then
        // repaints it, so it must not turn up in the first piece.
        Paint(game, 1, (1, 0));

        game.Click("BoardButton");
        game.Click("PiecesButton");

        var pieces = LevelText.ParsePieces(Editor.gameLevel.pieces);
        Assert.Equal(3, pieces.Count);
        Assert.Equal([(0, 0), (0, 1)], pieces[0].Cells);
        // Pieces are ordered by the first of their cells met, column by column. The unpainted
        // (0,2) comes before (1,0), so the unpainted piece is second and colour 1 third.
        Assert.Equal((0, 2), pieces[1].Cells[0]);
        Assert.DoesNotContain(new Cell(0, 0), pieces[1].Cells);
        Assert.Equal([(1, 0)], pieces[2].Cells);
        Assert.Equal(EditorScenes.GridRows * EditorScenes.GridColumns - 3, pieces[1].Cells.Count);
    }

    [Fact]
    public void A_cell_that_loses_its_colour_no_longer_shows_it()
    {
        using var game = TestGame.Launch(SceneNames.MakeLevel);
        var plain = TestGame.GridCell((0, 0)).Image.Color;

        // Putting the brush down takes the colour from the cell last clicked.
        Paint(game, 2, (0, 0));
        Assert.NotEqual(plain, TestGame.GridCell((0, 0)).Image.Color);
        game.Click("Colour2");

        // So does leaving a cell out of the level.
        Paint(game, 3, (1, 0));
        game.Click("LeaveOutButton");

        Assert.All(new (Cell Cell, string Mark)[] { ((0, 0), ""), ((1, 0), Tile.LeftOutMark) }, expected =>
        {
            var cell = TestGame.GridCell(expected.Cell);
            Assert.Equal(LevelDrawing.NoColor, cell.makeLevelColorIndex);
            // Alpha is set aside, since a cell left out is also faded; only the colour itself has
            // to be back to plain.
            Assert.Equal(plain, cell.Image.Color.WithAlpha(plain.A));
            Assert.Equal(expected.Mark, cell.infoText2!.Text);
        });
    }

    [Fact]
    public void A_piece_dropped_partly_off_the_tray_grid_goes_back_and_making_the_pieces_again_forgets_the_arrangement()
    {
        using var game = TestGame.InEditor(Rows, Columns, new GameLevel { positions = "0,0|0,1|1,0|1,1|", pieces = "0,0-0,1-0,0|1,0-1,1-4,2|" });
        var piece = TileRegion2.instance.pieces[0];
        var home = piece.Transform.Position;

        // This drop does not fit the tray grid, so the piece must glide back to where it stood,
        // within rounding.
        game.Arrange(0, (16, 6));
        Assert.Equal(Piece.Status.OnBottom, piece.status);
        Assert.True(Vector3.Distance(home, piece.Transform.Position) < 1e-3f);

        game.Arrange(0, (8, 2));
        game.Click("ArrangeButton");
        // Only the piece that was moved gets a new tray cell; the other keeps the (4,2) it was
        // loaded with.
        Assert.Equal("0,0-0,1-8,2|1,0-1,1-4,2|", Editor.gameLevel.pieces);

        game.Click("PiecesButton");
        game.Step();
        game.Click("ArrangeButton");
        // Made afresh, both pieces are back at (0,0), even the one whose (4,2) came with the
        // loaded level.
        Assert.Equal("0,0-0,1-0,0|1,0-1,1-0,0|", Editor.gameLevel.pieces);
        // The earlier pieces must be gone from the stage, or four would be found.
        Assert.Equal(2, Stage.FindAll<Piece2>().Count);
    }

    [Fact]
    public void Pieces_beyond_the_last_colour_take_the_colours_again_and_stay_pieces_of_their_own()
    {
        var colours = Gems.Pieces.Count;
        // One single-cell piece more than there are colours, laid row by row over five columns: i
        // = 7 gives (2,1).
        var cells = Enumerable.Range(0, colours + 1).Select(i => new Cell(i % 5, i / 5)).ToList();
        var level = new GameLevel
        {
            positions = LevelText.WritePositions(cells.Select(cell => new BoardCell(cell))),
            pieces = LevelText.WritePieces(cells.Select(cell => new PieceLayout([cell], (0, 0)))),
        };
        using var game = TestGame.InEditor(3, 5, level);

        var last = TileRegion2.instance.pieces[^1];
        // The last index equals the number of colours, so it wraps round to the first gem.
        Assert.Same(Gems.Pieces[0], last.tiles[0].Image.Sprite);
        Assert.Equal(TestGame.GridCell(cells[0]).Image.Color, TestGame.GridCell(cells[^1]).Image.Color);

        game.Click("PiecesButton");
        // The first and last cells look alike, yet must not be merged into one piece when the
        // pieces are made again.
        Assert.Equal(colours + 1, LevelText.ParsePieces(Editor.gameLevel.pieces).Count);
    }

    [Fact]
    public void The_hint_shows_a_ghost_of_the_first_tray_piece_at_its_place_in_the_drawing()
    {
        using var game = TestGame.InEditor(Rows, Columns, new GameLevel { positions = "0,0|0,1|1,0|1,1|", pieces = "0,0-0,1-0,0|1,0-1,1-4,2|" });

        game.Click("HintButton");
        game.Play(0.5);

        var ghost = Assert.Single(TileRegion2.instance.hintPieces);
        Assert.Equal(TileRegion.GetLocalPosition(0, 0), ghost.Transform.LocalPosition);
        Assert.Equal(Vector3.One, ghost.Transform.LocalScale);
    }

    [Fact]
    public void The_hint_shows_a_decoy_at_its_place_too_which_the_game_passes_by()
    {
        var level = new GameLevel { positions = "0,0|0,1|1,0|1,1|", pieces = "0,0-0,1-0,0-r|1,0-1,1-4,2|" };
        using (var board = TestGame.AtLevel(level.positions, level.pieces))
        {
            board.Click("HintButton");
            // Names count from one, so this is the piece at index 1: the game skips the decoy at
            // index 0, while the editor below shows that very decoy as Piece1.
            Assert.Equal("Piece2", Assert.Single(TileRegion.instance.hintPieces).Name);
        }

        using var game = TestGame.InEditor(Rows, Columns, level);
        game.Click("HintButton");
        game.Play(0.5);

        var ghost = Assert.Single(TileRegion2.instance.hintPieces);
        Assert.Equal(("Piece1", TileRegion.GetLocalPosition(0, 0)), (ghost.Name, ghost.Transform.LocalPosition));
    }

    [Fact]
    public void A_ghost_lets_the_cells_under_it_be_clicked_and_is_not_carried_off()
    {
        using var game = TestGame.InEditor(Rows, Columns, new GameLevel { positions = "0,0|0,1|1,0|1,1|", pieces = "0,0-0,1-0,0|1,0-1,1-4,2|" });
        game.Click("HintButton");
        game.Play(0.5);
        var ghost = TileRegion2.instance.hintPieces[0];
        var place = ghost.Transform.Position;

        game.ClickCell((0, 1));
        // The drag starts on a cell the ghost covers and ends over the tray, so a ghost that
        // caught the pointer would be carried along.
        game.Drag(TestGame.PixelOf(TestGame.GridCell((0, 1)).Owner), TestGame.PixelOf(TileRegion2.instance.bottomSlots[(8, 2)].Owner));
        game.Play(0.5);

        Assert.Same(TestGame.GridCell((0, 1)), Editor.selectedTile);
        Assert.Equal(Piece.Status.OnBottom, ghost.status);
        Assert.Equal(place, ghost.Transform.Position);
    }

    [Fact]
    public void Done_stores_the_chosen_levels_placement_record_back_as_it_was_read()
    {
        const string Record = """{"piecesPrefs":[{"id":1,"boardPosition":"2,3"}]}""";
        using var game = TestGame.InEditor(Rows, Columns, setup: new Setup
        {
            BeforeFirstScene = () =>
            {
                (GameState.chosenWorld, GameState.chosenLevel) = (2, 7);
                HXUtils.SetLevelData(2, 7, Record);
            },
        });
        // Wiped once the editor has started, so the record found after Done can only come from
        // what the editor read at its start.
        HXUtils.SetLevelData(2, 7, "");

        game.Click("DoneButton");

        Assert.Equal(Record, HXUtils.GetLevelData(2, 7));
        // Level 1 of world 1 must stay empty, which shows that the record went to the chosen level
        // and not to a fixed one.
        Assert.Equal("", HXUtils.GetLevelData(1, 1));
    }
}
