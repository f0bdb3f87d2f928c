using LevelForge.Geometry;

namespace LevelForge.Trays;

/// <summary>One place in the tray where a piece could wait.</summary>
/// <param name="Anchor">The tray cell under the piece's anchor.</param>
/// <param name="Cells">The tray cells that it covers, a bit for each.</param>
/// <param name="Halo">Those and the cells next to them.</param>
/// <param name="Middle">The middle of its bounding box.</param>
public sealed record Berth(Cell Anchor, UInt128 Cells, UInt128 Halo, TrayPoint Middle)
{
    static readonly Cell[] Grid =
    [
        .. from column in Enumerable.Range(0, HexGrid.TrayColumns)
           from row in Enumerable.Range(0, HexGrid.TrayRows)
           select new Cell(column, row),
    ];

    public static Berth[] AllFor(Shape shape) => [.. Grid.Select(shape.At).Where(cells => cells.TrueForAll(IsInTray)).Select(Of)];

    static Berth Of(List<Cell> cells)
    {
        var halo = cells.SelectMany(HexGrid.Neighbours).Concat(cells).Where(IsInTray);
        return new Berth(cells[0], MaskOf(cells), MaskOf(halo), TrayPoint.MiddleOf(cells));
    }

    static bool IsInTray(Cell cell) => cell is { Column: >= 0 and < HexGrid.TrayColumns, Row: >= 0 and < HexGrid.TrayRows };

    static UInt128 MaskOf(IEnumerable<Cell> cells) =>
        cells.Aggregate(UInt128.Zero, (mask, cell) => mask | UInt128.One << (cell.Column * HexGrid.TrayRows + cell.Row));
}
