namespace Combwright.Game.Puzzle.Editor;

/// <summary>
/// Turns the editor's drawing into the two level strings. Cells come in slot order (column, then row), so each piece's first
/// cell, its anchor, is its leftmost one, which the placement rule relies on.
/// </summary>
public static class LevelDrawing
{
    public const int NoColor = -1;

    /// <summary>Every new piece waits at this tray cell until the pieces are arranged.</summary>
    public static readonly Cell StartTrayCell = new(0, 0);

    /// <summary>Stones, then every other cell that is in the level, as slots; cells left out of the level are not written.</summary>
    public static string WritePositions(IEnumerable<DrawnCell> cells) =>
        LevelText.WritePositions(cells.Where(static cell => cell.IsStone || cell.IsActive).Select(static cell => new BoardCell(cell.Cell, cell.IsStone)));

    /// <summary>The pieces: one for each colour on the level's slots, in order of the colour's first cell. Unpainted cells make one too.</summary>
    public static List<List<Cell>> GroupPieces(IReadOnlyList<DrawnCell> cells)
    {
        var slots = cells.Where(static cell => cell.IsActive && !cell.IsStone).ToList();
        return [.. slots.Select(static cell => cell.ColorIndex).Distinct()
            .Select(color => slots.Where(cell => cell.ColorIndex == color).Select(static cell => cell.Cell).ToList())];
    }

    /// <summary>The pieces text, every piece at the start of the tray, followed by the decoy's text.</summary>
    public static string WritePieces(IEnumerable<IReadOnlyList<Cell>> groups, string decoy) =>
        LevelText.WritePieces(groups.Select(static group => new PieceLayout(group, StartTrayCell))) + decoy;

    /// <summary>
    /// A decoy made of the cells left out of the level; none when every cell is in it, since a piece needs at least one cell.
    /// </summary>
    public static string WriteDecoy(IReadOnlyList<DrawnCell> cells, IReadOnlyList<IReadOnlyList<Cell>> groups)
    {
        var spare = cells.Where(cell => !cell.IsActive && !groups.Any(group => group.Contains(cell.Cell))).Select(static cell => cell.Cell).ToList();
        return spare.Count == 0 ? "" : LevelText.WritePieces([new PieceLayout(spare, StartTrayCell, IsDecoy: true)]);
    }
}
