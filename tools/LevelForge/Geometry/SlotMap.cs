namespace LevelForge.Geometry;

/// <summary>Numbers a board's slots, column first, so that any set of them is one 64-bit mask.</summary>
public sealed class SlotMap
{
    public const int Capacity = 64;

    readonly Cell[] slots;
    readonly Dictionary<Cell, ulong> bits;
    readonly ulong[] neighbours;
    readonly Dictionary<Shape, ulong[]> places = [];

    public SlotMap(IEnumerable<BoardCell> board)
    {
        slots = [.. board.Where(item => !item.IsStone).Select(item => item.Cell).Order(Lattice.ColumnFirst)];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slots.Length, Capacity, nameof(board));
        bits = slots.Index().ToDictionary(slot => slot.Item, slot => 1UL << slot.Index);
        neighbours = Array.ConvertAll(slots, slot => MaskOf(HexGrid.Neighbours(slot)));
        All = MaskOf(slots);
    }

    public int Count => slots.Length;

    public ulong All { get; }

    /// <summary>The numbers of the slots in a mask, rising.</summary>
    public static IEnumerable<int> Members(ulong mask)
    {
        for (; mask != 0; mask &= mask - 1)
            yield return BitOperations.TrailingZeroCount(mask);
    }

    public ulong NeighboursOf(int slot) => neighbours[slot];

    public List<Cell> CellsOf(ulong mask) => [.. Members(mask).Select(slot => slots[slot])];

    /// <summary>Every way to lay the shape on the empty board.</summary>
    public ulong[] PlacesOf(Shape shape)
    {
        if (!places.TryGetValue(shape, out var found))
            places[shape] = found = [.. slots.Select(shape.At).Where(cells => cells.TrueForAll(bits.ContainsKey)).Select(MaskOf)];

        return found;
    }

    ulong MaskOf(IEnumerable<Cell> cells) => cells.Aggregate(0UL, (mask, cell) => mask | bits.GetValueOrDefault(cell));
}
