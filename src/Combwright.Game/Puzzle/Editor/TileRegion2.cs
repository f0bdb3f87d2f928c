/*
 * Builds the level editor's two hexagon grids and the pieces on them, and tests where a dragged
 * piece fits. MakeLevelController calls Testing for the drawing grid, Testing2 for the tray grid,
 * then LoadPieces if the level has pieces text. While a piece is dragged, Piece2 calls CheckMatch,
 * which searches bottomSlots and leaves its result in the piece's matches; until Testing2 has
 * filled bottomSlots it finds nothing. CreatePiece serves both LoadPieces and the ghosts of
 * ShowHint.
 */
namespace Combwright.Game.Puzzle.Editor;

/// <summary>The level editor's board: a grid of hexagons to draw a level on, and a tray grid to arrange its pieces in.</summary>
public sealed partial class TileRegion2 : Component
{
    public const int TrayColumns = HexGrid.TrayColumns;
    public const int TrayRows = HexGrid.TrayRows;
    const float TrayLabelSize = 25;
    const float TrayCellAlpha = 0.4f;
    const float SnapReach = 0.2f;

    public static TileRegion2 instance = null!;

    /// <summary>The drawing grid's size: <c>x</c> rows by <c>y</c> columns.</summary>
    public Vector2 size;

    /// <summary>The cells of the level being edited, slots and stones, in the order of its text.</summary>
    public OrderedDictionary<Cell, Tile> slots = [];

    /// <summary>The tray grid.</summary>
    public OrderedDictionary<Cell, Tile> bottomSlots = [];

    /// <summary>
    /// LoadPieces only appends, so a caller that rebuilds the pieces has to clear this list first,
    /// as GeneratePieces does.
    /// </summary>
    public List<Piece2> pieces = [];
    public List<Piece> hintPieces = [];
    public LevelPrefs levelPrefs = new();
    public GameLevel gameLevel = new();

    /// <summary>
    /// The axes are crossed: a size of (5, 7) means 5 rows and 7 columns, so 35 cells.
    /// </summary>
    int Columns => (int)size.Y;

    int Rows => (int)size.X;

    /// <summary>A cell of the level being edited, or none.</summary>
    public Tile? GetTileAtRowCol(int row, int col) => slots.GetValueOrDefault(new Cell(col, row));

    /// <summary>Builds the drawing grid: the edited level's cells, and the rest of the grid left out of it.</summary>
    public void Testing()
    {
        gameLevel = MakeLevelController.instance?.gameLevel ?? gameLevel;
        // With no positions text the whole grid is drawn, but slots stays empty, so
        // GetTileAtRowCol finds nothing.
        if (gameLevel.positions.Length == 0)
        {
            foreach (var cell in Grid())
                MakeCell(MonoUtils.instance.backgroundTilesTransform, cell);

            return;
        }

        foreach (var item in LevelText.ParsePositions(gameLevel.positions))
        {
            var tile = MakeCell(MonoUtils.instance.backgroundTilesTransform, item.Cell);
            if (item.IsStone)
            {
                (tile.type, tile.isStone) = (Tile.Type.Stone, true);
                tile.infoText2?.Text = Tile.StoneMark;
            }

            slots[item.Cell] = tile;
        }

        // Cells that the text named already have a tile. The others get one that is switched out
        // of the level at once, and they stay out of slots.
        foreach (var cell in Grid().Where(cell => !slots.ContainsKey(cell)))
            MakeCell(MonoUtils.instance.backgroundTilesTransform, cell).ToggleActivate();
    }

    /// <summary>Builds the tray grid, in which the pieces are arranged.</summary>
    public void Testing2()
    {
        for (var c = 0; c < TrayColumns; c++)
        {
            for (var r = 0; r < TrayRows; r++)
            {
                var cell = new Cell(c, r);
                var tile = Stage.Add(MonoUtils.instance.tile_background().Anchored(Anchor.BottomLeft), MonoUtils.instance.bottomRegion).Get<Tile>();
                tile.Owner.Scaled(Const.SCALED_TILE);
                // The spacing shrinks by the same factor as the tile, or gaps would open between
                // the cells.
                tile.Transform.LocalPosition = TileRegion.GetLocalPosition(c, r) * Const.SCALED_TILE;
                (tile.position, tile.type) = (cell, Tile.Type.Background);
                tile.Image.Color = tile.Image.Color.WithAlpha(TrayCellAlpha);
                if (tile.infoText is { } label)
                    (label.Text, label.FontSize) = (cell.ToString(), TrayLabelSize);

                bottomSlots[cell] = tile;
            }
        }
    }

    /// <summary>Builds the level's pieces where they wait in the tray grid.</summary>
    public void LoadPieces(GameLevel level)
    {
        var names = 0;
        foreach (var layout in LevelText.ParsePieces(level.pieces))
        {
            var piece = CreatePiece(layout.Cells, MonoUtils.instance.bottomRegion, $"Piece{++names}", layout.TrayCell);
            piece.isRedundant = layout.IsDecoy;
            // Taken before the piece is added, so it is the piece's index in the list; Piece2
            // chooses the sprite by it.
            piece.id = pieces.Count;
            piece.bottomPosition = layout.TrayCell;
            piece.boardPositions = TileRegion.GetMatchPositions(piece, layout.TrayCell);
            // Read after CreatePiece has placed the piece, this is the world position to which a
            // failed drop returns.
            piece.botPosition = piece.Transform.Position;
            pieces.Add(piece);
        }
    }

    /// <summary>Whether the piece, where it is, lies over the tray grid with every cell; fills its matches.</summary>
    public bool CheckMatch(Piece2 piece)
    {
        var position = piece.tileCenter.Transform.Position;
        Tile? nearest = null;
        var best = float.MaxValue;
        foreach (var cell in bottomSlots.Values)
        {
            var distance = Vector3.Distance(cell.Transform.Position, position);
            // The strict comparison keeps the earlier cell when two are equally near.
            if (distance < best)
                (nearest, best) = (cell, distance);
        }

        piece.matches = [];
        // The nearest cell must be closer than SnapReach; a distance of exactly 0.2 is refused.
        if (nearest is null || best >= SnapReach)
            return false;

        foreach (var cell in TileRegion.GetMatchPositions(piece, nearest.position))
        {
            // A miss keeps the matches gathered so far, so a drop must compare counts: if the
            // second of three cells is off the tray, one match remains, and 1 is not 3, so Piece2
            // sends the piece back.
            if (!bottomSlots.TryGetValue(cell, out var tray))
                return false;

            piece.matches.Add(tray);
        }

        return true;
    }

    protected override void OnCreate() => instance = this;

    IEnumerable<Cell> Grid()
    {
        for (var c = 0; c < Columns; c++)
        {
            for (var r = 0; r < Rows; r++)
                yield return new Cell(c, r);
        }
    }

    Tile MakeCell(SceneObject layer, Cell cell)
    {
        var tile = Stage.Add(MonoUtils.instance.tile_background().Anchored(Anchor.BottomLeft), layer).Get<Tile>();
        tile.Transform.LocalPosition = TileRegion.GetLocalPosition(cell.Column, cell.Row);
        (tile.position, tile.type) = (cell, Tile.Type.Background);
        tile.infoText?.Text = cell.ToString();
        return tile;
    }

    /// <summary>
    /// Needs at least one cell, since the first is the anchor that the tiles and offsets are
    /// measured from.
    /// </summary>
    internal Piece2 CreatePiece(IReadOnlyList<Cell> positions, SceneObject parent, string pieceName, Cell bottomPosition)
    {
        var made = Stage.Add(MonoUtils.instance.piece2Prefab!().Anchored(Anchor.BottomLeft), parent);
        made.Name = pieceName;
        var piece = made.Get<Piece2>();
        (piece.center, piece.defaultPositions) = (positions[0], [.. positions]);
        made.Scaled(Const.SCALED_TILE);
        // The piece's own scale does not affect its local position, so the factor is applied by
        // hand here; the tiles below inherit it from the piece and use full spacing.
        made.Transform.LocalPosition = TileRegion.GetLocalPosition(bottomPosition.Column, bottomPosition.Row) * Const.SCALED_TILE;
        var anchor = TileRegion.GetLocalPosition(positions[0].Column, positions[0].Row);
        foreach (var cell in positions)
        {
            var tile = Stage.Add(MonoUtils.instance.tile_normal(), made).Get<Tile>();
            tile.Transform.LocalPosition = TileRegion.GetLocalPosition(cell.Column, cell.Row) - anchor;
            (tile.position, tile.piece2, tile.type) = (cell, piece, Tile.Type.Normal);
            piece.tiles.Add(tile);
        }

        // Offsets from the anchor, so the first is always zero: cells (2, 1) and (3, 1) give (0,
        // 0) and (1, 0).
        piece.tilePositions = [.. positions.Select(cell => cell - positions[0])];
        return piece;
    }
}
