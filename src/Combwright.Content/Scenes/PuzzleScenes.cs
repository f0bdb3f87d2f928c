using Combwright.Content.Levels;

namespace Combwright.Content.Scenes;

/// <summary>The puzzle's scenes.</summary>
public static class PuzzleScenes
{
    public const float HeaderHeight = 150;
    public const float TrayHeight = 330;
    const float TrayWidth = 612;
    const float TrayMargin = 14;

    /// <summary>The level that the puzzle scene plays when it is opened without choosing one.</summary>
    static readonly GameLevel FirstLevel = new()
    {
        positions = "0,0|0,1|0,2|1,0|1,1|1,2,s|2,0|2,1|2,2|",
        pieces = "0,0-0,1-0,2-2,2|1,0-2,0-2,1-7,2|1,1-2,2-12,2|",
    };

    public static IEnumerable<SceneRecipe> All() => [new("Main", () => Main())];

    /// <summary>The puzzle scene, which plays the chosen level or, when opened directly, the one given.</summary>
    public static IEnumerable<SceneObject> Main(GameLevel? level = null)
    {
        var camera = MainCamera();
        var board = new SceneObject("Board").Holding(
            new SceneObject("Cells").As(out var cells),
            new SceneObject("Pieces").As(out var placed),
            new SceneObject("Hints").As(out var hints),
            new SceneObject("Highlights").As(out var highlights));
        var tileRegion = board.Add(new TileRegion { finishAnimationSound = Sfx.BoardAppear, beforeEndGameSound = Sfx.BoardFilled });

        var header = new SceneObject("Header").Anchored(Anchor.Top).Pivoted(Anchor.Bottom)
            .Sized(Ui.ScreenWidth, HeaderHeight).At(0, -Ui.BannerHeight - HeaderHeight)
            .Holding(Ui.Text("LevelText", "LEVEL 1", 46).Sized(320, 70));
        var tray = Ui.Panel("Tray", Shapes.Card, Palette.Well.WithAlpha(0.55f)).Anchored(Anchor.Bottom).Pivoted(Anchor.Top)
            .Sized(TrayWidth, TrayHeight - TrayMargin).At(0, TrayHeight)
            .Holding(
                new SceneObject("TrayCentre").Holding(
                    new SceneObject("TrayCells").Pivoted(Anchor.BottomLeft).As(out var trayCells),
                    new SceneObject("TrayPieces").Pivoted(Anchor.BottomLeft).As(out var trayPieces)),
                Ui.Catcher("TrayTouch").With(new ClickHandler()).Stretched());
        var drag = new SceneObject("Drag");
        var safeArea = new SceneObject("SafeArea").Stretched();

        (tileRegion.topPanel, tileRegion.bottomPanel, tileRegion.safeArea) = (header, tray, safeArea);
        var puzzle = new SceneObject("Puzzle", new UiCanvas { Camera = camera, Order = DrawOrder.Screen })
            .Holding(safeArea, header, board, tray, drag);

        var registry = new MonoUtils
        {
            tile_background = BoardTemplates.Slot,
            tile_background2 = BoardTemplates.Rim,
            tile_background_bottom = BoardTemplates.TrayCell,
            tile_shadow = BoardTemplates.Shadow,
            tile_stone = BoardTemplates.Stone,
            tile_normal = BoardTemplates.PieceCell,
            piecePrefab = BoardTemplates.Piece,
            dragRegion = drag,
            bottomRegion = tray,
            headerRegion = header,
            tileSprites = Gems.Pieces,
            ghostSprites = Gems.Ghosts,
            hintPiecesTransform = hints,
            backgroundTilesTransform = cells,
            piecesTransform = placed,
            piecesBottomTransform = trayPieces,
            bottomRegionBGTransform = trayCells,
            highlightsTransform = highlights,
        };
        var controller = new SceneObject("GameController",
            registry,
            new Pooler { objectPrefab = BoardTemplates.Highlight },
            new MainController
            {
                tileRegion = tileRegion,
                gameLevel = level ?? FirstLevel,
                levelText = header.Child("LevelText")!.Get<Label>(),
                startSound = Sfx.LevelStart,
                replaySound = Sfx.Replay,
                completedSound = Sfx.Complete,
                completedSound2 = Sfx.CompleteChord,
                completedSound3 = Sfx.CompleteSparkle,
                completedPopupSound = Sfx.CompletePopup,
                hintSound = Sfx.Hint,
            })
            .Tagged("GameController");

        return [camera.Owner, Ui.Backdrop(camera), Catalogue.Object(), AudioPlayers.SoundFxManager(), controller, puzzle];
    }

    static Camera MainCamera()
    {
        var camera = new Camera { Background = Palette.Night };
        new SceneObject("Main Camera", camera).Tagged(Camera.MainTag).At(0, 0, -10);
        return camera;
    }
}
