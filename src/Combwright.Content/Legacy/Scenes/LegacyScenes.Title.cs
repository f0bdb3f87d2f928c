/*
 * Builds the older title scene, a stack of boards at different depths in front of one camera, and
 * the level-select board that other scenes can reuse. LegacyTitle creates the controllers for the
 * title and options boards and passes them to their builders, while the other boards make their
 * own; a controller is both a component of its board and the handler of buttons on it. Boards that
 * are not wanted at first wait off stage or start hidden. LevelSelectBoard takes a factory for its
 * level buttons, so each caller supplies its own kind, and OnList connects those buttons to the
 * scrolling list.
 */
using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Legacy.Screens;
using Combwright.Legacy.Widgets.Bars;
using Combwright.Legacy.Widgets.Buttons;
using Combwright.Legacy.Widgets.Effects;
using Combwright.Legacy.Widgets.Planes;

namespace Combwright.Content.Legacy.Scenes;

// The older games' title, with its boards, and the level-select board that the hex-block menu shares.
public static partial class LegacyScenes
{
    /// <summary>
    /// The base depth for the boards, where a smaller z is nearer to the viewer. The title lies at
    /// -0.5, help, info and options at -0.7, and level select at -0.9, so an opened board covers
    /// the title.
    /// </summary>
    const float BoardDepth = -0.5f;
    /// <summary>
    /// A distance in world units that lies outside the view. The info board and the video dialogs
    /// use it as y and wait below; the options board uses it as x and waits on the left.
    /// </summary>
    const float OffStage = -20;
    /// <summary>
    /// Fills three full rows of four. The collider of the list is sized for these rows, so it needs
    /// adjusting along with a change here.
    /// </summary>
    const int BoardLevels = 12;

    /// <summary>
    /// HiddenAtStart is added here and not inside LevelSelectBoard, so the hex-block menu gets the
    /// same board without it.
    /// </summary>
    static IEnumerable<SceneObject> LegacyTitle()
    {
        var camera = MainCamera();
        var title = new TitleScreenController();
        var titleBoard = new TitleBoardController();
        var options = new OptionsBoardController();
        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(title),
            TouchMode(),
            new SceneObject("UIEvents", new UIEvents()),
            TitleBoard(titleBoard),
            HelpBoard(),
            .. CanvasHub.ResetQuestion(),
            ContinueQuestion(),
            CantLoginPanel(),
            LoadingBoard(),
            PromoPopup(),
            InfoBoard(),
            OptionsBoard(options),
            LevelSelectBoard(TitleLevel).With(new HiddenAtStart()),
            Fader(),
        ];
    }

    /// <summary>The veil that the title draws over itself while it changes boards: in, a moment, and out again.</summary>
    static SceneObject Fader()
    {
        // A rounded card scaled far past the view, so that only its flat middle shows.
        const float CoverScale = 16;
        // Well in front of the nearest board at -0.9, so the veil covers them all.
        const float FaderDepth = -5;
        // The veil starts fully transparent, which keeps the title visible until the fader moves
        // its colour towards targetColor.
        var veil = new SpriteView(Shapes.Card) { Color = Color.Clear, SortingOrder = DrawOrder.Fade };
        var fader = new SpriteFaderScript { targetColor = Palette.Night, tweenDuration = 0.4f, delayInBetween = 0.1f };
        return new SceneObject("Fader", veil, fader).At(0, 0, FaderDepth).Scaled(CoverScale);
    }

    static SceneObject TitleBoard(TitleBoardController board)
    {
        // The two buttons are made before the board because they have to be linked to each other
        // first; they take their places inside ButtonsPlane afterwards.
        var play = WorldUi.PrimaryButton("ChallengesButton", "Play");
        var arcade = WorldUi.QuietButton("ArcadeButton", "Arcade");
        Neighbours(play, arcade);
        // Icons without a Put call have no position yet, as the controller lays them out. The help
        // and quit icons and the sound toggle go through Reaching first, so their enlarged
        // colliders count in that layout.
        return new SceneObject("TitleBoard", board).InWorld().At(0, 0, BoardDepth).Holding(
            WorldUi.Area("TitlePlane", 560, 640).Holding(
                WorldUi.Picture("Emblem", Emblems.Title, 280).Put(0, 60),
                WorldUi.Text("Title", "Combwright", 76, 520).Put(0, -150),
                WorldUi.Text("Subtitle", "Fit every piece. Fill the comb.", 26, 480, Palette.SoftText).Put(0, -210)),
            new SceneObject("ButtonsPlane", new ButtonController()).Sized(400, 240).With(new BoxCollider(new Vector2(400, 240))).Holding(
                play.Put(0, 60), arcade.Put(0, -60)),
            WorldUi.Area("BottomPlane", 640, 60).Holding(WorldUi.Text("Version", "Version " + App.Content.Version, 22, 300, Palette.SoftText).Put(0, 50)),
            Reaching(WorldUi.IconButton("QuitIcon", Icons.Close).HandledBy(board)),
            Reaching(WorldUi.IconButton("HelpIcon", Icons.Bulb).HandledBy(board)),
            WorldUi.SmallButton("OptionsButton", "Options", width: 150),
            WorldUi.IconButton("InfoIcon", Icons.Sparkle).HandledBy(board).Put(0, -420),
            Reaching(WorldUi.SmallButton("SoundToggle", "Sound", new ToggleButton())),
            WorldUi.IconButton("TwitterIcon", Icons.Star),
            WorldUi.IconButton("FacebookIcon", Icons.Plus));
    }

    // The title board lays its icons out by their colliders, which take in the room around the pictures.
    static SceneObject Reaching(SceneObject button)
    {
        // Changes the height alone and never shrinks it: a collider already taller than
        // HudButtonReach keeps its size, and the width stays as it was.
        var collider = button.Get<BoxCollider>();
        collider.Size = new Vector2(collider.Size.X, Math.Max(collider.Size.Y, HudButtonReach));
        return button;
    }

    // Up and down lead along the column of buttons.
    static void Neighbours(params SceneObject[] column)
    {
        // The buttons must be passed from top to bottom. For Play and Arcade, Play gets Arcade as
        // its way down and Arcade gets Play as its way up; the outer ends get no link, and a
        // single button gets none at all. Links are added to what is there, so a second call with
        // the same buttons would enter them twice.
        for (var i = 0; i < column.Length; i++)
        {
            var button = column[i].Get<GenericButton>();
            if (i > 0)
                button.tabbingUp.Add(column[i - 1].Get<GenericButton>());

            if (i < column.Length - 1)
                button.tabbingDown.Add(column[i + 1].Get<GenericButton>());
        }
    }

    static SceneObject HelpBoard()
    {
        // Created ahead of the tree because it is both the board's component and the handler of
        // the Back button. That button is a sibling of the card, moved 0.1 towards the viewer so
        // that it lies in front of it.
        var board = new HelpBoardController();
        return new SceneObject("HelpBoard", board).InWorld().At(0, 0, BoardDepth - 0.2f).Holding(
            WorldUi.Board("Card", 540, 640).Holding(
                WorldUi.Text("Title", "How to play", 46, 440).Put(0, 240),
                WorldUi.Paragraph("Text", "Drag each piece from the tray onto the board. A piece snaps in when every cell lands on a free slot. Cover every slot to win.", 440, 260).Put(0, 40)),
            WorldUi.PrimaryButton("HomeButton", "Back").HandledBy(board).At(0, -220, -0.1f));
    }

    static SceneObject InfoBoard()
    {
        var board = new InfoBoardController();
        return new SceneObject("InfoBoard", board).InWorld().At(0, OffStage, BoardDepth - 0.2f).Holding(
            WorldUi.Board("Card", 540, 560).Holding(
                WorldUi.Text("Title", "About", 46, 440).Put(0, 200),
                WorldUi.Paragraph("Text", "A calm puzzle of hexagon pieces, made to be finished in a few quiet minutes.", 440, 200).Put(0, 20)),
            WorldUi.PrimaryButton("HomeButton", "Back").HandledBy(board).At(0, -190, -0.1f));
    }

    /// <summary>
    /// The rows are 100 units apart from y = 160 down to -240, so a new row means moving its
    /// neighbours. The volume messages are named through the interfaces that receive them, which
    /// keeps the strings in step with a rename.
    /// </summary>
    static SceneObject OptionsBoard(OptionsBoardController board) =>
        new SceneObject("OptionsBoard", board).InWorld().At(OffStage, 0, BoardDepth - 0.2f).Holding(
            WorldUi.Board("Card", 540, 680).Holding(WorldUi.Text("Title", "Options", 46, 440).Put(0, 270)),
            VolumeBar("SoundVolume", "Sound volume", nameof(IOnSoundVolumeChanged.OnSoundVolumeChanged), 160),
            VolumeBar("MusicVolume", "Music volume", nameof(IOnMusicVolumeChanged.OnMusicVolumeChanged), 60),
            new SceneObject("ResetGame").At(0, -40, -0.1f).Holding(
                WorldUi.QuietButton("ResetGameButton", "Reset the game").HandledBy(board)),
            WorldUi.QuietButton("RestartButton", "Restart").HandledBy(board).At(0, -40, -0.1f),
            WorldUi.QuietButton("QuitButton", "Quit").HandledBy(board).At(0, -140, -0.1f),
            WorldUi.PrimaryButton("CloseOptionsDialogButton", "Done").At(0, -240, -0.1f));

    /// <summary>
    /// A volume bar whose knob the pointer drags. Its value is a percentage, and it goes to the scene under the name of the
    /// volume message, so the screen sets and keeps the volume as it does for the canvas options.
    /// </summary>
    static SceneObject VolumeBar(string name, string caption, string message, float y)
    {
        const float Length = 360;
        const float Thickness = 18;
        const float KnobSize = 44;
        // The clip runs against the volume: at t = 0 the fill has its full width, at t = 0.25 it
        // has 270 of 360 units, and at t = 1 it is gone. The fill is pivoted on the left, so it
        // shrinks towards the start of the bar.
        var pose = new AnimationClip(name, 1, (part, t) => part.Child("Fill")!.Transform.LocalScale = new Vector3(1 - t, 1, 1));
        // The slider knows the clip by name alone, so the animator below has to hold a clip with
        // exactly this name. Taking it from pose.Name keeps the two equal.
        var slider = new SliderBar { messageToSend = message, animationName = pose.Name };

        // The slider's pivot is the left end of its collider, where the bar starts.
        return new SceneObject(name, new BoxCollider(new Vector2(Length, KnobSize)) { Offset = new Vector2(Length / 2, 0) },
                new Animator(new AnimationClip("Idle"), pose), slider)
            .At(-Length / 2, y, -0.1f).Holding(
                WorldUi.Text("Caption", caption, 26, Length, Palette.SoftText).At(Length / 2, 40, 0),
                new SceneObject("Track", new Image(Shapes.Pill) { Color = Palette.Well }).Sized(Length, Thickness).Pivoted(Anchor.Left),
                new SceneObject("Fill", new Image(Shapes.Pill) { Color = Palette.Accent }).Sized(Length, Thickness).Pivoted(Anchor.Left).At(0, 0, -0.01f),
                new SceneObject("Thumb", new Image(Shapes.Pill) { Color = Palette.Text }, new BoxCollider(new Vector2(KnobSize, KnobSize)))
                    .Sized(KnobSize, KnobSize).At(0, 0, -0.02f));
    }

    /// <summary>A scrolling list of levels between a top and a bottom bar, laid out in world units by its screen.</summary>
    static SceneObject TitleLevel(int level) =>
        WorldUi.SmallButton(level.ToString(System.Globalization.CultureInfo.InvariantCulture), "", new LevelButton(), width: 110).InWorld();

    /// <summary>
    /// The factory is called once for each level from 1 to BoardLevels. It must return a button
    /// that is already in world scale, because the positions here are world units, and one that has
    /// a GenericButton for OnList.
    /// </summary>
    static SceneObject LevelSelectBoard(Func<int, SceneObject> levelButton)
    {
        var board = new LevelSelectBoardController();
        // Made before the list because ScrollingPlane takes a reference to it. The TV and NonTV
        // objects are empty here and offer just their names, with TV inactive.
        var bottomBar = new SceneObject("WorldScrollingPlaneBottomBar", new BoxCollider(new Vector2(6.4f, 1.2f))).At(0, 0, -0.1f).Holding(
            WorldUi.PrimaryButton("HomeButton", "Back").HandledBy(board).InWorld().At(0, 0, -0.05f),
            new SceneObject("TV").Inactive(),
            new SceneObject("NonTV"));
        var scrolling = new ScrollingPlane { bottomBar = bottomBar };
        // The rows lie at y = 0, -1.3 and -2.6, so the offset of -1.3 centres the collider on the
        // middle row. It covers y from 1 down to -3.6, which takes in the outer rows with room to
        // spare.
        var list = new SceneObject("WorldScrollingPlane", scrolling, new BoxCollider(new Vector2(5.4f, 4.6f)) { Offset = new Vector2(0, -1.3f) }).At(0, 0, -0.05f);
        for (var level = 1; level <= BoardLevels; level++)
        {
            // Level 12 gives row 2 and column 3, which lands at x = 1.95 and y = -2.6. The columns
            // are centred on x = 0, while the rows grow downwards from the list's origin.
            var (row, column) = ((level - 1) / 4, (level - 1) % 4);
            list.Holding(OnList(levelButton(level), scrolling).At((column - 1.5f) * 1.3f, -row * 1.3f, -0.05f));
        }

        return new SceneObject("LevelSelectBoard", board).At(0, 0, BoardDepth - 0.4f).Holding(
            new SceneObject("WorldScrollingPlaneTopBar", new BoxCollider(new Vector2(6.4f, 1))).At(0, 0, -0.1f).Holding(
                WorldUi.Text("HeaderText", "Choose a level", 46, 440).InWorld()),
            list,
            bottomBar);
    }

    /// <summary>A button that lies on a list or a strip of pages passes its press, drag and release to it, so either can be dragged by its buttons.</summary>
    static SceneObject OnList(SceneObject button, PassThroughPlane list)
    {
        // Needs a GenericButton on the object, which the level buttons of these scenes provide.
        // The same object is returned, so the call can be wrapped around a button while it is
        // being placed.
        button.Get<GenericButton>().mContainerPlane = list;
        return button;
    }
}
