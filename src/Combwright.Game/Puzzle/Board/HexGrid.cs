namespace Combwright.Game.Puzzle.Board;

/// <summary>The grid's geometry: flat-topped hexagons in columns, odd columns half a cell higher, y upward.</summary>
public static class HexGrid
{
    public const float Edge = 42;
    public const float CellWidth = 84;
    public const float CellHeight = 72.744f;
    public const int TrayColumns = 17;
    public const int TrayRows = 7;

    /// <summary>The centre of a cell in board units.</summary>
    public static Vector2 Centre(Cell cell) =>
        new(Edge * (1.5f * cell.Column + 1), CellHeight * (cell.Row + (int.IsOddInteger(cell.Column) ? 1 : 0.5f)));

    /// <summary>The six cells that share an edge with this one, clockwise from the one above.</summary>
    public static Cell[] Neighbours(Cell cell)
    {
        var up = int.IsOddInteger(cell.Column) ? 1 : 0;
        return [cell + (0, 1), cell + (1, up), cell + (1, up - 1), cell + (0, -1), cell + (-1, up - 1), cell + (-1, up)];
    }

    /// <summary>The cells that are not in <paramref name="board"/> but that it closes in on every side, so no path leads out.</summary>
    public static HashSet<Cell> Enclosed(IEnumerable<Cell> board)
    {
        var taken = board.ToHashSet();
        if (taken.Count == 0)
            return [];

        // Everything outside lies beyond a ring one cell wide around the board, so the ground flows in from that ring.
        var (low, high) = (new Cell(taken.Min(static cell => cell.Column) - 1, taken.Min(static cell => cell.Row) - 1),
            new Cell(taken.Max(static cell => cell.Column) + 1, taken.Max(static cell => cell.Row) + 1));
        bool IsInside(Cell cell) => cell.Column >= low.Column && cell.Column <= high.Column && cell.Row >= low.Row && cell.Row <= high.Row;

        var open = new HashSet<Cell>();
        var waiting = new Stack<Cell>();
        for (var column = low.Column; column <= high.Column; column++)
        {
            waiting.Push(new Cell(column, low.Row));
            waiting.Push(new Cell(column, high.Row));
        }

        for (var row = low.Row; row <= high.Row; row++)
        {
            waiting.Push(new Cell(low.Column, row));
            waiting.Push(new Cell(high.Column, row));
        }

        while (waiting.TryPop(out var cell))
        {
            if (!IsInside(cell) || taken.Contains(cell) || !open.Add(cell))
                continue;

            foreach (var next in Neighbours(cell))
                waiting.Push(next);
        }

        var enclosed = new HashSet<Cell>();
        for (var column = low.Column; column <= high.Column; column++)
        {
            for (var row = low.Row; row <= high.Row; row++)
            {
                var cell = new Cell(column, row);
                if (!taken.Contains(cell) && !open.Contains(cell))
                    enclosed.Add(cell);
            }
        }

        return enclosed;
    }

    /// <summary>One bit for each side of a cell whose neighbour is in <paramref name="cells"/>, in the order of <see cref="Neighbours"/>.</summary>
    public static int SidesTowards(Cell cell, IReadOnlySet<Cell> cells)
    {
        var sides = 0;
        foreach (var (side, next) in Neighbours(cell).Index())
        {
            if (cells.Contains(next))
                sides |= 1 << side;
        }

        return sides;
    }

    /// <summary>The placement rule: the cells of a shape once its first cell has moved to <paramref name="anchor"/>.</summary>
    public static List<Cell> Move(IReadOnlyList<Cell> shape, Cell anchor)
    {
        var moved = new List<Cell>(shape);
        MoveInPlace(moved, anchor);
        return moved;
    }

    /// <summary>The placement rule applied to a shape's own cells.</summary>
    public static void MoveInPlace(List<Cell> shape, Cell anchor)
    {
        var first = shape[0];

        // An odd move swaps the high and the low columns, so every other column of the shape slips by a row.
        var slip = int.IsEvenInteger(anchor.Column - first.Column) ? 0 : int.IsOddInteger(anchor.Column) ? 1 : -1;
        for (var i = 0; i < shape.Count; i++)
        {
            var offset = shape[i] - first;
            shape[i] = anchor + offset + (0, int.IsOddInteger(offset.Column) ? slip : 0);
        }
    }
}
