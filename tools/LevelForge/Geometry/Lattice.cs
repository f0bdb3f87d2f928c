namespace LevelForge.Geometry;

/// <summary>
/// The grid measured in whole numbers, which round alike on every machine: across in columns, upward in half rows.
/// </summary>
public static class Lattice
{
    public static IComparer<Cell> ColumnFirst { get; } = new Vector2Sorter();

    public static int HalfRow(this Cell cell) => 2 * cell.Row + (cell.Column & 1);

    /// <summary>The cell at a column and a half row, which must be both even or both odd.</summary>
    public static Cell CellAt(int column, int halfRow) => new(column, halfRow >> 1);

    /// <summary>The cell turned by a sixth of a circle about the cell 0,0.</summary>
    public static Cell Turned(this Cell cell) =>
        CellAt((cell.Column + cell.HalfRow()) / 2, (cell.HalfRow() - 3 * cell.Column) / 2);

    public static Cell Mirrored(this Cell cell) => cell with { Column = -cell.Column };
}
