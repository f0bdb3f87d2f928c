/*
 * Converts level text to board cells and piece layouts and back. Both parsers split with Items,
 * which drops empty entries, so the separator that the writers put after the last item does no
 * harm and an empty text gives an empty list. Cell.Parse reads the coordinates.
 */
namespace Combwright.Game.Puzzle.Board;

/// <summary>
/// The grammar of the two level strings: positions such as "0,0|0,1|2,0,s|" and pieces such as "0,0-0,1-0,0|3,3-4,4-r|".
/// Malformed text gives a <see cref="FormatException"/> that quotes the bad item.
/// </summary>
public static class LevelText
{
    const char ItemSeparator = '|';
    /// <summary>
    /// Also the minus sign, so piece cells need coordinates of zero or more: "-1,0" in a piece
    /// would read as "1,0".
    /// </summary>
    const char CellSeparator = '-';
    const string DecoyMark = "r";

    public static List<BoardCell> ParsePositions(string positions)
    {
        var seen = new HashSet<Cell>();
        var cells = new List<BoardCell>();
        foreach (var item in Items(positions, ItemSeparator))
        {
            var cell = Cell.Parse(item);
            // Compares the cell alone, so "2,0" and "2,0,s" clash.
            if (!seen.Add(cell))
                throw new FormatException($"The board lists the cell \"{item}\" twice.");

            // A second comma makes the stone, whatever follows it: "2,0" is a slot, "2,0,s" a
            // stone.
            cells.Add(new BoardCell(cell, IsStone: item.AsSpan().Count(',') > 1));
        }

        return cells;
    }

    public static List<PieceLayout> ParsePieces(string pieces) => Items(pieces, ItemSeparator).ConvertAll(ParsePiece);

    public static string WritePositions(IEnumerable<BoardCell> cells) =>
        string.Concat(cells.Select(item => $"{item.Cell}{(item.IsStone ? ",s" : "")}{ItemSeparator}"));

    public static string WritePieces(IEnumerable<PieceLayout> pieces) => string.Concat(pieces.Select(WritePiece));

    /// <summary>The level as one line of a world's file.</summary>
    public static string WriteCatalogueLine(GameLevel level) =>
        $$"""{ "positions": "{{level.positions}}", "pieces": "{{level.pieces}}" }""";

    static PieceLayout ParsePiece(string text)
    {
        var items = Items(text, CellSeparator);
        // The mark counts only as the last item; anywhere else Cell.Parse rejects it.
        var isDecoy = items is [.., DecoyMark];
        var cells = items[..^(isDecoy ? 1 : 0)].ConvertAll(Cell.Parse);
        // The last cell is the tray cell: "3,3-4,4-r" gives a decoy of one cell, 3,3, with its
        // tray cell at 4,4.
        return cells.Count >= 2
            ? new PieceLayout(cells[..^1], cells[^1], isDecoy)
            : throw new FormatException($"\"{text}\" is not a piece: expected its cells and then its tray cell.");
    }

    static string WritePiece(PieceLayout piece) =>
        string.Join(CellSeparator, piece.Cells.Append(piece.TrayCell))
        + (piece.IsDecoy ? CellSeparator + DecoyMark : "")
        + ItemSeparator;

    static List<string> Items(string text, char separator) => [.. text.Split(separator, StringSplitOptions.RemoveEmptyEntries)];
}
