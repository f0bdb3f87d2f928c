/*
 * Checks the geometry of the hexagonal grid and the reading of level text, the two things each
 * board is built from. Centre turns a column and row into a point, and Move carries a shape to an
 * anchor; random shapes then show that the two agree. The parsers are tried with good text and
 * with bad, where the message must name the item at fault.
 */
using CsCheck;

namespace Combwright.Tests.Game.Puzzle;

public sealed class HexGridTests
{
    [Theory]
    [InlineData(0, 0, 42, 36.372)]
    [InlineData(1, 0, 105, 72.744)]
    [InlineData(2, 0, 168, 36.372)]
    [InlineData(3, 2, 231, 218.232)]
    public void A_cell_centre_follows_the_grid(int column, int row, float x, float y)
    {
        // Columns stand 63 apart from 42 and rows 72.744 apart from 36.372, with odd columns half
        // a row higher. For (3,2): x = 42 + 3 * 63 = 231, y = 36.372 + 2 * 72.744 + 36.372 =
        // 218.232.
        var centre = HexGrid.Centre((column, row));

        Assert.Equal(x, centre.X, 3);
        Assert.Equal(y, centre.Y, 3);
    }

    [Theory]
    [InlineData(1, 0, "1,0 2,1")]
    [InlineData(2, 3, "2,3 3,3")]
    [InlineData(0, 0, "0,0 1,0")]
    public void Moving_a_piece_to_an_odd_column_shifts_its_odd_offsets(int column, int row, string expected)
    {
        // The second cell lies half a row above the first. From (1,0), already raised, half a row
        // up in column 2 is (2,1); from the even column 2 it stays in the same row, (3,3).
        var moved = HexGrid.Move([(0, 0), (1, 0)], (column, row));

        Assert.Equal(expected, string.Join(' ', moved));
    }

    [Fact]
    public void A_moved_piece_keeps_its_shape_wherever_it_goes()
    {
        // Negative columns are included, where odd and even must be told apart just as well.
        var cell = Gen.Select(Gen.Int[-6, 6], Gen.Int[-6, 6], (column, row) => new Cell(column, row));
        Gen.Select(cell.Array[1, 6], cell).Sample((shape, anchor) =>
        {
            var moved = HexGrid.Move(shape, anchor);
            var shift = HexGrid.Centre(moved[0]) - HexGrid.Centre(shape[0]);
            return shape.Zip(moved).All(pair => Vector2.Distance(HexGrid.Centre(pair.First) + shift, HexGrid.Centre(pair.Second)) < 1e-3f);
        });
    }

    [Theory]
    [InlineData("0,0|0,x|", "0,x")]
    [InlineData("0,0|1|", "\"1\"")]
    [InlineData("0,0|0,0|", "0,0")]
    public void A_malformed_board_names_the_bad_item(string positions, string quoted)
    {
        var failure = Assert.Throws<FormatException>(() => LevelText.ParsePositions(positions));

        Assert.Contains(quoted, failure.Message);
    }

    [Theory]
    [InlineData("0,0|", "0,0")]
    [InlineData("0,0-0,1-a,b|", "a,b")]
    public void A_malformed_piece_names_the_bad_item(string pieces, string quoted)
    {
        // A lone "0,0" fails because the last pair is the tray cell, which leaves the piece
        // without any cells.
        var failure = Assert.Throws<FormatException>(() => LevelText.ParsePieces(pieces));

        Assert.Contains(quoted, failure.Message);
    }

    [Fact]
    public void Level_strings_read_slots_stones_decoys_and_tray_cells()
    {
        // The slots are out of order on purpose of the reading, and a further field after the "s"
        // does not stop (3,3) from being a stone.
        var board = LevelText.ParsePositions("1,0|0,1|0,0|2,2,s|3,3,s,x|");
        var pieces = LevelText.ParsePieces("2,2-3,2-9,0-r|2,2-9,0|");

        Assert.Equal([false, false, false, true, true], board.Select(item => item.IsStone));
        Assert.Equal(new PieceLayout([(2, 2), (3, 2)], (9, 0), IsDecoy: true), pieces[0], PieceComparer);
        Assert.Equal(new PieceLayout([(2, 2)], (9, 0)), pieces[1], PieceComparer);
    }

    /// <summary>
    /// Compares the cells by content and in order, so two layouts are equal even when they hold
    /// different list objects.
    /// </summary>
    static readonly EqualityComparer<PieceLayout> PieceComparer = EqualityComparer<PieceLayout>.Create(
        (a, b) => a!.Cells.SequenceEqual(b!.Cells) && a.TrayCell == b.TrayCell && a.IsDecoy == b.IsDecoy);
}
