/*
 * Holds the shipped levels, already parsed and solved by CatalogueLevel, to the rules of the
 * catalogue: one solution, sound boards and trays, the promised content of each world, and rising
 * effort. Most tests run Assert.All over Levels, the flat list in world order, so that a failure
 * reports each offending level; tests about a whole world use Worlds instead. The helpers at the
 * end work on cells alone and find connection, extent, holes and symmetry. One test forges the
 * first world again and compares the text.
 */
using Combwright.Game.Puzzle.Board;
using LevelForge;
using LevelForge.Forging;
using LevelForge.Geometry;

namespace Combwright.Tests.Tools;

public class CatalogueTests
{
    static readonly List<CatalogueLevel>[] Worlds = CatalogueLevel.Worlds;
    /// <summary>
    /// Must stay below Worlds, because static fields are initialised in the order in which they are
    /// written.
    /// </summary>
    static readonly List<CatalogueLevel> Levels = [.. Worlds.SelectMany(world => world)];

    [Fact]
    public void The_written_solution_is_the_only_cover_even_with_the_decoys() => Assert.All(Levels, level =>
    {
        // Sorted lists are compared, not sets, so a cell that two real pieces share appears twice
        // and fails.
        Assert.Equal(Sorted(level.Slots), Sorted(level.RealPieces.SelectMany(piece => piece.Cells)));
        Assert.Equal(1, level.Verdict.Covers);
        Assert.Distinct(level.Shapes);
    });

    [Fact]
    public void Pieces_are_connected_and_written_column_first() => Assert.All(Levels.SelectMany(level => level.Pieces), piece =>
    {
        Assert.InRange(piece.Cells.Count, 2, 7);
        Assert.True(IsConnected(piece.Cells));
        // The test of the tray's order relies on this: it takes Cells[0] as a cell of the piece's
        // leftmost column.
        Assert.Equal(Sorted(piece.Cells), piece.Cells);
    });

    [Fact]
    public void Boards_are_in_one_part_start_at_the_origin_and_fit_the_window() => Assert.All(Levels, level =>
    {
        Assert.True(IsConnected(level.Slots));
        Assert.InRange(level.Silhouette.Min(cell => cell.Column), 0, 1);
        Assert.Equal(0, level.Silhouette.Min(cell => cell.Row));
        // Extent measures from centre to centre, so one cell's width and height are added to reach
        // the outer edges.
        var size = Extent(level.Silhouette).Size + new Vector2(HexGrid.CellWidth, HexGrid.CellHeight);
        Assert.True(size is { X: <= 620, Y: <= 640 }, $"{size}");
    });

    [Fact]
    public void Every_board_is_symmetric_stones_and_all() => Assert.All(Levels, level => Assert.True(IsSymmetric(level.Board)));

    [Fact]
    public void No_board_comes_twice_and_no_silhouette_twice_in_a_row()
    {
        Assert.Distinct(Levels.Select(level => LevelText.WritePositions(level.Board)));
        // Each level is paired with the next, also across the border between two worlds.
        Assert.DoesNotContain(Levels.Zip(Levels.Skip(1)), pair => pair.First.Silhouette.SetEquals(pair.Second.Silhouette));
    }

    [Fact]
    public void Pieces_wait_inside_the_tray_without_touching() => Assert.All(Levels, level =>
    {
        var tray = level.Tray;
        Assert.All(tray.SelectMany(cells => cells), cell => Assert.True(cell is { Column: >= 0 and < 17, Row: >= 0 and < 7 }));
        // Comparing with the earlier pieces is enough, since neighbourhood is mutual. An overlap
        // fails too: each piece is connected and has at least two cells, so a shared cell
        // neighbours another cell of its own piece.
        foreach (var (index, cells) in tray.Index())
            Assert.Empty(cells.SelectMany(HexGrid.Neighbours).Intersect(tray.Take(index).SelectMany(other => other)));
    });

    [Fact]
    public void Trays_are_balanced_and_leave_no_piece_stranded() => Assert.All(Levels, level =>
    {
        var tray = level.Tray;
        var all = tray.SelectMany(cells => cells).ToList();
        var weight = all.Select(HexGrid.Centre).Aggregate(Vector2.Add) / all.Count;
        // The mean of the cell centres may lie at most one and a half cell heights from the middle
        // of the box around them.
        Assert.InRange(Vector2.Distance(weight, Extent(all).Middle), 0, 1.5f * HexGrid.CellHeight);
        foreach (var cells in tray)
        {
            // The gap is the shortest distance between centres from this piece to a cell of
            // another piece.
            var gap = all.Except(cells).Min(a => cells.Min(b => Vector2.Distance(HexGrid.Centre(a), HexGrid.Centre(b))));
            Assert.InRange(gap, 0, 4 * HexGrid.CellHeight);
        }
    });

    [Fact]
    public void Neither_the_tray_nor_the_colours_run_in_the_order_of_the_board() =>
        Assert.All(Levels.Where(level => level.Pieces.Count > 3), level =>
        {
            // Takes the pieces as written and then by tray column. Board columns 0, 2, 2, 5 count
            // as ordered and fail; 0, 5, 2, 2 passes.
            foreach (var pieces in new[] { level.Pieces, [.. level.Pieces.OrderBy(piece => piece.TrayCell.Column)] })
            {
                var columns = pieces.ConvertAll(piece => piece.Cells[0].Column);
                Assert.NotEqual(columns.Order(), columns);
                Assert.NotEqual(columns.OrderDescending(), columns);
            }
        });

    /// <summary>
    /// The last three numbers are the fewest levels with stones, holes and decoys, where 0 allows
    /// none at all. World 3 needs stones in at least 5 levels, holes in all 60 and decoys in at
    /// least 10.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 0, 0, 0)]
    [InlineData(2, 5, 7, 60, 0, 0)]
    [InlineData(3, 7, 9, 5, 60, 10)]
    [InlineData(4, 9, 12, 20, 5, 10)]
    public void Each_world_brings_what_it_promises(int number, int fewest, int most, int stones, int holes, int decoys)
    {
        var world = Worlds[number - 1];
        var pieces = world.SelectMany(level => level.Pieces).ToList();

        Assert.Equal(60, world.Count);
        Assert.Equal((fewest, most), (world.Min(level => level.RealPieces.Count), world.Max(level => level.RealPieces.Count)));
        // At least three quarters of the pieces, rounded down, have four to six cells: 187 of 250.
        Assert.InRange(pieces.Count(piece => piece.Cells.Count is >= 4 and <= 6), pieces.Count * 3 / 4, pieces.Count);
        Assert.All(world, level => Assert.InRange(level.Pieces.Count(piece => piece.IsDecoy), 0, 1));
        NoneOrAtLeast(stones, level => level.Board.Exists(item => item.IsStone));
        NoneOrAtLeast(holes, HasHole);
        NoneOrAtLeast(decoys, level => level.Pieces.Exists(piece => piece.IsDecoy));

        void NoneOrAtLeast(int levels, Func<CatalogueLevel, bool> has) =>
            Assert.InRange(world.Count(has), levels, levels == 0 ? 0 : world.Count);
    }

    /// <summary>
    /// Decoys count among the shapes but not in the threshold: with 9 real pieces, 5 shapes need a
    /// look-alike, as 2 * 5 &gt; 9.
    /// </summary>
    [Fact]
    public void Most_pieces_of_a_master_level_have_a_look_alike() => Assert.All(Worlds[3], level =>
        Assert.True(2 * level.Shapes.Count(shape => shape.LookAlikes().Exists(level.Shapes.Contains)) > level.RealPieces.Count));

    [Fact]
    public void The_first_level_is_tiny_and_needs_no_guess() =>
        Assert.Equal((10, 3, 3), (Levels[0].Slots.Count, Levels[0].Pieces.Count, Levels[0].Verdict.Effort));

    [Fact]
    public void Effort_rises_through_each_world_with_rests_and_from_world_to_world()
    {
        var efforts = Worlds.Select(world => world.ConvertAll(level => level.Verdict.Effort)).ToList();

        AssertRising(efforts.Select(Median));
        Assert.All(efforts, world =>
        {
            // Sixty levels give six medians of ten. Single levels may still be easier than the one
            // before, and must be so 3 to 10 times in a world.
            AssertRising(world.Chunk(10).Select(Median));
            Assert.InRange(world.Zip(world.Skip(1)).Count(pair => pair.Second < pair.First), 3, 10);
        });
    }

    // The other worlds are slow in a debug build; "generate --check" compares all four.
    [Fact]
    public void The_forge_makes_the_first_world_as_it_ships()
    {
        var levels = WorldForge.Make(WorldPlan.All[0], onLevelMade: () => { });

        Assert.Equal(CatalogueLevel.FileText(1), WorldFile.Write(levels.Select(level => level.Text)));
    }

    /// <summary>
    /// Distinct makes the rise strict: 3, 5, 5 becomes 3, 5 and no longer equals the values.
    /// </summary>
    static void AssertRising(IEnumerable<double> values) => Assert.Equal(values.Distinct().Order(), values);

    /// <summary>
    /// Averages the two middle values; of 60 it skips 29 and takes the 30th and 31st. An odd count
    /// would give the wrong pair.
    /// </summary>
    static double Median(IReadOnlyCollection<int> evenlyMany) =>
        evenlyMany.Order().Skip(evenlyMany.Count / 2 - 1).Take(2).Average();

    static List<Cell> Sorted(IEnumerable<Cell> cells) => [.. cells.OrderBy(cell => (cell.Column, cell.Row))];

    static (Vector2 Middle, Vector2 Size) Extent(IEnumerable<Cell> cells)
    {
        var centres = cells.Select(HexGrid.Centre).ToList();
        var (low, high) = (centres.Aggregate(Vector2.Min), centres.Aggregate(Vector2.Max));
        return ((low + high) / 2, high - low);
    }

    static bool IsConnected(IEnumerable<Cell> cells)
    {
        // Cells are removed as they are reached, which also ends the recursion at visited or
        // foreign cells. An empty sequence throws at First.
        var unreached = cells.ToHashSet();
        Reach(unreached.First());
        return unreached.Count == 0;

        void Reach(Cell cell)
        {
            if (unreached.Remove(cell))
                Array.ForEach(HexGrid.Neighbours(cell), Reach);
        }
    }

    static bool HasHole(CatalogueLevel level)
    {
        // Columns and rows run from -1 to 10, which leaves a rim of empty cells around a board
        // that stays within 0 to 9. An enclosed gap cannot be reached from that rim. Stones belong
        // to the silhouette and make no hole.
        var span = Enumerable.Range(-1, 12);
        var surroundings = span.SelectMany(column => span.Select(row => new Cell(column, row)));
        return !IsConnected(surroundings.Except(level.Silhouette));
    }

    /// <summary>Whether the board is unchanged by a flip, a half turn or a third of a turn.</summary>
    static bool IsSymmetric(List<BoardCell> board)
    {
        Func<Cell, Cell>[] motions =
        [
            cell => cell.Mirrored(),
            cell => cell.Turned().Turned(),
            cell => cell.Turned().Turned().Turned(),
            cell => cell.Turned().Turned().Turned().Mirrored(),
        ];
        return motions.Any(motion => Pattern(motion).SequenceEqual(Pattern(cell => cell)));

        IEnumerable<(Cell, bool)> Pattern(Func<Cell, Cell> motion)
        {
            // Sorting again after the motion keeps each stone flag beside its cell, and placing
            // the shape at the origin removes the shift, so only the form and the stones are
            // compared.
            var moved = board.Select(item => item with { Cell = motion(item.Cell) })
                .OrderBy(item => item.Cell, Lattice.ColumnFirst);
            return new Shape(moved.Select(item => item.Cell)).At((0, 0)).Zip(moved.Select(item => item.IsStone));
        }
    }
}
