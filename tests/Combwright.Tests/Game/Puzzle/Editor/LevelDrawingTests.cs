namespace Combwright.Tests.Game.Puzzle.Editor;

public sealed class LevelDrawingTests
{
    // A grid of three columns by three rows, in slot order, drawn with the letters: digits are colours, '.' unpainted,
    // 's' a stone and 'x' a cell left out. Each text lists the columns from left to right, each column from row 0 up.
    static List<DrawnCell> Draw(params string[] columns) =>
    [
        .. columns.SelectMany((column, c) => column.Select((mark, r) => new DrawnCell(
            new Cell(c, r),
            IsActive: mark != 'x',
            IsStone: mark == 's',
            ColorIndex: char.IsDigit(mark) ? mark - '0' : LevelDrawing.NoColor))),
    ];

    [Fact]
    public void Colours_make_pieces_in_the_order_first_met_and_stones_and_left_out_cells_are_no_part_of_them()
    {
        var cells = Draw("11x", "1s2", "112");

        var groups = LevelDrawing.GroupPieces(cells);
        var decoy = LevelDrawing.WriteDecoy(cells, [.. groups]);

        Assert.Equal("0,0|0,1|1,0|1,1,s|1,2|2,0|2,1|2,2|", LevelDrawing.WritePositions(cells));
        Assert.Equal("0,0-0,1-1,0-2,0-2,1-0,0|1,2-2,2-0,0|0,2-0,0-r|", LevelDrawing.WritePieces(groups, decoy));
    }

    [Fact]
    public void Unpainted_cells_of_the_level_make_a_piece_of_their_own()
    {
        var groups = LevelDrawing.GroupPieces(Draw("0..", "00."));

        Assert.Equal([[new(0, 0), new(1, 0), new(1, 1)], [new(0, 1), new(0, 2), new(1, 2)]], groups);
    }

    [Fact]
    public void A_drawing_without_left_out_cells_has_no_decoy_and_its_level_loads()
    {
        var cells = Draw("00", "11");
        var groups = LevelDrawing.GroupPieces(cells);

        var decoy = LevelDrawing.WriteDecoy(cells, [.. groups]);
        var pieces = LevelDrawing.WritePieces(groups, decoy);

        Assert.Equal("", decoy);
        Assert.Equal([false, false], LevelText.ParsePieces(pieces).ConvertAll(piece => piece.IsDecoy));
    }
}
