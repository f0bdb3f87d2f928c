namespace Combwright.Game.Puzzle.Board;

// Choosing a piece to hint, and showing its ghost where it belongs. The editor's board hints by these rules, over its own pieces.
public sealed partial class TileRegion
{
    const float GhostGrowth = 7;
    const float GhostSeconds = 0.3f;

    /// <summary>Shows one ghost: first for a piece that lies where none of its shape belongs, then for a tray piece.</summary>
    // A hint is paid for only when a ghost shows, so a misplaced piece with no free place of its shape is passed by.
    public bool ShowHint() => HintOrder(pieces, hintPieces, skipsDecoys: true).Any(ShowHint);

    /// <summary>Shows the ghost of a piece, or of one of the same shape, at a solution place that is still free.</summary>
    public bool ShowHint(Piece piece) => ShowGhost(piece, FindSamePieces(piece), skipsDecoys: true, CreatePiece, hintPieces);

    /// <summary>The piece, and after it every other piece of the same shape in the same cell order.</summary>
    public List<Piece> FindSamePieces(Piece sample) => SamePieces(sample, pieces);

    public static bool Compare2List(IReadOnlyList<Cell> list1, IReadOnlyList<Cell> list2) => list1.SequenceEqual(list2);

    /// <summary>
    /// The pieces that a hint looks at, in its order: those on the board where no piece of their shape belongs, then those in the
    /// tray; none that has a ghost already.
    /// </summary>
    internal static IEnumerable<T> HintOrder<T>(List<T> pieces, List<Piece> hintPieces, bool skipsDecoys) where T : Piece
    {
        var open = pieces.Where(piece =>
            !(skipsDecoys && piece.isRedundant) && !hintPieces.Exists(ghost => ghost.id == piece.id));
        var misplaced = open.Where(piece => piece.status == Piece.Status.OnBoard
            && !SamePieces(piece, pieces).Any(same => same.center == piece.boardPositions[0]));
        return misplaced.Concat(open.Where(static piece => piece.status == Piece.Status.OnBottom));
    }

    internal static List<T> SamePieces<T>(T sample, List<T> pieces) where T : Piece =>
        [sample, .. pieces.Where(other => other != sample && Compare2List(GetMatchPositions(other, sample.center), sample.defaultPositions))];

    /// <summary>Grows a ghost of the piece in at the first solution place of its shape that no piece of it has taken.</summary>
    internal static bool ShowGhost(Piece piece, IReadOnlyList<Piece> same, bool skipsDecoys,
        Func<IReadOnlyList<Cell>, SceneObject, string, Cell, Piece> create, List<Piece> hintPieces)
    {
        var free = same.FirstOrDefault(candidate => !(skipsDecoys && candidate.isRedundant)
            && !same.Any(other => other.status == Piece.Status.OnBoard && other.boardPositions[0] == candidate.center));
        if (free is null)
            return false;

        var ghost = create(free.defaultPositions, MonoUtils.instance.hintPiecesTransform, piece.Name, default);
        ghost.Owner.Scaled(GhostGrowth);
        ghost.Transform.LocalPosition = GetLocalPosition(free.center);
        ghost.id = piece.id;
        ghost.isGhost = true;
        ghost.tiles.ForEach(static cell => cell.Image.CatchesPointer = false);
        ghost.Owner.ScaleTo(Vector3.One, GhostSeconds);
        hintPieces.Add(ghost);
        return true;
    }
}
