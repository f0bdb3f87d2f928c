using LevelForge.Geometry;

namespace LevelForge.Solving;

/// <summary>
/// Counts a board's exact covers as a careful player would look for them: it goes to the slot that the fewest moves can fill,
/// and tries each. The effort is that of the whole search, so it owes nothing to a lucky first guess or to the pieces' order.
/// </summary>
public sealed class Solver
{
    readonly int[] stock;
    readonly int coverLimit;
    readonly int effortLimit;
    int covers;
    int effort;

    Solver(int[] stock, int coverLimit, int effortLimit) =>
        (this.stock, this.coverLimit, this.effortLimit) = (stock, coverLimit, effortLimit);

    bool IsAtLimit => covers > coverLimit || effort > effortLimit;

    /// <summary>Searches until nothing is left to try or a limit is passed. Pieces may be left over, as decoys are.</summary>
    public static Verdict Solve(
        SlotMap board, IEnumerable<Shape> pieces, int coverLimit = int.MaxValue, int effortLimit = int.MaxValue)
    {
        var kinds = pieces.CountBy(shape => shape).ToList();
        Move[] moves = [.. kinds.SelectMany((kind, index) => board.PlacesOf(kind.Key).Select(place => new Move(index, place)))];
        var solver = new Solver([.. kinds.Select(kind => kind.Value)], coverLimit, effortLimit);
        solver.Search(board.All, moves);
        return new Verdict(solver.covers, solver.effort, !solver.IsAtLimit);
    }

    void Search(ulong free, ReadOnlySpan<Move> moves)
    {
        if (free == 0)
        {
            covers++;
            return;
        }

        var tightest = TightestSlot(free, moves);
        Span<Move> remaining = stackalloc Move[moves.Length];
        foreach (var move in moves)
        {
            if ((move.Slots & tightest) == 0 || IsAtLimit)
                continue;

            effort++;
            stock[move.Kind]--;
            var count = 0;
            foreach (var other in moves)
            {
                if ((other.Slots & move.Slots) == 0 && stock[other.Kind] > 0)
                    remaining[count++] = other;
            }

            Search(free & ~move.Slots, remaining[..count]);
            stock[move.Kind]++;
        }
    }

    static ulong TightestSlot(ulong free, ReadOnlySpan<Move> moves)
    {
        Span<int> choices = stackalloc int[SlotMap.Capacity];
        foreach (var move in moves)
        {
            for (var rest = move.Slots; rest != 0; rest &= rest - 1)
                choices[BitOperations.TrailingZeroCount(rest)]++;
        }

        var tightest = BitOperations.TrailingZeroCount(free);
        for (var rest = free; rest != 0; rest &= rest - 1)
        {
            var slot = BitOperations.TrailingZeroCount(rest);
            if (choices[slot] < choices[tightest])
                tightest = slot;
        }

        return 1UL << tightest;
    }

    readonly record struct Move(int Kind, ulong Slots);
}
