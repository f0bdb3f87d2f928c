/*
 * Assembles the level editor's scene: a hex grid with its colour and tool buttons, and a tray
 * below for the pieces. MakeLevel creates the MakeLevelController early, because the buttons bind
 * to its methods, and hands it the board, the markers and the colour buttons once they exist.
 * MonoUtils carries the templates, sprites and containers, and sits beside the controller on the
 * GameController object. The board's size follows from its rows and columns through GridExtent,
 * and the tools are placed from that size.
 */
using Combwright.Content.Levels;

namespace Combwright.Content.Scenes;

/// <summary>The level editor, a developer's scene that draws levels and prints their strings.</summary>
public static class EditorScenes
{
    public const int GridRows = 8;
    public const int GridColumns = 10;
    const float GridScale = 0.7f;
    const int ToolColumns = 4;
    const float ToolWidth = 100;
    const float ToolHeight = 46;
    const float ToolGap = 8;
    const float HelpSize = 24;
    const float TrayBottom = 28;
    const float TrayMargin = 14;

    /// <summary>Opens the editor on the chosen world and level instead of a blank grid.</summary>
    public static bool EditChosenLevel { get; set; }

    /// <summary>
    /// The lambda delays the work until the scene is built, so EditChosenLevel and GameState are
    /// read then, not when the recipes are listed.
    /// </summary>
    public static IEnumerable<SceneRecipe> All() => [new(SceneNames.MakeLevel, () => MakeLevel())];

    /// <summary>The editor on a grid of a given size, blank or on a level.</summary>
    public static IEnumerable<SceneObject> MakeLevel(GameLevel? level = null, int rows = GridRows, int columns = GridColumns)
    {
        // A level passed in wins, then the chosen one, then a blank. The chosen level is copied so
        // that edits do not reach the catalogue's cached object.
        level ??= EditChosenLevel ? Copy(Catalogue.Level(GameState.chosenWorld, GameState.chosenLevel)) : new GameLevel();
        var camera = new Camera { Background = Palette.Night };
        var controller = new MakeLevelController { donotDestroyOnLoad = SceneParts.KeepAlive, sceneName = SceneNames.MakeLevel, gameLevel = level, makeLevelTintColors = Palette.Pieces };

        var grid = new SceneObject("Backgrounds").Pivoted(Anchor.BottomLeft);
        var hints = new SceneObject("Hints").Pivoted(Anchor.BottomLeft);
        var cellMarker = EditorTemplates.CellMarker();
        var extent = GridExtent(rows, columns);
        // The region's size holds rows in X and columns in Y, the reverse of the extent, whose X
        // runs along the columns.
        var board = new SceneObject("Board", new TileRegion2 { size = new Vector2(rows, columns) })
            .Sized(extent.X, extent.Y).Scaled(GridScale).Anchored(Anchor.Top).Pivoted(Anchor.Top).At(0, -176)
            .Holding(grid.Stretched(), hints.Stretched(), cellMarker);

        var colourMarker = EditorTemplates.ColourMarker();
        // Made into a list because the row and the controller must hold the same button objects;
        // button i passes palette index i.
        var colourButtons = Palette.Pieces.Select((_, i) => EditorTemplates.ColourButton(i, () => controller.OnColorButtonClicked(i))).ToList();
        var colours = Ui.Row("Colours", 4, colourButtons).Anchored(Anchor.Top).At(0, -118).Holding(colourMarker);

        // The tools stand four by four, each as wide as the longest caption of its column needs at full size; they are
        // lower than other buttons, so that a row of them has that room within the screen's width.
        SceneObject[] toolButtons =
        [
            Tool("LeaveOutButton", "In / out", controller.OnToggleActiveButtonClicked),
            Tool("StoneButton", "Stone", controller.OnToggleStoneButtonClicked),
            Tool("HintButton", "Hint", controller.ShowHint),
            Tool("DoneButton", "Done", controller.OnComplete),
            Tool("BoardButton", "1 Board", controller.GeneratePositions),
            Tool("DecoyButton", "2 Decoy", controller.GetRedundant),
            Tool("PiecesButton", "3 Pieces", controller.GeneratePieces),
            Tool("ArrangeButton", "4 Arrange", controller.AdjustPieces),
        ];
        // Pairs the two buttons of each column, 0 with 4 up to 3 with 7, so the array must keep
        // two full rows.
        for (var column = 0; column < ToolColumns; column++)
            Ui.EvenWidths(toolButtons[column], toolButtons[column + ToolColumns]);

        // The offset starts at the board's top, 176 down, adds the board's height times its scale,
        // since extent is unscaled, and leaves 80 more.
        var tools = Ui.Column(
            "Tools",
            10,
            Ui.Row("CellTools", ToolGap, Ui.EvenCaptions(HelpSize, toolButtons[..ToolColumns])),
            Ui.Row("Pass", ToolGap, Ui.EvenCaptions(HelpSize, toolButtons[ToolColumns..])))
            .Anchored(Anchor.Top).At(0, -176 - extent.Y * GridScale - 80);

        var trayExtent = TrayExtent();
        // The pivot is the lower left corner, so a shift of half the width centres the tray.
        var tray = new SceneObject("Tray").Sized(trayExtent.X, trayExtent.Y).Pivoted(Anchor.BottomLeft).Anchored(Anchor.Bottom)
            .At(-trayExtent.X / 2, TrayBottom);
        // Placed by its centre, the well reaches down to 28 - 14 = 14 above the screen's bottom
        // edge.
        var trayWell = Ui.Panel("TrayWell", Shapes.Card, Palette.Well.WithAlpha(0.55f)).Anchored(Anchor.Bottom)
            .Sized(trayExtent.X + 2 * TrayMargin, trayExtent.Y + 2 * TrayMargin).At(0, TrayBottom + trayExtent.Y / 2);
        // Goes in as the editor's last child, so that what it holds is drawn over the board and
        // the tray.
        var drag = new SceneObject("Drag");

        (controller.tileRegion, controller.selectedTileIndicator, controller.selectedColorIndicator) =
            (board.Get<TileRegion2>(), cellMarker, colourMarker);
        controller.tileColorButtons = colourButtons;

        var editor = new SceneObject("Editor", new UiCanvas { Camera = camera, Order = DrawOrder.Screen }).Holding(
            Ui.Heading("Title", "Level editor").Anchored(Anchor.Top).At(0, -44),
            Ui.Text("Help", "Click a cell, then a colour, In / out or Stone.", HelpSize, Palette.SoftText).Sized(Ui.ScreenWidth - 40, 30)
                .Anchored(Anchor.Top).At(0, -78),
            colours,
            board,
            tools,
            trayWell,
            tray,
            drag);

        // One container fills several roles here: hints also takes the placed pieces and the
        // highlights, and tray takes the lower pieces and their background.
        var registry = new MonoUtils
        {
            tile_background = EditorTemplates.Cell,
            tile_background2 = BoardTemplates.Rim,
            tile_background_bottom = BoardTemplates.TrayCell,
            tile_shadow = BoardTemplates.Shadow,
            tile_stone = BoardTemplates.Stone,
            tile_normal = BoardTemplates.PieceCell,
            piecePrefab = BoardTemplates.Piece,
            piece2Prefab = EditorTemplates.Piece,
            dragRegion = drag,
            bottomRegion = tray,
            tileSprites = Gems.Pieces,
            ghostSprites = Gems.Ghosts,
            hintPiecesTransform = hints,
            backgroundTilesTransform = grid,
            piecesTransform = hints,
            piecesBottomTransform = tray,
            bottomRegionBGTransform = tray,
            highlightsTransform = hints,
        };

        return
        [
            new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10),
            Ui.Backdrop(camera),
            AudioPlayers.SoundFxManager(),
            new SceneObject("GameController", registry, controller).Tagged("GameController"),
            editor,
        ];
    }

    static SceneObject Tool(string name, string caption, Action onClick) => Ui.SmallButton(name, caption, onClick, ToolWidth, ToolHeight);

    // The rectangle from the grid's origin that holds its cells with equal margins, as the board's extent has.
    static Vector2 GridExtent(int rows, int columns)
    {
        var origin = HexGrid.Centre(new Cell(0, 0));
        var right = HexGrid.Centre(new Cell(columns - 1, 0)).X;

        // An odd column stands half a cell higher.
        var top = HexGrid.Centre(new Cell(Math.Min(columns - 1, 1), rows - 1)).Y;
        // Adding the first cell's centre repeats the left and bottom margins at the right and top.
        // For 8 rows and 10 columns the farthest centres are those of cells (9, 0) and (1, 7); a
        // single column has no odd one and uses (0, 7).
        return new Vector2(right, top) + origin;
    }

    static Vector2 TrayExtent() => GridExtent(HexGrid.TrayRows, HexGrid.TrayColumns) * Const.SCALED_TILE;

    /// <summary>
    /// Both members are strings, so a new GameLevel is enough to keep the two apart.
    /// </summary>
    static GameLevel Copy(GameLevel level) => new() { positions = level.positions, pieces = level.pieces };
}
