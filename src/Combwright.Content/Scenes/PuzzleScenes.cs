using Combwright.Content.Levels;

namespace Combwright.Content.Scenes;

/// <summary>The puzzle scene, where a level is played.</summary>
public static class PuzzleScenes
{
    public const float HeaderHeight = 130;
    public const float TrayHeight = 330;
    const float TrayWidth = 612;
    const float TrayMargin = 14;
    const float HintChipWidth = 150;
    const float FloorMargin = 24;
    const float KeepWidth = 0;
    const float KeepHeight = 1;

    /// <summary>The level that the puzzle scene plays when it is opened without choosing one.</summary>
    static readonly GameLevel FirstLevel = new()
    {
        positions = "0,0|0,1|0,2|1,0|1,1|1,2,s|2,0|2,1|2,2|",
        pieces = "0,0-0,1-0,2-2,2|1,0-2,0-2,1-7,2|1,1-2,2-12,2|",
    };

    // Each level opens the palette at a place of its own, so that the early levels, which have few pieces, do not all
    // wear the same three colours. The place keeps a level's pieces short of the palette's end, where its last colour
    // would meet its first.
    const int ColourStep = 5;

    static int FirstColour(int world, int level)
    {
        if (world is < 1 or > Catalogue.WorldCount)
            return 0;

        var levels = Catalogue.World(world);
        if (level < 1 || level > levels.Count)
            return 0;

        var pieces = LevelText.ParsePieces(levels[level - 1].pieces).Count;
        var room = Math.Max(1, Gems.Pieces.Count - pieces + 1);
        return ((world - 1) * levels.Count + level - 1) * ColourStep % room;
    }

    static IReadOnlyList<Sprite> Rotated(IReadOnlyList<Sprite> sprites, int first) => [.. sprites.Skip(first), .. sprites.Take(first)];

    /// <summary>The puzzle scene, which plays the chosen level or, when opened directly, the one given.</summary>
    public static IEnumerable<SceneObject> Main(GameLevel? level = null)
    {
        var camera = SceneParts.MainCamera();
        var board = new SceneObject("Board").Holding(
            new SceneObject("Cells").As(out var cells),
            // A ghost lies under the pieces, so the piece that fills its place covers it.
            new SceneObject("Hints").As(out var hints),
            new SceneObject("Pieces").As(out var placed),
            new SceneObject("Highlights").As(out var highlights));
        var tileRegion = board.Add(new TileRegion
        {
            beforeEndGameSound = Sfx.BoardFilled,
            finishAnimationSound = Sfx.BoardAppear,
        });

        var controller = new MainController
        {
            tileRegion = tileRegion,
            gameLevel = level ?? FirstLevel,
            sceneName = SceneNames.Puzzle,
            donotDestroyOnLoad = SceneParts.KeepAlive,
            replaySound = Sfx.Replay,
            completedSound = Sfx.Complete,
            completedSound2 = Sfx.CompleteChord,
            completedSound3 = Sfx.CompleteSparkle,
            completedPopupSound = Sfx.CompletePopup,
            startSound = Sfx.LevelStart,
            hintSound = Sfx.Hint,
        };
        var header = Header(controller);
        controller.levelText = header.Child("LevelText")!.Get<Label>();
        var sparkles = WinSparkles(camera);
        controller.endGameParticles = sparkles.Child("EndGameParticles");

        var tray = Ui.Panel("Tray", Shapes.Card, Palette.Well.WithAlpha(0.55f)).Anchored(Anchor.Bottom).Pivoted(Anchor.Top)
            .Sized(TrayWidth, TrayHeight - TrayMargin).At(0, TrayHeight)
            .Holding(
                new SceneObject("TrayCentre").Holding(
                    new SceneObject("TrayCells").Pivoted(Anchor.BottomLeft).As(out var trayCells),
                    new SceneObject("TrayPieces").Pivoted(Anchor.BottomLeft).As(out var trayPieces)),
                Ui.Catcher("TrayTouch").With(new ClickHandler()).Stretched());
        var drag = new SceneObject("Drag");
        var floor = new SceneObject("Floor").Anchored(Anchor.Bottom).Pivoted(Anchor.Top).At(0, FloorMargin);
        var column = new SceneObject("BoardColumn").Stretched().Holding(header, board, floor);
        var safeArea = new SceneObject("SafeArea").Stretched().Holding(column, tray);
        (tileRegion.topPanel, tileRegion.bottomPanel, tileRegion.safeArea) = (header, tray, column);

        // A tall window keeps the reference width and a square or wide one its height, so the column always fits whole.
        var switcher = new CustomAspectRatioSwitcher
        {
            veryVeryTallScaling = KeepWidth,
            veryTallScaling = KeepWidth,
            tallScaling = KeepWidth,
            squareishScaling = KeepHeight,
            wideScaling = KeepHeight,
            veryWideScaling = KeepHeight,
        };
        var layout = new PuzzleLayout { switcher = switcher, tileRegion = tileRegion, safeArea = safeArea, boardColumn = column, tray = tray, floor = floor, bannerHeight = Ui.BannerHeight };
        controller.customAspectRatioSwitcher = switcher;
        var puzzle = new SceneObject("Puzzle", new UiCanvas { Camera = camera, Order = DrawOrder.Screen }, new CanvasHelper(), switcher, layout)
            .Holding(safeArea, drag);

        // The layout first, so that the board fits itself into the new arrangement.
        switcher.listeners = [puzzle, board];

        var first = FirstColour(GameState.chosenWorld, GameState.chosenLevel);
        var registry = new MonoUtils
        {
            tile_background = BoardTemplates.Slot,
            tile_background2 = BoardTemplates.Rim,
            backgroundBesideHoles = Gems.RimBeside,
            tile_background_bottom = BoardTemplates.TrayCell,
            tile_shadow = BoardTemplates.Shadow,
            tile_stone = BoardTemplates.Stone,
            tile_normal = BoardTemplates.PieceCell,
            piecePrefab = BoardTemplates.Piece,
            dragRegion = drag,
            bottomRegion = tray,
            headerRegion = header,
            tileSprites = Rotated(Gems.Pieces, first),
            ghostSprites = Rotated(Gems.Ghosts, first),
            hintPiecesTransform = hints,
            backgroundTilesTransform = cells,
            piecesTransform = placed,
            piecesBottomTransform = trayPieces,
            bottomRegionBGTransform = trayCells,
            highlightsTransform = highlights,
        };
        var game = new SceneObject("GameController", registry, new Pooler { objectPrefab = BoardTemplates.Highlight }, controller)
            .Tagged("GameController");
        // Videos are shown over this screen, so it follows the pauses that they bring to keep the banner as it was.
        var screen = new SceneObject("ScreenController", new HXGameScreenController { shouldHandlePause = true });
        controller.bgrAnimation = MovingBackground(camera);

        return
        [
            camera.Owner, Ui.Backdrop(camera), controller.bgrAnimation, .. SceneParts.Persistent(), .. SceneParts.Helpers(),
            Catalogue.Object(), game, screen, puzzle, sparkles,
        ];
    }

    // Sparkles over the whole screen, under the dialogs, for the board to throw when it is won.
    static SceneObject WinSparkles(Camera camera) =>
        new SceneObject("WinSparkles", new UiCanvas { Camera = camera, Order = DrawOrder.Screen + 1 })
            .Holding(BoardTemplates.WinSparkles().Stretched());

    // Faint hexagons that wander behind the board, when the player has switched them on.
    static SceneObject MovingBackground(Camera camera)
    {
        (float X, float Y, float Size)[] shapes = [(-230, 380, 260), (210, 180, 200), (-160, -120, 320), (240, -380, 240), (-40, -480, 180)];
        return new SceneObject("BackgroundAnimation", new UiCanvas { Camera = camera, Order = DrawOrder.Backdrop + 1 })
            .Holding(new SceneObject("Shapes", new BackgroundDrift()).Holding(shapes.Select(shape =>
                Ui.Picture("Hexagon", Shapes.Hexagon, shape.Size, Color.White.WithAlpha(0.035f)).At(shape.X, shape.Y))));
    }

    // The strip under the banner: pause on the left, the level's title, and the hint balance with its "+".
    // The "+" is hidden while no video is ready, so the one that listens for videos must live beside it, not on it.
    static SceneObject Header(MainController controller)
    {
        var add = Ui.IconButton("AddButton", Icons.Plus, size: 46).Anchored(Anchor.Right).At(-30, 0);
        add.Get<Image>().Color = Palette.Success;
        var chip = Ui.Pressable("HintButton", new Button(controller.ShowHint), Shapes.Pill, Palette.Chip)
            .Sized(HintChipWidth, 64).Anchored(Anchor.Right).At(-24 - HintChipWidth / 2, 0)
            .Holding(
                Ui.Picture("Bulb", Icons.Bulb, 34, Palette.Accent).Anchored(Anchor.Left).At(30, 0),
                Ui.Text("Balance", "5", 30).With(new HintText()).Sized(44, 40).Anchored(Anchor.Left).At(72, 0));
        var hint = new BallanceHint { addButton = add, coinSound = Sfx.Coins };
        add.Get<Button>().Clicked += () => Stage.Find<ScreenController>()?.ShowRewardAd();

        return new SceneObject("Header").Anchored(Anchor.Top).Pivoted(Anchor.Bottom)
            .Sized(Ui.ScreenWidth, HeaderHeight).At(0, -Ui.BannerHeight - HeaderHeight)
            .Holding(
                Ui.IconButton("PauseButton", Icons.Pause, size: 72).With(new ButtonPause()).Anchored(Anchor.Left).At(24 + 36, 0),
                Ui.Text("LevelText", "LEVEL 1", 44).Sized(300, 64),
                chip.With(hint).Holding(add));
    }
}
