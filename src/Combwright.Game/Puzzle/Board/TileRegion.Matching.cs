namespace Combwright.Game.Puzzle.Board;

// Which free slots a carried piece would take, and the covers of those that it holds.
public sealed partial class TileRegion
{
    /// <summary>How near, in board scales, the anchor must come to a free slot to be aimed at it.</summary>
    const float SnapReach = 1.5f;

    // Where the carried piece's cells would go; kept from move to move, so that following the finger makes no garbage.
    readonly List<Cell> aimedCells = [];

    /// <summary>Whether the piece, where it is, would cover only free slots; fills its matches and lights them.</summary>
    public bool CheckMatch(Piece piece)
    {
        var position = piece.Transform.Position;
        Tile? nearest = null;
        var best = float.MaxValue;
        foreach (var slot in slots.Values)
        {
            var distance = Vector3.Distance(slot.Transform.Position, position);
            if (!slot.hasCover && distance < best)
                (nearest, best) = (slot, distance);
        }

        Piece.ResetMatchColor();
        piece.matches.Clear();
        if (nearest is null || best >= SnapReach * Transform.LocalScale.X)
            return false;

        foreach (var cell in GetMatchPositions(piece, nearest.position, aimedCells))
        {
            if (!slots.TryGetValue(cell, out var slot) || slot.hasCover)
                return false;

            piece.matches.Add(slot);
        }

        piece.HighlightMatchColor();
        return true;
    }

    /// <summary>Frees the slots that the piece covered.</summary>
    public void ClearCovers(Piece piece)
    {
        foreach (var cell in piece.boardPositions)
        {
            if (slots.TryGetValue(cell, out var slot))
                slot.hasCover = false;
        }
    }

    /// <summary>Marks slots as covered or free.</summary>
    public void Cover(IEnumerable<Tile> covered, bool hasCover)
    {
        foreach (var slot in covered)
            slot.hasCover = hasCover;
    }
}
