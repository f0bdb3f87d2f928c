namespace Combwright.Game.Puzzle.Editor;

// The editor's hint: a ghost of a piece at its place in the drawing, to check a level's pieces before it is played.
public sealed partial class TileRegion2
{
    const float GhostStartScale = 7;
    const float GhostSeconds = 0.3f;
    const float SameCellDistance = 1e-10f;

    /// <summary>Shows one ghost; false when no piece is left to show.</summary>
    public bool ShowHint()
    {
        foreach (var piece in pieces.Where(piece => !IsHinted(piece) && piece.status == Piece.Status.OnBoard))
        {
            if (!FindSamePieces(piece).Any(same => same.center == piece.boardPositions[0]))
            {
                ShowHint(piece);
                return true;
            }
        }

        // Unlike the game's, the search ends at the first tray piece, whether or not it has a place to show.
        if (pieces.Find(piece => !IsHinted(piece) && piece.status == Piece.Status.OnBottom) is { } waiting)
        {
            ShowHint(waiting);
            return true;
        }

        return false;
    }

    /// <summary>Shows the ghost of a piece, or of one of the same shape, at a solution place that is free.</summary>
    public bool ShowHint(Piece2 piece)
    {
        var same = FindSamePieces(piece);
        foreach (var candidate in same)
        {
            if (same.Any(other => other.status == Piece.Status.OnBoard && other.boardPositions[0] == candidate.center))
                continue;

            var ghost = CreatePiece(candidate.defaultPositions, MonoUtils.instance.hintPiecesTransform, piece.Name, default);
            ghost.Owner.Scaled(GhostStartScale);
            ghost.Transform.LocalPosition = TileRegion.GetLocalPosition(candidate.center.Column, candidate.center.Row);
            ghost.id = piece.id;
            ghost.isGhost = true;
            ghost.tiles.ForEach(static cell => cell.Image.CatchesPointer = false);
            ghost.Owner.ScaleTo(Vector3.One, GhostSeconds);
            hintPieces.Add(ghost);
            return true;
        }

        return false;
    }

    /// <summary>The piece, then every other piece that has its shape: placed on its anchor, it covers the same cells.</summary>
    public List<Piece2> FindSamePieces(Piece2 sample) =>
        [sample, .. pieces.Where(other => other != sample && Compare2List(TileRegion.GetMatchPositions(other, sample.center), sample.defaultPositions))];

    public static bool Compare2List(IReadOnlyList<Cell> list1, IReadOnlyList<Cell> list2) =>
        list1.Count == list2.Count && list1.Zip(list2).All(static pair => Vector2.DistanceSquared(pair.First, pair.Second) < SameCellDistance);

    bool IsHinted(Piece piece) => hintPieces.Any(ghost => ghost.id == piece.id);
}
