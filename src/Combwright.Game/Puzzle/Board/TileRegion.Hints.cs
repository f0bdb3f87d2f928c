namespace Combwright.Game.Puzzle.Board;

// Choosing a piece to hint, and showing its ghost where it belongs.
public sealed partial class TileRegion
{
    const float GhostGrowth = 7;
    const float GhostSeconds = 0.3f;

    /// <summary>Shows one ghost: first for a piece that lies where none of its shape belongs, then for a tray piece.</summary>
    public bool ShowHint()
    {
        foreach (var piece in pieces)
        {
            if (IsHinted(piece) || piece.isRedundant || piece.status != Piece.Status.OnBoard)
                continue;

            // A hint is paid for only when a ghost shows, so a misplaced piece with no free place of its shape is passed by.
            var anchor = piece.boardPositions[0];
            if (!FindSamePieces(piece).Any(same => same.center == anchor) && ShowHint(piece))
                return true;
        }

        foreach (var piece in pieces)
        {
            if (!IsHinted(piece) && !piece.isRedundant && piece.status == Piece.Status.OnBottom && ShowHint(piece))
                return true;
        }

        return false;
    }

    /// <summary>Shows the ghost of a piece, or of one of the same shape, at a solution place that is still free.</summary>
    public bool ShowHint(Piece piece)
    {
        var same = FindSamePieces(piece);
        foreach (var candidate in same)
        {
            if (candidate.isRedundant || same.Any(other => other.status == Piece.Status.OnBoard && other.boardPositions[0] == candidate.center))
                continue;

            var ghost = CreatePiece(candidate.defaultPositions, MonoUtils.instance.hintPiecesTransform, piece.Name, default);
            ghost.Owner.Scaled(GhostGrowth);
            ghost.Transform.LocalPosition = GetLocalPosition(candidate.center);
            ghost.id = piece.id;
            ghost.isGhost = true;
            ghost.tiles.ForEach(static cell => cell.Image.CatchesPointer = false);
            ghost.Owner.ScaleTo(Vector3.One, GhostSeconds);
            hintPieces.Add(ghost);
            return true;
        }

        return false;
    }

    /// <summary>The piece, and after it every other piece of the same shape in the same cell order.</summary>
    public List<Piece> FindSamePieces(Piece sample) =>
        [sample, .. pieces.Where(other => other != sample && Compare2List(GetMatchPositions(other, sample.center), sample.defaultPositions))];

    public static bool Compare2List(IReadOnlyList<Cell> list1, IReadOnlyList<Cell> list2) => list1.SequenceEqual(list2);

    bool IsHinted(Piece piece) => hintPieces.Exists(ghost => ghost.id == piece.id);
}
