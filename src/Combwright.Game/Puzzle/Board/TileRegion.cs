/*
 * Turns a level's text into a playable board and keeps the state that fitting, matching, hinting
 * and the win check share. Load is the way in: it settles the layout, parses the cells, makes
 * slots and stones while Track notes the outermost ones, has LoadPieces make the pieces and their
 * tray, then fits the board and starts the appear animation. A slot's hasCover says whether a
 * piece holds it, and a cell missing from the slots cannot be played on. GetMatchPositions links
 * pieces to slots, turning an anchor cell into covered cells for saved placements, dragging, hints
 * and the tray alike.
 */
namespace Combwright.Game.Puzzle.Board;

/// <summary>The board of the puzzle scene: its slots and stones, the pieces, and the tray that they wait in.</summary>
public sealed partial class TileRegion : Component, IOnCustomAspectRatioSwitcherResizeEvent
{
    public static TileRegion instance = null!;

    /// <summary>The board's slots in slot order: column, then row.</summary>
    public OrderedDictionary<Cell, Tile> slots = [];

    public List<Piece> pieces = [];
    /// <summary>
    /// The ghosts now showing; HintOrder passes over a piece whose id one of them carries.
    /// </summary>
    public List<Piece> hintPieces = [];
    public LevelPrefs levelPrefs = new();
    public SceneObject bottomPanel = null!;
    public SceneObject topPanel = null!;
    public AudioClip? beforeEndGameSound;
    public AudioClip? finishAnimationSound;
    public SceneObject? handCursor;
    public SceneObject safeArea = null!;
    public Tile? leftmostTile;
    public Tile? rightmostTile;
    /// <summary>
    /// Holds the tile with the smallest centre Y, and bottommostTile the one with the largest, so
    /// ScaleRegion reads the board's low edge from this one.
    /// </summary>
    public Tile? topmostTile;
    public Tile? bottommostTile;
    /// <summary>
    /// These four bound the cell centres, not the hexagons' edges, in board units.
    /// </summary>
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public float regionWidth;
    public float regionHeight;
    public List<Cell> vPositions = [];
    public List<Cell> stonePositions = [];
    /// <summary>
    /// Set while ReplayAppearAnimation runs; ScaleRegion returns at once meanwhile, so the routine
    /// fits the board again when it ends.
    /// </summary>
    public bool isAnimating;

    /// <summary>The centre of a cell in board units.</summary>
    public static Vector3 GetLocalPosition(int col, int row) => HexGrid.Centre(new Cell(col, row)).WithZ();

    /// <summary>
    /// The casts drop fractions, so (2.9, 1.2) gives the centre of column 2, row 1.
    /// </summary>
    public static Vector3 GetLocalPosition(Vector2 position) => GetLocalPosition((int)position.X, (int)position.Y);

    static Vector3 GetLocalPosition(Cell cell) => HexGrid.Centre(cell).WithZ();

    /// <summary>The board cells that a piece covers with its anchor on <paramref name="centerPosition"/>.</summary>
    public static List<Cell> GetMatchPositions(Piece piece, Cell centerPosition) => GetMatchPositions(piece, centerPosition, []);

    /// <summary>The same cells, written into a list of the caller's.</summary>
    static List<Cell> GetMatchPositions(Piece piece, Cell centerPosition, List<Cell> cells)
    {
        // The offsets are measured from the first cell, so with tileCenterIndex at 0 the sums give
        // back the solution cells, which are then moved as a whole. Entry i belongs to tiles[i],
        // and PlaceSaved relies on that. The list is emptied first, so a caller that reuses one
        // loses its earlier result.
        var centre = piece.tileCenter.position;
        cells.Clear();
        foreach (var offset in piece.tilePositions)
            cells.Add(centre + offset);

        HexGrid.MoveInPlace(cells, centerPosition);
        return cells;
    }

    /// <summary>Builds the board, its pieces and the tray for a level.</summary>
    public void Load(GameLevel gameLevel)
    {
        SettleLayout(Owner.FindAbove<CustomAspectRatioSwitcher>());
        levelPrefs = MainController.instance?.levelPrefs ?? new LevelPrefs();
        vPositions = [];
        stonePositions = [];
        foreach (var item in LevelText.ParsePositions(gameLevel.positions))
            (item.IsStone ? stonePositions : vPositions).Add(item.Cell);

        (minX, minY, maxX, maxY) = (float.MaxValue, float.MaxValue, -float.MaxValue, -float.MaxValue);
        // Slots are added in this order, and CheckMatch keeps the first of equally near slots, so
        // the sort also settles such ties.
        vPositions.Sort(new Vector2Sorter());

        var layer = MonoUtils.instance.backgroundTilesTransform;
        var holes = HexGrid.Enclosed(vPositions.Concat(stonePositions));
        foreach (var cell in vPositions.Concat(stonePositions))
        {
            var back = MakeTile(MonoUtils.instance.tile_background2, layer, cell, Tile.Type.Background);

            // A hole is ground that the board closes in on, not a slot: the frame must not run round it.
            if (HexGrid.SidesTowards(cell, holes) is not 0 and var sides && MonoUtils.instance.backgroundBesideHoles is { } picture)
                back.Image.Sprite = picture(sides);
        }

        foreach (var cell in vPositions)
            slots[cell] = Track(MakeTile(MonoUtils.instance.tile_background, layer, cell, Tile.Type.Background));

        // Stones widen the extent for the fit but stay out of the slots, so no piece can aim at
        // them and the win check does not wait for them.
        foreach (var cell in stonePositions)
            Track(MakeTile(MonoUtils.instance.tile_stone, layer, cell, Tile.Type.Stone));

        (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);
        CalculateRegionDimensions();
        LoadPieces(gameLevel.pieces);
        // ScaleRegion does nothing until this is set. The fit comes before the appear routine,
        // because that raises isAnimating, which would turn the fit away.
        isReady = true;
        ScaleRegion(false);
        StartRoutine(ReplayAppearAnimation);
        PuzzleSounds.Play(finishAnimationSound);
    }

    /// <summary>Widens the board's extent to hold every slot and stone, with equal margins on both sides.</summary>
    public void CalculateRegionDimensions()
    {
        // The bounds only widen, so ScaleRegion can call this on each fit without changing the
        // result. The sizes add the minimum to the maximum: centres from 0.5 to 6.5 give a width
        // of 7, leaving 0.5 beyond the last centre as before the first.
        foreach (var cell in vPositions.Concat(stonePositions))
        {
            var centre = HexGrid.Centre(cell);
            (minX, maxX) = (Math.Min(minX, centre.X), Math.Max(maxX, centre.X));
            (minY, maxY) = (Math.Min(minY, centre.Y), Math.Max(maxY, centre.Y));
        }

        (regionWidth, regionHeight) = (maxX + minX, maxY + minY);
    }

    /// <summary>Makes a piece of the given cells in a layer, waiting at its tray cell.</summary>
    public Piece CreatePiece(IReadOnlyList<Cell> positions, SceneObject parent, string pieceName, Cell bottomPosition)
    {
        // Tied to the layer's corner, so that a layer that is sized later keeps its cells in place.
        var made = Stage.Add(MonoUtils.instance.piecePrefab().Anchored(Anchor.BottomLeft), parent);
        made.Name = pieceName;
        var piece = made.Get<Piece>();
        (piece.center, piece.defaultPositions) = (positions[0], [.. positions]);
        made.Scaled(Const.SCALED_TILE);
        // Scaling the piece shrinks its cells but not its place in the layer, so the position
        // takes the tray scale too.
        made.Transform.LocalPosition = GetLocalPosition(bottomPosition) * Const.SCALED_TILE;

        // Cells are placed relative to the first one, so the piece's own position is its anchor's
        // centre, which CheckMatch measures from. The list must hold at least one cell.
        var anchor = GetLocalPosition(positions[0]);
        foreach (var cell in positions)
        {
            var local = GetLocalPosition(cell) - anchor;
            var tile = Stage.Add(MonoUtils.instance.tile_normal(), made).Get<Tile>();
            tile.Transform.LocalPosition = local;
            (tile.position, tile.piece) = (cell, piece);
            if (piece.shadows is { } shadows)
                Stage.Add(MonoUtils.instance.tile_shadow(), shadows).Transform.LocalPosition = local + new Vector3(ShadowOffset, -ShadowOffset, 0);

            piece.tiles.Add(tile);
        }

        piece.tilePositions = positions.Select(cell => cell - positions[0]).ToList();
        return piece;
    }

    /// <summary>Works the aspect band and the safe area out again, so that the panels stand where the fit will read them.</summary>
    public static void SettleLayout(CustomAspectRatioSwitcher? switcher)
    {
        switcher?.Recalc();
        Stage.Find<CanvasHelper>()?.ApplySafeArea();
        UiCanvas.RefreshAll();
        // The first pass ran before the safe area was applied; this one follows the refreshed
        // canvases.
        switcher?.Recalc();
        UiCanvas.RefreshAll();
    }

    protected override void OnCreate()
    {
        instance = this;
        if (handCursor is not null)
        {
            handCursor.Get<Graphic>().Color = Color.Black.WithAlpha(0);
            handCursor.Active = false;
        }
    }

    const float ShadowOffset = 5;

    void LoadPieces(string text)
    {
        var colours = MonoUtils.instance.tileSprites.Count;
        var (id, names) = (0, 0);
        var (trayMin, trayMax) = (new Vector2(float.MaxValue), new Vector2(-float.MaxValue));
        foreach (var layout in LevelText.ParsePieces(text))
        {
            // A piece with a saved entry goes to the board layer at full scale; one without waits
            // in the tray.
            var saved = levelPrefs.piecesPrefs.Find(entry => entry.id == id);
            var parent = saved is null ? MonoUtils.instance.piecesBottomTransform : MonoUtils.instance.piecesTransform;
            var piece = CreatePiece(layout.Cells, parent, $"Piece{++names}", layout.TrayCell);
            piece.isRedundant = layout.IsDecoy;
            pieces.Add(piece);
            piece.id = id;
            // Ids run through the tile sprites and start again: with 3 sprites, the fourth piece
            // has id 0.
            id = (id + 1) % colours;
            piece.bottomPosition = layout.TrayCell;
            piece.Owner.Scaled(saved is null ? Const.SCALED_TILE : 1);
            if (saved is not null)
                PlaceSaved(piece, HXUtils.ConvertToCell(saved.boardPosition));

            // Pieces that start on the board get tray places too, so the tray's size does not
            // depend on what was saved.
            foreach (var cell in GetMatchPositions(piece, layout.TrayCell))
            {
                var local = GetLocalPosition(cell) * Const.SCALED_TILE;
                var background = MakeTile(MonoUtils.instance.tile_background_bottom, MonoUtils.instance.bottomRegionBGTransform, cell, Tile.Type.Background);
                background.Transform.LocalPosition = local;
                background.Owner.Scaled(Const.SCALED_TILE);
                piece.bottomBackground ??= background;
                (trayMin, trayMax) = (Vector2.Min(trayMin, local.XY), Vector2.Max(trayMax, local.XY));
            }
        }

        // The sum leaves equal margins: centres from 20 to 180 give 200. With no pieces the
        // starting extremes cancel to 0.
        var traySize = trayMax + trayMin;
        foreach (var layer in new[] { MonoUtils.instance.bottomRegionBGTransform, MonoUtils.instance.piecesBottomTransform })
        {
            layer.Transform.SizeDelta = traySize;
            layer.Transform.LocalPosition = (-traySize / 2).WithZ();
        }
    }

    void PlaceSaved(Piece piece, Cell anchor)
    {
        piece.status = Piece.Status.OnBoard;
        piece.Transform.LocalPosition = GetLocalPosition(anchor);
        piece.boardPositions = GetMatchPositions(piece, anchor);
        // The win sweep orders tiles by this slot, so each tile needs its own.
        for (var i = 0; i < piece.tiles.Count; i++)
            piece.tiles[i].boardPosition = piece.boardPositions[i];

        // Taken slots are no longer offered by CheckMatch; a cell without a slot is passed over.
        foreach (var cell in piece.boardPositions)
        {
            if (slots.TryGetValue(cell, out var slot))
                slot.hasCover = true;
        }
    }

    Tile MakeTile(Template template, SceneObject layer, Cell cell, Tile.Type type)
    {
        // The tile has no piece, so it passes the pointer to nobody; entering it in the slots or
        // the extent is left to the caller.
        var tile = Stage.Add(template().Anchored(Anchor.BottomLeft), layer).Get<Tile>();
        tile.Transform.LocalPosition = GetLocalPosition(cell);
        (tile.position, tile.type) = (cell, type);
        return tile;
    }

    // Ties keep the earlier cell.
    Tile Track(Tile tile)
    {
        // Each side is tested on its own, so the first tile becomes the outermost on all four.
        // This needs the inside-out bounds that Load sets beforehand.
        var centre = HexGrid.Centre(tile.position);
        if (centre.X < minX)
            (minX, leftmostTile) = (centre.X, tile);

        if (centre.X > maxX)
            (maxX, rightmostTile) = (centre.X, tile);

        if (centre.Y < minY)
            (minY, topmostTile) = (centre.Y, tile);

        if (centre.Y > maxY)
            (maxY, bottommostTile) = (centre.Y, tile);

        return tile;
    }
}
