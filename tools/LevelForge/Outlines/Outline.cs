using LevelForge.Geometry;

namespace LevelForge.Outlines;

/// <summary>
/// A hand-drawn board. In a drawing "o" is a slot and "#" a stone; columns stand three characters apart and each line is half
/// a row, so that the text looks like the board. A line "= Name" begins each drawing.
/// </summary>
public sealed record Outline(string Name, IReadOnlyList<BoardCell> Cells)
{
    const char Heading = '=';
    const char Slot = 'o';
    const char Stone = '#';
    const int ColumnPitch = 3;

    public int SlotCount => Cells.Count(item => !item.IsStone);

    public static List<Outline> OfWorld(int world)
    {
        using var reader = new StreamReader(typeof(Outline).Assembly.GetManifestResourceStream($"Outlines/world-{world}.txt")!);
        return ParseAll(reader.ReadToEnd());
    }

    /// <exception cref="FormatException">A drawing has a mark that is unknown or off the grid; the message names it.</exception>
    public static List<Outline> ParseAll(string text) =>
    [
        .. text.ReplaceLineEndings("\n")
            .Split(Heading, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(drawing => drawing.Split('\n'))
            .Select(lines => Parse(lines[0], lines[1..])),
    ];

    /// <summary>Whether the two differ in their stones at most.</summary>
    public bool HasSilhouetteOf(Outline other) =>
        Cells.Select(item => item.Cell).SequenceEqual(other.Cells.Select(item => item.Cell));

    static Outline Parse(string name, string[] lines)
    {
        // The lowest cells must stand in even columns to be in row 0; the board moves one column right where that takes it.
        var shift = lines[^1].IndexOfAny([Slot, Stone]) / ColumnPitch % 2;
        var cells = new List<BoardCell>();
        foreach (var (halfRow, line) in Enumerable.Reverse(lines).Index())
        {
            foreach (var (position, mark) in line.Index().Where(character => character.Item != ' '))
            {
                var column = position / ColumnPitch + shift;
                if (mark is not (Slot or Stone) || position % ColumnPitch != 0 || int.IsOddInteger(column + halfRow))
                    throw new FormatException($"The outline \"{name}\" has a stray mark in the line \"{line}\".");

                cells.Add(new BoardCell(Lattice.CellAt(column, halfRow), mark == Stone));
            }
        }

        return new Outline(name, [.. cells.OrderBy(item => item.Cell, Lattice.ColumnFirst)]);
    }
}
