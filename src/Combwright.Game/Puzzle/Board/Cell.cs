using System.Globalization;

namespace Combwright.Game.Puzzle.Board;

/// <summary>A place in the hex grid.</summary>
public readonly record struct Cell(int Column, int Row)
{
    public static Cell operator +(Cell a, Cell b) => new(a.Column + b.Column, a.Row + b.Row);

    public static Cell operator -(Cell a, Cell b) => new(a.Column - b.Column, a.Row - b.Row);

    public static implicit operator Cell((int Column, int Row) pair) => new(pair.Column, pair.Row);

    public static implicit operator Vector2(Cell cell) => new(cell.Column, cell.Row);

    /// <summary>Reads "column,row"; further comma fields are left to the caller.</summary>
    /// <exception cref="FormatException">The text is no cell; the message quotes it.</exception>
    public static Cell Parse(string text) =>
        text.Split(',') is [var first, var second, ..] && TryNumber(first, out var column) && TryNumber(second, out var row)
            ? new Cell(column, row)
            : throw new FormatException($"\"{text}\" is not a cell: expected a column and a row, as in \"3,4\".");

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Column},{Row}");

    static bool TryNumber(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
}
