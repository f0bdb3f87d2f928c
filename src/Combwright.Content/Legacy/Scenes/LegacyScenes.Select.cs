/*
 * Builds three scenes in world units: help, level select and world select. Help and world select
 * place their pages side by side, one PageWidth apart, on a wide swiping plane, while level select
 * lays a single grid of buttons on a scrolling plane. Level buttons pass through OnList, so a drag
 * that begins on a button still reaches the plane, and page cards are made passive for the same
 * purpose. The two video dialogs of world select wait off stage, and the question reports its
 * answer to the screen by method name and tag.
 */
using System.Globalization;
using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Game.Screens.Dialogs;
using Combwright.Legacy.Screens;
using Combwright.Legacy.Screens.Dialogs;
using Combwright.Legacy.Widgets.Buttons;
using Combwright.Legacy.Widgets.Planes;

namespace Combwright.Content.Legacy.Scenes;

// The older help, level-select and world-select scenes.
public static partial class LegacyScenes
{
    /// <summary>
    /// The canvas width turned into world units. It is also the step between neighbouring pages, so
    /// the next page begins where the view ends.
    /// </summary>
    const float PageWidth = Ui.ScreenWidth * WorldUi.Unit;
    /// <summary>
    /// A smaller z is nearer to the viewer, so this small negative step draws a part in front of
    /// its card.
    /// </summary>
    const float OnCard = -0.01f;
    /// <summary>
    /// Must not exceed the number of HelpTexts, because HelpPage reads HelpTexts[page - 1]: a
    /// fourth page would read index 3 and throw.
    /// </summary>
    const int HelpPages = 3;
    const int SelectLevels = 16;
    const int WorldPages = 3;
    /// <summary>
    /// WorldPage arranges these in rows of five, so 10 gives two rows. With three pages the levels
    /// run from 1 to 30.
    /// </summary>
    const int LevelsPerPage = 10;

    static readonly string[] HelpTexts =
    [
        "Drag a piece from the tray onto the board.",
        "It snaps in when every cell lands on a free slot.",
        "Cover every slot, and the level is won.",
    ];

    static IEnumerable<SceneObject> Help()
    {
        var camera = MainCamera();
        // Pages lie to the right of the plane's origin, at 0, 1 and 2 page widths, while the
        // collider spreads evenly to both sides. Doubling the width makes it reach 3 page widths
        // to the right, past the end of page 3 at 2.5, so a swipe can begin on the last page as
        // well.
        var plane = new SceneObject("HelpScrollingPlane", new SwipingPlane(), new BoxCollider(new Vector2(PageWidth * HelpPages * 2, 7)));
        for (var page = 1; page <= HelpPages; page++)
            plane.Holding(HelpPage(page).At((page - 1) * PageWidth, 0, -0.05f));

        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(new HelpScreenController()),
            TouchMode(),
            new SceneObject("TitlePlane", new BoxCollider(new Vector2(PageWidth, 3))).Holding(
                WorldUi.Text("Title", "How to play", 46, 440).InWorld().At(0, 0.2f)),
            plane,
            // The paging plane gives the keys' Back to the button of this name.
            WorldUi.Area("ScrollingPlaneBottomBar", 640, 180).InWorld().Holding(WorldUi.PrimaryButton("HomeButton", "Back").Put(0, 0)),
        ];
    }

    /// <summary>
    /// The plane finds its pages by ItemTag. Emblems wrap round by the remainder, so more pages
    /// than emblems is allowed; with two emblems, page 3 would show the first again. The NonTV and
    /// TV hints share one place, and TV starts inactive so that they don't overlap.
    /// </summary>
    static SceneObject HelpPage(int page) =>
        new SceneObject(page.ToString(CultureInfo.InvariantCulture)).Tagged(SwipingPlane.ItemTag).Holding(
            PageCard(540, 560),
            OnPage(WorldUi.Picture("Emblem", Emblems.Worlds[(page - 1) % Emblems.Worlds.Count], 200), 0, 110),
            OnPage(WorldUi.Paragraph("Text", HelpTexts[page - 1], 440, 120), 0, -60),
            OnPage(WorldUi.Text("NonTV", "Swipe for more", 24, 400, Palette.SoftText), 0, -220),
            OnPage(WorldUi.Text("TV", "Press the arrows for more", 24, 400, Palette.SoftText), 0, -220).Inactive());

    // A part of a swiped page, placed in canvas units from the page's centre, in front of its card.
    static SceneObject OnPage(SceneObject part, float x, float y) => part.InWorld().At(x * WorldUi.Unit, y * WorldUi.Unit, OnCard);

    // The card of a swiped page leaves the pointer to the plane behind it, which takes the swipe.
    static SceneObject PageCard(float width, float height) => Passive(WorldUi.Board("Card", width, height).InWorld());

    static IEnumerable<SceneObject> LevelSelect()
    {
        var camera = MainCamera();
        // The dialog is created before its content because the OK button's CloseDialogButton needs
        // a reference to it. The screen controller gets the same object below.
        var dialog = WorldUi.Board("CantPlayLevelDialog", 480, 300).InWorld().At(0, 0, DialogDepth).Inactive();
        dialog.Holding(
            WorldUi.Paragraph("Text", "Finish the levels before this one first.", 400, 100).Put(0, 50),
            WorldUi.PrimaryButton("OkButton", "OK", new CloseDialogButton { dialog = dialog }).Put(0, -80));
        // Made ahead of the plane because ScrollingPlane takes it as a reference. It is still
        // listed among the scene's roots, since that reference alone does not place it.
        var bottomBar = WorldUi.Area("LevelScrollingPlaneBottomBar", 640, 180).InWorld().Holding(WorldUi.PrimaryButton("BackButton", "Back").Put(0, 0));
        var scrolling = new ScrollingPlane { bottomBar = bottomBar };
        var plane = new SceneObject("LevelScrollingPlane", scrolling, new BoxCollider(new Vector2(5.4f, 6.2f)));
        for (var level = 1; level <= SelectLevels; level++)
        {
            // Levels fill rows of four from the top left. Level 1 gives row 0 and column 0, at x =
            // -1.95 and y = 2.3; level 16 gives row 3 and column 3, at x = 1.95 and y = -2.2.
            // Subtracting 1.5 centres the four columns on x = 0.
            var (row, column) = ((level - 1) / 4, (level - 1) % 4);
            plane.Holding(OnList(SelectButton(level), scrolling).At((column - 1.5f) * 1.3f, 2.3f - row * 1.5f, -0.05f));
        }

        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(new LevelSelectScreenController { cantPlayLevelDialog = dialog }),
            WorldUi.Area("LevelScrollingPlaneTopBar", 640, 360).InWorld().Holding(WorldUi.Text("Title", "Levels", 46, 440).Put(0, -110)),
            plane,
            bottomBar,
            dialog,
        ];
    }

    /// <summary>
    /// LevelButton gets no references to the score text and the lock here, unlike the hex-block
    /// level button, so their names and the tag are the handles this method leaves to other code.
    /// </summary>
    static SceneObject SelectButton(int level)
    {
        var button = WorldUi.SmallButton(level.ToString(CultureInfo.InvariantCulture), "", new LevelButton(), width: 110).InWorld().Tagged("LevelButton");
        button.Get<BoxCollider>().Size = new Vector2(110, 110);
        return button.Holding(
            WorldUi.Text("ScoreText", "", 20, 100, Palette.SoftText).Put(0, -52),
            WorldUi.Picture("LockIcon", Icons.Lock, 30, Palette.SoftText).Put(40, 22).Inactive());
    }

    static IEnumerable<SceneObject> WorldSelect()
    {
        var camera = MainCamera();
        // Created first because the page turner needs it. Screen(screen) below places this same
        // instance, so the arrows and the scene work on one controller.
        var screen = new WorldSelectScreenController();
        var dialog = new GenericDialogController();
        var turner = new PageTurner { screen = screen };
        // Each page gets this plane, so its level buttons can pass their drags on to it.
        var swiping = new WorldSelectSwipingPlane();
        var plane = new SceneObject("WorldScrollingPlane", swiping, new BoxCollider(new Vector2(PageWidth * WorldPages * 2, 6.4f)));
        for (var page = 1; page <= WorldPages; page++)
            plane.Holding(WorldPage(page, swiping).At((page - 1) * PageWidth, 0, -0.05f));

        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(screen).With(new ButtonController()),
            TouchMode(),
            new SceneObject("PageTurner", turner),
            WorldUi.Area("WorldScrollingPlaneTopBar", 640, 500).InWorld().Holding(
                WorldUi.Text("HeaderText", "Choose a world", 46, 440).Put(0, -140)),
            plane,
            CoinsMessage(),
            VideoQuestion(),
            WorldUi.Area("WorldScrollingPlaneBottomBar", 640, 200).InWorld().Holding(
                WorldUi.IconButton("PrevButton", Icons.Left).HandledBy(turner).Put(-200, 0),
                WorldUi.QuietButton("HomeButton", "Back", width: 240).Put(0, 0),
                WorldUi.IconButton("NextButton", Icons.Right).HandledBy(turner).Put(200, 0),
                WorldUi.Text("NonTV", "Swipe for more worlds", 22, 400, Palette.SoftText).Put(0, 70),
                WorldUi.Text("TV", "Press the arrows for more worlds", 22, 400, Palette.SoftText).Put(0, 70).Inactive()),
            SeeThrough(Dialog("CantPlayLevelDialog", dialog, 480, 300,
                WorldUi.Paragraph("Text", "This world opens when the one before it is done.", 400, 120).Put(0, 40),
                WorldUi.Text("Hint", "Press it again to close this.", 22, 400, Palette.SoftText).Put(0, -80))),
        ];
    }

    // Both wait out of view and slide in when a video has paid, or is offered.
    static SceneObject CoinsMessage()
    {
        // The text is built empty, so whoever opens the message has to supply the words first.
        var dialog = new MessageDialogController { useSlidingAnimation = true };
        return Dialog("MessageDialog", dialog, 480, 340,
            WorldUi.Paragraph("Text", "", 400, 120).Put(0, 50),
            WorldUi.PrimaryButton("OkButton", "OK").HandledBy(dialog).Put(0, -90)).At(0, OffStage, DialogDepth);
    }

    static SceneObject VideoQuestion()
    {
        // The answer goes out by method name and tag, not through a reference. The screen object
        // must carry ScreenTag and have this method; nameof ties the string to it, so a rename
        // can't leave an old name behind.
        var dialog = new YesNoDialogController
        {
            useSlidingAnimation = true,
            dialogClosedFunction = new() { functionName = nameof(WorldSelectScreenController.YesNoDialogClosed), targetTag = ScreenTag },
        };
        return Dialog("YesNoDialog", dialog, 480, 440,
            WorldUi.Paragraph("Text", "", 400, 120).Put(0, 90),
            WorldUi.PrimaryButton("YesButton", "Watch").HandledBy(dialog).Put(0, -50),
            WorldUi.QuietButton("NoButton", "Not now").HandledBy(dialog).Put(0, -150)).At(0, OffStage, DialogDepth);
    }

    // The plane centres a page by its local x over its scale, so a page keeps the scale of the world and holds its
    // card, emblem and level buttons as direct children.
    static SceneObject WorldPage(int page, PassThroughPlane strip)
    {
        var holder = new SceneObject(SwipingPageName(page)).Tagged(SwipingPlane.ItemTag).Holding(
            PageCard(560, 600),
            OnPage(WorldUi.Picture("Emblem", Emblems.Worlds[(page - 1) % Emblems.Worlds.Count], 150, Color.White), 0, 215));
        for (var i = 0; i < LevelsPerPage; i++)
        {
            // Numbering runs on across pages: page 2 begins at 10 + 0 + 1 = 11, and page 3 ends at
            // 20 + 9 + 1 = 30.
            var level = (page - 1) * LevelsPerPage + i + 1;
            // Index 7 gives row 1 and column 2, which lands at x = 0 and y = -90. Columns are 100
            // units apart and buttons 84 wide, which leaves 16 between neighbours.
            var (row, column) = (i / 5, i % 5);
            holder.Holding(OnPage(OnList(WorldLevel(level), strip), (column - 2) * 100, 90 - row * 180));
        }

        return holder;
    }

    // The world buttons close this dialog with a second press, so its dim and card leave the pointer to them.
    static SceneObject SeeThrough(SceneObject dialog)
    {
        // Relies on Dialog naming these two children Dim and Card. The other parts of the dialog
        // are left as they are.
        Passive(dialog.Child("Dim")!);
        Passive(dialog.Child("Card")!);
        return dialog;
    }

    static string SwipingPageName(int page) => "Anchor" + page.ToString(CultureInfo.InvariantCulture);

    static SceneObject WorldLevel(int level)
    {
        var number = level.ToString(CultureInfo.InvariantCulture);
        // InWorld is not called here, unlike in SelectButton, because OnPage applies it when
        // WorldPage puts the button on its page.
        var button = WorldUi.SmallButton(number, "", new WorldButton { prefix = "" }, width: 84).Tagged("LevelButton");
        button.Get<BoxCollider>().Size = new Vector2(84, 84);
        // From here on the number label is found under its new name, so a later lookup of Text on
        // this button would miss it.
        button.Child("Text")!.Name = "levelNumber";
        return button.Holding(
            WorldUi.Text("ScoreText", "", 18, 96, Palette.SoftText).Put(0, -56),
            WorldUi.Picture("LockIcon", Icons.Lock, 26, Palette.SoftText).Put(30, 26).Inactive());
    }
}
