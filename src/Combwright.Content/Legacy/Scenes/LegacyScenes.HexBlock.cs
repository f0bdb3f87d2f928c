/*
 * Builds the object trees of the hex-block mode's two scenes. HexBlockMenu creates one
 * ScreenUIManager, builds panels whose buttons call its methods, then hands those panels and
 * labels back to it through its fields before returning the scene's roots. Two methods serve as
 * factories: CategoryItem for the manager's category cards, and the HexLevel that takes a number
 * for the buttons of the shared level-select board. The HexLevel without parameters is the level
 * scene, which builds its panels first and then fills an InGameGUI with the buttons and labels
 * found in them.
 */
using System.Globalization;
using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Legacy.Screens;
using Sorvanek;

namespace Combwright.Content.Legacy.Scenes;

// The hex-block mode's menu, whose screens slide across one canvas, and its level scene.
public static partial class LegacyScenes
{
    const int SlideMilliseconds = 350;
    const float ListGap = 18;
    const float CategoryHeight = 130;

    /// <summary>
    /// The position in this array becomes CategoryInfo.order, counted from 0, so STAGE1 gets 0 and
    /// STAGE3 gets 2. Moving a row renumbers the categories.
    /// </summary>
    static readonly (string Name, string Description)[] Categories =
    [
        ("STAGE1", "Small boards to begin with"),
        ("STAGE2", "Wider boards, more pieces"),
        ("STAGE3", "The largest boards"),
    ];

    /// <summary>
    /// Everything is built during the call, since the result is a finished collection and not a
    /// lazy iterator. The order inside matters: the manager comes first, then the panels that refer
    /// to it, then the fields that refer to the panels.
    /// </summary>
    static IEnumerable<SceneObject> HexBlockMenu()
    {
        var camera = MainCamera();
        // The manager has to exist before the panels, because their buttons take its methods as
        // handlers. CategoryItem is passed as a method and not called here, so each call of it
        // gives a fresh card with its own CategoryListItem.
        var menu = new ScreenUIManager { screenTransitionSpeed = SlideMilliseconds, categoryListItemPrefab = CategoryItem };
        // The parameter type Func<int, SceneObject> picks the HexLevel overload that takes a level
        // number, not the one that builds the level scene.
        var board = LevelSelectBoard(HexLevel);
        menu.levelSelectBoard = board.Get<LevelSelectBoardController>();
        // The list starts with no children and a height of 0. The same object is given to the
        // manager here and placed in the category panel below, so whatever is added to
        // categoryListContent shows up on that panel.
        var list = new SceneObject("CategoryList", new StackedList(ListGap)).Anchored(Anchor.Top).Sized(Ui.CardWidth, 0).At(0, -260);
        menu.categoryListContent = list;
        var progress = Ui.Bar("ProgressBar", Palette.Accent, out var fill).Sized(360, 18).At(0, -80);
        // The slider is added to the bar object itself and moves the fill picture that Ui.Bar
        // handed out. Its values run up to 100, so progress has to be given as a percentage and
        // not as a fraction. It is not interactable, so the player can't drag it. The bar joins
        // the loading panel further down.
        menu.loadLevelSceneProgressBar = progress.AddAndReturn(new Slider { Fill = fill, Interactable = false, Max = 100 });

        // A catcher stretched over the emblem carries a button of its own, so a press on the
        // picture calls EnableCheatMode. The visible buttons sit in a column below, with Help and
        // Options sharing its last row.
        var title = Panel("TitleScreen",
            Ui.Picture("Emblem", Emblems.Title, 300).At(0, 200)
                .Holding(Ui.Catcher("DeveloperTrigger").With(new Button(menu.EnableCheatMode)).Stretched()),
            Ui.Heading("Title", "Hex blocks").At(0, -10),
            Ui.Column("Buttons", 22,
                Ui.PrimaryButton("PlayButton", "Play", menu.OnPlayButtonClicked),
                Ui.QuietButton("CategoriesButton", "Categories", menu.ShowCategoryScreen),
                Ui.QuietButton("EndlessButton", "Endless", menu.OnPlayInfiniteModeItemClicked),
                Ui.Row("Small", 20,
                    Ui.SmallButton("HelpButton", "Help", menu.OnHelpButtonClicked, width: 180),
                    Ui.SmallButton("OptionsButton", "Options", menu.OnOptionsButtonClicked, width: 180))).At(0, -300));
        var categories = Panel("CategoryScreen",
            Ui.Heading("Title", "Categories").Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 90),
            list,
            Ui.QuietButton("BackButton", "Back", menu.OnCategoryScreenBackButtonClicked).Anchored(Anchor.Bottom).At(0, 110));
        var help = Panel("HelpScreen",
            Ui.Card("Card",
                Ui.Heading("Title", "How to play"),
                Ui.Paragraph("Text", "Choose a category, then a level. Fit every block into the board.", 150),
                Ui.PrimaryButton("BackButton", "Back", menu.OnHelpBackButtonClicked)));
        var options = Panel("OptionsScreen",
            Ui.Card("Card",
                Ui.Heading("Title", "Options"),
                Ui.Paragraph("Text", "Sound and music follow the game's own settings.", 100),
                Ui.PrimaryButton("BackButton", "Back", menu.OnOptionsBackButtonClicked)));
        var loading = Panel("LoadingScreen", Ui.Text("Caption", "Loading", 30, Palette.SoftText).Sized(Ui.RowWidth, 40), progress);
        // Both titles start empty. The As calls hand the objects out in the middle of the
        // expression, so their labels can be given to the manager right after the panel is built.
        var gameScreen = Panel("BoardScreen",
            Ui.Text("CategoryTitle", "", 30, Palette.SoftText).Sized(Ui.RowWidth, 40).Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 50).As(out var categoryTitle),
            Ui.Heading("LevelTitle", "").Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 100).As(out var levelTitle),
            Ui.QuietButton("BackButton", "Back", menu.OnGameScreenBackButtonClicked).Anchored(Anchor.Bottom).At(0, 110));
        (menu.categoryTitleText, menu.levelTitleText) = (categoryTitle.Get<Label>(), levelTitle.Get<Label>());
        // The manager's nextLevelScreen is this inactive card, while the screen registered under
        // NextLevelScreenId is the panel around it. Showing that panel alone leaves the banner
        // hidden until the card is made active too.
        var banner = Ui.Card("NextLevelBanner",
            Ui.Text("Category", "", 28, Palette.SoftText).Sized(Ui.RowWidth, 40).As(out var bannerCategory),
            Ui.Heading("Level", "").As(out var bannerLevel)).Inactive();
        (menu.nextLevelScreen, menu.categoryText, menu.levelText) = (banner, bannerCategory.Get<Label>(), bannerLevel.Get<Label>());

        // The order of this list matters here: the canvas below picks the panels without a local
        // variable by position, 2 for the level list, 6 for the next level, 7 for the tutorial and
        // 9 for the blank screen. An entry inserted before one of them shifts these indexes, and
        // the canvas would then hold one panel twice and miss another.
        menu.screens =
        [
            Entry(ScreenUIManager.TitleScreenId, title),
            Entry(ScreenUIManager.CategoryListScreenId, categories),
            Entry(ScreenUIManager.LevelListScreenId, Panel("LevelListScreen")),
            Entry(ScreenUIManager.BoardScreenId, gameScreen),
            Entry(ScreenUIManager.OptionsScreenId, options),
            Entry(ScreenUIManager.HelpScreenId, help),
            Entry(ScreenUIManager.NextLevelScreenId, Panel("NextLevelScreen", banner)),
            Entry(ScreenUIManager.TutorialPopupScreenId, Panel("TutorialScreen")),
            Entry(ScreenUIManager.LoadingScreenId, loading),
            Entry(ScreenUIManager.BlankScreenId, Panel("BlankScreen")),
        ];

        // The canvas must hold the panel of every entry in the manager's list, because a panel
        // left out would be known to the manager but have no place in the scene. The level-select
        // board is a root of its own beside the canvas, since it is laid out in world units.
        return
        [
            camera.Owner,
            Ui.Backdrop(camera),
            .. SceneParts.Persistent(),
            GamesAdapter(),
            new SceneObject("GameManager", new GameManager { categoryInfos = [.. Categories.Select((category, order) => new CategoryInfo { name = category.Name, description = category.Description, order = order })] }),
            Screen(new ScreenController()),
            TouchMode(),
            .. CanvasHub.Notices(),
            new SceneObject("Menu", menu),
            Ui.Overlay("MenuCanvas", DrawOrder.Screen).Holding(title, categories, help, options, loading, gameScreen, menu.screens[2].screenRect!, menu.screens[6].screenRect!, menu.screens[7].screenRect!, menu.screens[9].screenRect!),
            board,
        ];
    }

    // The mode's own way to the game service, kept from the menu into its levels; its sound plays when an achievement is won.
    static SceneObject GamesAdapter() => new(nameof(GooglePlayManager), new GooglePlayManager(), new AudioSource());

    /// <summary>
    /// With no content given, this makes an empty panel that fills its parent, as for the blank and
    /// tutorial screens.
    /// </summary>
    static SceneObject Panel(string name, params IEnumerable<SceneObject> content) => new SceneObject(name).Stretched().Holding(content);

    static ScreenUIManager.Screen Entry(string id, SceneObject panel) => new() { id = id, screenRect = panel };

    static SceneObject CategoryItem()
    {
        // The item is created before its card because the card's button takes item.OnClick as its
        // handler. The item then joins the same object as a component and gets references to the
        // labels and the check mark made below.
        var item = new CategoryListItem();
        var card = Ui.Pressable("CategoryItem", new Button(item.OnClick), Shapes.Card, Palette.Card).Sized(Ui.CardWidth, CategoryHeight).With(item);
        // Both texts are anchored and pivoted on the left, so x = 40 is the distance from the
        // card's edge to the text. Around the card's middle line the name covers -6 to 42 and the
        // info line -44 to -8, which leaves a gap of 2 and fits the half height of 65.
        card.Holding(
            Ui.Text("Name", "", 36, align: TextAlign.Left).Sized(300, 48).Anchored(Anchor.Left).Pivoted(Anchor.Left).At(40, 18).As(out var name),
            Ui.Text("Info", "", 26, Palette.SoftText, TextAlign.Left).Sized(300, 36).Anchored(Anchor.Left).Pivoted(Anchor.Left).At(40, -26).As(out var info),
            Ui.Picture("Completed", Icons.Check, 48, Palette.Success).Anchored(Anchor.Right).At(-60, 0).Inactive().As(out var completed));
        (item.categoryText, item.infoText, item.completedImage) = (name.Get<Label>(), info.Get<Label>(), completed.Get<Image>());
        return card;
    }

    static SceneObject HexLevel(int level)
    {
        // A level just opened throws a few sparkles from its button as it rings.
        var sparkles = new ParticleEmitter(Icons.Sparkle)
        {
            Burst = 14,
            Duration = 0.1f,
            Lifetime = (1, 1.6f),
            Speed = (50, 140),
            Size = (14, 26),
            Spin = 180,
            Drag = 2,
            Colors = [Palette.Accent, Palette.Pieces[2], Palette.Pieces[3]],
        };
        // The same emitter is given to the button as unlockParticle and placed below as a
        // component of UnlockSparkles. The burst the button starts is therefore the one that
        // stands in the scene.
        var button = new HexLevelButton { newlyUnlockedAudioClip = Sfx.GiftAppear, unlockParticle = sparkles };
        var part = WorldUi.SmallButton(level.ToString(CultureInfo.InvariantCulture), "", button, width: 110).InWorld();
        // The collider becomes a square as wide as the button, so it reaches 55 units from the
        // centre each way.
        part.Get<BoxCollider>().Size = new Vector2(110, 110);
        // Best time, best score and ratio start empty, and ratio and lock also start inactive. The
        // number label is not made here: it is the child called Text that WorldUi.SmallButton
        // creates, and the lookup below fails if that name changes.
        part.Holding(
            WorldUi.Text("BestTime", "", 18, 100, Palette.SoftText).Put(0, -50).As(out var bestTime),
            WorldUi.Text("BestScore", "", 18, 100, Palette.SoftText).Put(0, -72).As(out var bestScore),
            WorldUi.Text("Ratio", "", 18, 100, Palette.SoftText).Put(0, 50).Inactive().As(out var ratio),
            WorldUi.Picture("LockIcon", Icons.Lock, 30, Palette.SoftText).Put(40, 22).Inactive().As(out var lockIcon),
            new SceneObject("UnlockSparkles", sparkles).Sized(60, 60).At(0, 0, 2 * WorldUi.Lift));
        (button.bestTimeText, button.bestScoreText, button.winLosesRatioText) = (bestTime.Get<Label>(), bestScore.Get<Label>(), ratio.Get<Label>());
        (button.lockIcon, button.levelNoText) = (lockIcon, part.Child("Text")!.Get<Label>());
        return part;
    }

    /// <summary>
    /// The buttons here get no handlers. InGameGUI receives them through its fields instead, so a
    /// button added to a panel does nothing until it is also handed over there.
    /// </summary>
    static IEnumerable<SceneObject> HexLevel()
    {
        var camera = MainCamera();
        var gui = new InGameGUI();
        var pauseButton = Ui.IconButton("PauseButton", Icons.Pause).Anchored(Anchor.TopLeft).At(70, -Ui.BannerHeight - 60);
        // The three buttons are looked up again by these names when the gui's fields are filled,
        // so a name changed here must be changed there too.
        var pausePanel = Ui.Card("PausePanel",
            Ui.Heading("Title", "Paused"),
            Ui.PrimaryButton("ResumeButton", "Resume"),
            Ui.QuietButton("RetryButton", "Retry"),
            Ui.QuietButton("HomeButton", "Home")).Inactive();
        // This Home button has its own name and goes to homeBtn2, apart from the pause panel's
        // homeBtn, as the two stand on separate panels.
        var gameOver = Ui.Card("GameOverPanel",
            Ui.Heading("Title", "Game over"),
            Ui.Text("Score", "0", 40).Sized(Ui.RowWidth, 50).As(out var overScore),
            Ui.Text("BestScore", "0", 28, Palette.SoftText).Sized(Ui.RowWidth, 40).As(out var overBest),
            Ui.PrimaryButton("HomeButton2", "Home")).Inactive();
        (gui.pauseBtn, gui.resumeBtn, gui.retryBtn, gui.homeBtn, gui.homeBtn2) = (
            pauseButton.Get<Button>(), pausePanel.Child("ResumeButton")!.Get<Button>(), pausePanel.Child("RetryButton")!.Get<Button>(),
            pausePanel.Child("HomeButton")!.Get<Button>(), gameOver.Child("HomeButton2")!.Get<Button>());
        (gui.pausePanel, gui.gameOverPanel, gui.gameOverScore, gui.gameOverBestScore) = (pausePanel, gameOver, overScore.Get<Label>(), overBest.Get<Label>());
        // The gui is a component of the overlay itself, and both panels are children of it, still
        // inactive at this point.
        var hud = Ui.Overlay("Hud", DrawOrder.Screen).With(gui).Holding(
            pauseButton,
            Ui.Text("Score", "0", 46).Sized(200, 60).Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 60).As(out var score),
            Ui.Text("BestScore", "0", 26, Palette.SoftText).Sized(200, 36).Anchored(Anchor.Top).At(0, -Ui.BannerHeight - 110).As(out var best),
            Ui.Text("Points", "0", 26, Palette.Accent).Sized(160, 36).Anchored(Anchor.TopRight).At(-100, -Ui.BannerHeight - 60).As(out var points),
            Ui.Paragraph("Note", "This mode's levels are not part of this game.", 80).At(0, 0),
            pausePanel,
            gameOver);
        (gui.score, gui.bestScore, gui.points) = (score.Get<Label>(), best.Get<Label>(), points.Get<Label>());
        return
        [
            camera.Owner,
            Ui.Backdrop(camera),
            .. SceneParts.Persistent(),
            GamesAdapter(),
            new SceneObject("GameManager", new GameManager()),
            new SceneObject("Ads", new VantisAds()),
            hud,
        ];
    }
}
