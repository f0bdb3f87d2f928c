using LevelForge.Geometry;

namespace LevelForge.Trays;

/// <summary>A point measured from the middle of the tray, in whole fourteenths of a column both ways.</summary>
public readonly record struct TrayPoint(int X, int Y)
{
    public const int Column = 14;
    public const int HalfRow = 8;

    public static TrayPoint MiddleOf(List<Cell> cells) => new(
        (cells.Min(cell => cell.Column) + cells.Max(cell => cell.Column) - (HexGrid.TrayColumns - 1)) * Column / 2,
        (cells.Min(Lattice.HalfRow) + cells.Max(Lattice.HalfRow) - (2 * HexGrid.TrayRows - 1)) * HalfRow / 2);

    public int SquaredDistanceTo(TrayPoint other) => (X - other.X) * (X - other.X) + (Y - other.Y) * (Y - other.Y);
}
