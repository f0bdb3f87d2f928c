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
