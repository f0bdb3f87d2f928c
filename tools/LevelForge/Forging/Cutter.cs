using LevelForge.Geometry;

namespace LevelForge.Forging;

/// <summary>Cuts a board at random into connected pieces.</summary>
public sealed class Cutter(SlotMap board, Lots lots)
{
    const int SmallestPiece = 3;
    const int LargestPiece = 7;

    /// <summary>The pieces as masks, or null when the cut has walled in a pocket too small for its next piece.</summary>
    public List<ulong>? TryCut(int pieceCount)
    {
        var pieces = new List<ulong>();
        var free = board.All;
        foreach (var size in Sizes(pieceCount))
        {
            var piece = Grow(size, free);
            if (BitOperations.PopCount(piece) < size)
                return null;

            pieces.Add(piece);
            free &= ~piece;
        }

        return pieces;
    }

    /// <summary>An even share of the slots, unsettled by passing a few from piece to piece.</summary>
    List<int> Sizes(int pieceCount)
    {
        var sizes = lots.Shuffled(Enumerable.Range(0, pieceCount).Select(index => (board.Count + index) / pieceCount));
        for (var passes = lots.Below(pieceCount); passes > 0; passes--)
        {
            var (giver, taker) = (lots.Below(pieceCount), lots.Below(pieceCount));
            if (sizes[giver] > SmallestPiece && sizes[taker] < LargestPiece)
            {
                sizes[giver]--;
                sizes[taker]++;
            }
        }

        return sizes;
    }

    ulong Grow(int size, ulong free)
    {
        // Starting in the tightest corner leaves the fewest pockets behind.
        var slot = lots.Shuffled(SlotMap.Members(free)).MinBy(start => BitOperations.PopCount(board.NeighboursOf(start) & free));
        var piece = 1UL << slot;

        // A slot is listed once for each side that it shares with the piece, which favours plump pieces over strings.
        var frontier = new List<int>();
        while (BitOperations.PopCount(piece) < size)
        {
            frontier.AddRange(SlotMap.Members(board.NeighboursOf(slot) & free & ~piece));
            if (frontier.Count == 0)
                break;

            slot = lots.Pick(frontier);
            piece |= 1UL << slot;
            frontier.RemoveAll(listed => listed == slot);
        }

        return piece;
    }
}
