/*
 * Builds the object lists for the title, the choice of a world and the choice of a level. Title,
 * SelectWorld and SelectLevel each make a new camera, page and controllers per call, join them by
 * direct reference, and return them beside the shared objects from SceneParts. Because parts refer
 * to each other, the order matters: a controller or button component comes first, the visible
 * objects that call it next, and labels are handed back once their object exists. Those labels are
 * found by child name, so a renamed child must be renamed in its lookup too.
 */
using Combwright.Content.Levels;

namespace Combwright.Content.Scenes;

/// <summary>The scenes before a level: the title, the worlds and the levels of a world.</summary>
public static class SelectionScenes
{
    /// <summary>
    /// Measured from the top anchor, with negative values going down: the header's place lies 70
    /// below the height kept for the banner.
    /// </summary>
    const float HeaderTop = -Ui.BannerHeight - 70;
    const int Columns = 4;
    const int Rows = 5;
    const float LevelStep = 126;
    const float LevelGemWidth = 112;
    const float PageWidth = Ui.ScreenWidth;
    const float PageHeight = Rows * LevelStep;
    /// <summary>
    /// Three pages of 4 x 5 gems give 60 levels, the same number as in the "0/60" text of
    /// WorldCard. The content's width, the dots and the snapping all count on this value.
    /// </summary>
    const int MostPages = 3;

    internal static IEnumerable<SceneObject> Title()
    {
        var camera = SceneParts.MainCamera();
        var screen = new HXTitleScreenController { musicAudioClip = Tunes.Title };
        // The catcher is stretched over the whole emblem, so a press anywhere on it reaches the
        // screen controller, which therefore has to exist first.
        var emblem = Ui.Picture("Emblem", Emblems.Title, 360).At(0, 250)
            .Holding(Ui.Catcher("DeveloperTrigger").With(new Button(screen.ClickedCheatTrigger)).Stretched());
        // The play button asks Stage for the index of the world scene instead of holding a number,
        // so it keeps working when the order of scenes changes.
        var page = new SceneObject("Title", new UiCanvas { Camera = camera }).Holding(
            emblem,
            Ui.Text("Name", "Combwright", 78).Sized(560, 100).At(0, 0),
            Ui.Text("Tagline", "Fit every piece. Fill the comb.", 30, Palette.SoftText).Sized(560, 44).At(0, -62),
            Ui.Column("Buttons", 26,
                    Ui.PrimaryButton("PlayButton", "Play").With(new ButtonPlay { gotoIndex = Stage.IndexOf(SceneNames.SelectWorld) }),
                    Ui.QuietButton("OptionsButton", "Options", CanvasHub.OpenOptions(screen.ClickedOptionsButton)).Sized(300, 82))
                .At(0, -250),
            Ui.Text("Version", "", 22, Palette.SoftText).Sized(Ui.RowWidth, 32).Anchored(Anchor.Bottom).At(0, 60)
                .With(new VersionNumberText { HANDLE_MOUSE_DOWN = true }));

        // KeepAlive is handed over as a method and not called here, so listing the scene makes no
        // keep-alive object; that is left to the controller.
        return
        [
            camera.Owner, Ui.Backdrop(camera), .. SceneParts.Persistent(), .. SceneParts.Helpers(),
            new SceneObject("FirstSceneController", new FirstSceneController(), new QuitGame()),
            new SceneObject("GameController", new HomeController { donotDestroyOnLoad = SceneParts.KeepAlive, sceneName = SceneNames.Title }).Tagged("GameController"),
            new SceneObject("ScreenController", screen),
            new SceneObject("PromoteController", new PromoteController()),
            page,
            .. CanvasHub.Title(),
        ];
    }

    internal static IEnumerable<SceneObject> SelectWorld()
    {
        var camera = SceneParts.MainCamera();
        // Worlds count from 1, and WorldCard subtracts 1 to index the emblems and names, so both
        // need an entry for each world up to WorldCount.
        var cards = Enumerable.Range(1, Catalogue.WorldCount).Select(WorldCard).ToArray();
        // Kept in a variable because two objects below need the same instance: the tagged
        // GameController holds it, and the daily gift calls back into it.
        var worlds = new WorldController { donotDestroyOnLoad = SceneParts.KeepAlive, sceneName = SceneNames.SelectWorld };
        // The list hangs from its top edge, so further cards extend it downwards and leave the
        // header clear.
        var page = new SceneObject("Worlds", new UiCanvas { Camera = camera }).Holding(
            Header("Choose a world", SceneNames.Title),
            Ui.Column("List", 24, cards).Anchored(Anchor.Top).Pivoted(Anchor.Top).At(0, HeaderTop - 70));

        return
        [
            camera.Owner, Ui.Backdrop(camera), .. SceneParts.Persistent(), .. SceneParts.Helpers(), Catalogue.Object(),
            new SceneObject("GameController", worlds).Tagged("GameController"),
            new SceneObject("DailyGift", new DayAction { actionName = "daily_gift", onActionReached = worlds.OnDailyGiftReached }),
            new SceneObject("ScreenController", new HXScreenController { musicAudioClip = Tunes.Title }),
            page,
        ];
    }

    internal static IEnumerable<SceneObject> SelectLevel()
    {
        var camera = SceneParts.MainCamera();
        // The array is needed because the content and the snapping must share the same page
        // objects; a lazy query would build a second set when walked again.
        var pages = Enumerable.Range(0, MostPages).Select(LevelPage).ToArray();
        // With its origin at the bottom left and a width of three pages, the content lets
        // LevelPage place each page by its index alone.
        var content = new SceneObject("Content").Anchored(Anchor.BottomLeft).Pivoted(Anchor.BottomLeft)
            .Sized(PageWidth * MostPages, PageHeight).Holding(pages);
        // One instance drives everything that pages: the viewport, the content, the dots, the
        // arrow buttons and the level controller all refer to it.
        var snap = new SnapScrollRect { screens = MostPages, pages = pages, speed = 60 };
        // The window is exactly one page in size and clips the rest, so the neighbouring pages
        // stay hidden until they are scrolled in.
        var viewport = new SceneObject("Scroll", new Image { Color = Color.Clear, CatchesPointer = true }, new ClipRect(),
                new ScrollView(content), snap)
            .Sized(PageWidth, PageHeight).At(0, 20).Holding(content);
        // Added in a second step, since the viewport was built around the content and this
        // component needs the snapping made after it.
        content.With(new Image { Color = Color.Clear, CatchesPointer = true }, new ScrollViewContent { snapScroll = snap, numItems = MostPages });

        // Each dot is a chip with a white "Lit" child over it. The snapping gets the children as
        // its indicators and the dots themselves as the off ones, so both arrays keep page order
        // and equal length.
        var dots = Enumerable.Range(0, MostPages).Select(index =>
            Ui.Panel($"Dot{index}", Shapes.Pill, Palette.Chip).Sized(16, 16)
                .Holding(Ui.Panel("Lit", Shapes.Pill, Color.White).Stretched())).ToArray();
        (snap.indicators, snap.indicatorsOff) = (dots.Select(dot => dot.Child("Lit")!).ToArray(), dots);

        // The title starts empty because the world is not known here; the controller receives its
        // label as worldText.
        var header = Header("", SceneNames.SelectWorld);
        var controller = new SelectLevelController
        {
            donotDestroyOnLoad = SceneParts.KeepAlive,
            sceneName = SceneNames.SelectLevel,
            worldText = header.Child("Title")!.Get<Label>(),
            scroll = snap,
        };
        var page = new SceneObject("Levels", new UiCanvas { Camera = camera }).Holding(
            header,
            viewport,
            Ui.Row("Pager", 40,
                    Ui.IconButton("PreviousButton", Icons.Left, snap.PreviousPage, size: 72),
                    Ui.Row("Dots", 16, dots),
                    Ui.IconButton("NextButton", Icons.Right, snap.NextPage, size: 72))
                .Anchored(Anchor.Bottom).At(0, 110));

        return
        [
            camera.Owner, Ui.Backdrop(camera), .. SceneParts.Persistent(), .. SceneParts.Helpers(), Catalogue.Object(),
            new SceneObject("GameController", controller).Tagged("GameController"),
            new SceneObject("ScreenController", new HXScreenController { musicAudioClip = Tunes.Title }),
            page,
        ];
    }

    // A back button, and the screen's title beside it.
    static SceneObject Header(string title, string backTo) =>
        new SceneObject("Header").Anchored(Anchor.Top).At(0, HeaderTop).Sized(Ui.ScreenWidth, 90).Holding(
            Ui.IconButton("BackButton", Icons.Left, size: 72)
                .With(new ButtonGotoScene { sceneName = backTo, sceneIndex = Stage.IndexOf(backTo), useKeyCode = true, keyCode = Key.Escape })
                .Anchored(Anchor.Left).At(60, 0),
            Ui.Text("Title", title, 42).Sized(380, 60));

    /// <summary>
    /// The component is made before the card, whose press calls its OnClick, and gets its count
    /// label afterwards, once the card holds one. The progress bar shares the component to know its
    /// world.
    /// </summary>
    static SceneObject WorldCard(int world)
    {
        var button = new ButtonWorld { worldNumber = world };
        var bar = Ui.Bar("Progress", Palette.Pieces[WorldColour(world)], out var fill).Sized(260, 14);
        var card = Ui.Pressable($"World{world}", new Button(button.OnClick), Shapes.Card, Palette.Card, Shapes.CardRing)
            .Sized(540, 170).With(button, new WorldProgressBar { world = button, fill = fill })
            .Holding(
                Ui.Picture("Emblem", Emblems.Worlds[world - 1], 110).Anchored(Anchor.Left).At(90, 0),
                Ui.Text("Name", Const.WORLD_NAME[world - 1], 40, align: TextAlign.Left).Sized(220, 56).Anchored(Anchor.Left).At(300, 24),
                Ui.Text("Count", "0/60", 26, Palette.SoftText, TextAlign.Right).Sized(110, 40).Anchored(Anchor.Right).At(-90, 24),
                bar.Anchored(Anchor.Left).At(320, -28));
        button.progressText = card.Child("Count")!.Get<Label>();
        return card;
    }

    /// <summary>
    /// Gives an index into Palette.Pieces, which needs at least six entries. World 3 takes index 5,
    /// while a fourth world and any later one share index 0.
    /// </summary>
    static int WorldColour(int world) => world switch { 1 => 2, 2 => 3, 3 => 5, _ => 0 };

    // Twenty level gems in rows of four.
    static SceneObject LevelPage(int index)
    {
        // The query is lazy, so the gems are made when Holding walks it at the end. Walking it a
        // second time would make other gems.
        var buttons = Enumerable.Range(0, Columns * Rows).Select(slot =>
        {
            // Slot 7 gives row 1 and column 3, so its gem sits at x = (3 - 1.5) * 126 = 189 and y
            // = (2 - 1) * 126 = 126 from the page's centre. Row 0 is the top one.
            var (row, column) = Math.DivRem(slot, Columns);
            // Gem names run from Level1 to Level20 on every page, so the page index, counted from
            // 0, is what tells equal slots apart.
            var level = new ButtonLevel { pass = LevelGems.Passed, current = LevelGems.Current, locked = LevelGems.Locked, page = index };
            var gem = Ui.Pressable($"Level{slot + 1}", new Button(level.OnClick), LevelGems.Locked, Color.White, Shapes.PillRing)
                .With(level)
                .Sized(LevelGemWidth, LevelGemWidth * HexGrid.CellHeight / HexGrid.CellWidth)
                .At((column - (Columns - 1) / 2f) * LevelStep, ((Rows - 1) / 2f - row) * LevelStep)
                .Holding(
                    Ui.Text("Number", "1", 36, Palette.Ink).Sized(80, 48).At(0, 2),
                    Ui.Text("Info", "", 16, Palette.Ink).Sized(100, 40).At(0, -30));
            (level.levelText, level.infoText) = (gem.Child("Number")!.Get<Label>(), gem.Child("Info")!.Get<Label>());
            return gem;
        });
        // The offset points at the page's centre: index 2 lies two and a half page widths from the
        // content's left edge, and 315 above its bottom.
        return new SceneObject($"Page{index + 1}").Anchored(Anchor.BottomLeft).Sized(PageWidth, PageHeight)
            .At(PageWidth * (index + 0.5f), PageHeight / 2).Holding(buttons);
    }
}
