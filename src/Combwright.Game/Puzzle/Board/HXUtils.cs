using System.Globalization;

namespace Combwright.Game.Puzzle.Board;

/// <summary>The puzzle's cell text and its per-level stored values.</summary>
public static partial class HXUtils
{
    /// <summary>Writes a cell as "column,row".</summary>
    public static string ConvertToString(Vector2 position) =>
        string.Create(CultureInfo.InvariantCulture, $"{position.X},{position.Y}");

    public static string ConvertToString(Cell cell) => cell.ToString();

    /// <summary>Reads "column,row" as a pair of numbers.</summary>
    /// <exception cref="FormatException">The text is not a cell; the message quotes it.</exception>
    public static Vector2 ConvertToVector2(string position) => ConvertToCell(position);

    public static Cell ConvertToCell(string position) => Cell.Parse(position);
}
