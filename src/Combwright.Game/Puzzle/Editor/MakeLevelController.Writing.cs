namespace Combwright.Game.Puzzle.Editor;

// Writing the level's strings from the drawing, in the order of a pass: the board, a decoy, the pieces, their tray cells.
public sealed partial class MakeLevelController
{
    /// <summary>Writes the board's cells, stones and slots in slot order, into the level's positions.</summary>
    public void GeneratePositions()
    {
        LoadListSlots();
        gameLevel.positions = LevelDrawing.WritePositions(Drawing());
        Log.Info(gameLevel.positions);
        LevelWritten?.Invoke(gameLevel);
    }

    /// <summary>Makes one piece of each colour, all waiting at the start of the tray, and builds them anew.</summary>
    public void GeneratePieces()
    {
        pieces.Clear();
        var drawing = Drawing();
        var groups = LevelDrawing.GroupPieces(drawing);
        Log.Info($"numOfPieces={groups.Count}");
        if (groups.Count == 0)
            return;

        var byCell = listSlots.ToDictionary(static tile => tile.position);
        pieces = groups.ConvertAll(group => group.ConvertAll(cell => byCell[cell]));
        var text = LevelDrawing.WritePieces(groups, redundantPiece);
        Log.Info(text);

        // Ghosts are editor pieces too, and would point at pieces that are gone.
        foreach (var piece in Stage.FindAll<Piece2>())
            piece.Owner.Destroy();

        tileRegion.hintPieces.Clear();
        gameLevel.pieces = text;
        tileRegion.pieces.Clear();
        tileRegion.LoadPieces(gameLevel);
        LevelWritten?.Invoke(gameLevel);
    }

    /// <summary>Makes a decoy of the cells left out of the level, for the next pieces to carry.</summary>
    public void GetRedundant()
    {
        var groups = pieces.ConvertAll(static group => (IReadOnlyList<Cell>)group.ConvertAll(static tile => tile.position));
        redundantPiece = LevelDrawing.WriteDecoy(Drawing(), groups);
        Log.Info(redundantPiece.Length > 0 ? redundantPiece : "No decoy: every cell is in the level.");
    }

    /// <summary>Whether a cell belongs to one of the pieces.</summary>
    public bool HasElement(Tile element) => pieces.Any(group => group.Contains(element));

    /// <summary>Rewrites the pieces with the tray cells where they were put.</summary>
    public void AdjustPieces()
    {
        gameLevel.pieces = LevelText.WritePieces(tileRegion.pieces.Select(static piece =>
            new PieceLayout(piece.defaultPositions, piece.boardPositions[0], piece.isRedundant)));
        Log.Info(gameLevel.pieces);
        LevelWritten?.Invoke(gameLevel);
    }

    List<DrawnCell> Drawing() =>
        listSlots.ConvertAll(static tile => new DrawnCell(tile.position, tile.isActive, tile.isStone, tile.makeLevelColorIndex));
}
