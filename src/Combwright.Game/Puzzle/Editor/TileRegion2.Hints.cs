namespace Combwright.Game.Puzzle.Editor;

// The editor's hint: a ghost of a piece at its place in the drawing, to check a level's pieces before it is played. It follows
// the board's rules, except that it hints at decoys too.
public sealed partial class TileRegion2
{
    /// <summary>Shows one ghost; false when no piece is left to show.</summary>
    // Unlike the game's, the search ends at the first piece that it looks at, whether or not that piece has a place to show.
    public bool ShowHint()
    {
        if (TileRegion.HintOrder(pieces, hintPieces, skipsDecoys: false).FirstOrDefault() is not { } piece)
            return false;

        ShowHint(piece);
        return true;
    }

    /// <summary>Shows the ghost of a piece, or of one of the same shape, at a solution place that is free.</summary>
    public bool ShowHint(Piece2 piece) =>
        TileRegion.ShowGhost(piece, FindSamePieces(piece), skipsDecoys: false, CreatePiece, hintPieces);

    /// <summary>The piece, then every other piece that has its shape: placed on its anchor, it covers the same cells.</summary>
    public List<Piece2> FindSamePieces(Piece2 sample) => TileRegion.SamePieces(sample, pieces);
}
