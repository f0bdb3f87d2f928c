namespace LevelForge.Geometry;

/// <summary>A piece apart from its place. Two shapes are equal when one can be moved, without turning, onto the other.</summary>
public sealed class Shape : IEquatable<Shape>
{
    const int Turns = 6;

    readonly Cell[] cells;

    public Shape(IEnumerable<Cell> cells) => this.cells = [.. HexGrid.Move([.. cells.Order(Lattice.ColumnFirst)], (0, 0))];

    public int Size => cells.Length;

    public int Columns => cells[^1].Column + 1;

    /// <summary>The height from the lowest edge to the highest.</summary>
    public int HalfRows => cells.Max(Lattice.HalfRow) - cells.Min(Lattice.HalfRow) + 2;

    /// <summary>The cells, column first, with the anchor on the given one.</summary>
    public List<Cell> At(Cell anchor) => HexGrid.Move(cells, anchor);

    /// <summary>The other shapes that this one becomes when turned or mirrored, which are easily mistaken for it.</summary>
    public List<Shape> LookAlikes()
    {
        var views = new List<Shape>();
        var turned = cells;
        for (var turn = 0; turn < Turns; turn++)
        {
            turned = Array.ConvertAll(turned, Lattice.Turned);
            views.AddRange(new Shape(turned), new Shape(turned.Select(Lattice.Mirrored)));
        }

        return [.. views.Distinct().Where(view => !Equals(view))];
    }

    public bool Equals(Shape? other) => other is not null && cells.AsSpan().SequenceEqual(other.cells);

    public override bool Equals(object? obj) => Equals(obj as Shape);

    public override int GetHashCode() => cells.Aggregate(0, HashCode.Combine);
}
