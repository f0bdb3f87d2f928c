/*
 * Tries the solver on small boards whose covers can be counted by hand, and checks when a single
 * cover may be called unique. Board and Shapes build its input from text: a bar parts the cells of
 * a board or the pieces of a list, and a hyphen the cells of one piece.
 */
using Combwright.Game.Puzzle.Board;
using LevelForge.Geometry;
using LevelForge.Solving;

namespace Combwright.Tests.Tools;

public class SolverTests
{
    const string ColumnOfFive = "0,0|0,1|0,2|0,3|0,4";
    const string Flower = "1,0|1,1|1,2|0,1|0,2|2,1|2,2";
    /// <summary>
    /// The flower with a stone in its middle, which leaves six cells to cover.
    /// </summary>
    const string Ring = "1,0|1,1,s|1,2|0,1|0,2|2,1|2,2";

    /// <summary>
    /// Pieces may be left over: in the last row either the two pairs or the piece of four alone
    /// fills the column.
    /// </summary>
    [Theory]
    [InlineData(ColumnOfFive, "0,0-0,1|0,0-0,1-0,2", 2)] // either piece on top
    [InlineData(ColumnOfFive, "0,0-0,1|0,0-0,1", 0)]
    [InlineData(ColumnOfFive, "0,0-1,0|0,0-0,1-0,2", 0)] // a slanted piece is not turned upright
    [InlineData(Flower, "0,0-0,1|3,4-3,5|0,0-0,1-0,2", 1)] // twins changing places make no second cover
    [InlineData(Flower, "0,0-0,1|0,0-0,1-0,2", 0)] // nor does one piece do for two
    [InlineData(Ring, "0,0-0,1|0,0-0,1|0,0-0,1-0,2", 0)] // nothing lies on a stone
    [InlineData(Ring, "0,0-0,1|0,0-1,0|0,1-1,0", 2)]
    [InlineData("0,0|0,1|0,2|0,3", "0,0-0,1|0,0-0,1|0,0-0,1-0,2", 1)] // a harmless decoy
    [InlineData("0,0|0,1|0,2|0,3", "0,0-0,1|0,0-0,1|0,0-0,1-0,2-0,3", 2)] // a decoy that opens another cover
    public void Covers_are_counted_by_shape_and_place(string positions, string pieces, int covers)
    {
        var verdict = Solver.Solve(Board(positions), Shapes(pieces));

        Assert.Equal((covers, covers == 1), (verdict.Covers, verdict.IsUnique));
    }

    [Fact]
    public void A_strip_two_columns_wide_has_a_Fibonacci_number_of_covers_by_pairs()
    {
        var strip = Board(string.Join('|', Enumerable.Range(0, 10).Select(row => $"0,{row}|1,{row}")));
        // Ten of each pair are supplied and ten pairs fill the strip, so no kind runs out. The top
        // is closed by one pair across or by two upright ones, so f(n) = f(n-1) + f(n-2), from 1
        // and 2 up to f(10) = 89.
        var pairs = Enumerable.Repeat(Shapes("0,0-0,1|0,0-1,0|0,1-1,0"), 10).SelectMany(shapes => shapes);

        Assert.Equal(89, Solver.Solve(strip, pairs).Covers);
    }

    [Fact]
    public void A_search_cut_short_after_one_cover_does_not_call_it_unique()
    {
        // This board has two covers, so the limit stops the search before the second is found.
        var verdict = Solver.Solve(Board(ColumnOfFive), Shapes("0,0-0,1|0,0-0,1-0,2"), effortLimit: 2);

        Assert.Equal((1, false), (verdict.Covers, verdict.IsUnique));
    }

    [Theory]
    [InlineData("0,0-0,1-0,2", 2)]
    [InlineData("0,0-0,1-1,0", 1)]
    [InlineData("0,0-0,1-0,2-1,2", 11)]
    public void Look_alikes_are_the_other_turns_and_mirror_images(string piece, int count) =>
        Assert.Equal(count, Shapes(piece)[0].LookAlikes().Count);

    static SlotMap Board(string positions) => new(LevelText.ParsePositions(positions));

    static Shape[] Shapes(string pieces) =>
        [.. pieces.Split('|').Select(piece => new Shape(piece.Split('-').Select(Cell.Parse)))];
}
