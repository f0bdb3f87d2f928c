using Combwright.Content.Legacy.Templates;
using Combwright.Content.Scenes;
using Combwright.Legacy.Screens;
using Combwright.Legacy.Widgets.Buttons;
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Content.Legacy.Scenes;

// A level of an older game, with its bars, dialogs and the stand-in for its play; and the two scenes after the last level.
public static partial class LegacyScenes
{
    const float HudButtonReach = 96;

    // Just in front of a dialog's dim, which lies at the dialog's own depth, and behind its card.
    const float ConfettiLift = 0.005f;

    static IEnumerable<SceneObject> Game(string title, int levelNumber)
    {
        var camera = MainCamera(hasHud: true);
        var hudCamera = HudCamera();
        var screen = new GameScreenController();
        var pauseBoard = new PauseBoardController();
        var winBoard = new WinBoardController();
        var standIn = new OutcomeStandIn { levelNumber = levelNumber, pauseBoard = pauseBoard, winBoard = winBoard };
        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            hudCamera,

            // Drawn first, by the bars' camera, so that the bars lie over the sky and the dialogs over the bars.
            Ui.Backdrop(hudCamera.Get<Camera>()),
            Screen(screen),
            Hud(screen),
            WorldUi.Text("LevelTitle", title, 46, 320).InWorld().At(0, 4.16f),
            PlayArea(standIn),
            OptionsDialog(),
            TutorialDialog(),
            EndLevelDialog(),
            LostLevelDialog(),
            PauseBoard(pauseBoard, standIn),
            WinBoard(winBoard),
        ];
    }

    // Confetti that falls over the whole view, between the end-of-level dialog's dim and its card, and without taking
    // the pointer from its buttons. It waits out of view from the start, so that it has its particles in hand when it is shown;
    // the board is placed in world units.
    static SceneObject WinBoard(WinBoardController board) =>
        new SceneObject("WinBoard", board).At(0, OffStage, DialogDepth - ConfettiLift).Holding(
            new SceneObject("Particle", new ParticleEmitter(Icons.Sparkle)
            {
                Rate = 24,
                Duration = float.PositiveInfinity,
                Lifetime = (4, 5.5f),
                Speed = (0.4f, 1.2f),
                Direction = (240, 300),
                Size = (0.12f, 0.26f),
                Spin = 120,
                Gravity = new Vector2(0, -0.8f),
                Colors = [Palette.Accent, Palette.Pieces[2], Palette.Pieces[3], Palette.Pieces[4], Palette.Pieces[7]],
            }).At(0, Ui.ScreenHeight * WorldUi.Unit / 2, 0).Sized(Ui.ScreenWidth * WorldUi.Unit, 0.2f));

    // The pause button hands its click to the screen, which opens the options by the button's name; the options
    // button of the older games only swells and would leave the bar without a way to pause by pointer.
    static SceneObject Hud(GameScreenController screen) =>
        new SceneObject("Hud").OnLayer(HudLayer).Holding(
            new SceneObject("HudLayout", new GameUI(), new TopBar()).Holding(
                new SceneObject("Bar").Holding(HudButton(WorldUi.IconButton("OptionsButton", Icons.Pause, new RubberButton()).HandledBy(screen)))),
            WorldUi.Area("TopBar", Ui.ScreenWidth, 300).Holding(
                WorldUi.Area("ScoreStat", 230, 62).At(0, -110, -0.05f).Holding(
                    WorldUi.Board("Chip", 190, 62, Palette.Chip).Holding(WorldUi.Text("Text", "SCORE 0", 25, 160).Put(0, 0)))));

    // The bar lays itself out by its buttons' colliders, which take in the room around the picture.
    static SceneObject HudButton(SceneObject button)
    {
        button.Get<BoxCollider>().Size = new Vector2(HudButtonReach, HudButtonReach);
        return button;
    }

    static SceneObject PlayArea(OutcomeStandIn standIn) =>
        WorldUi.Board("PlayArea", 540, 560).InWorld().At(0, -0.3f).With(standIn).Holding(
            WorldUi.Picture("Emblem", Emblems.Title, 200).Put(0, 150),
            WorldUi.Paragraph("Hint", "This level has no game of its own. Choose how it ends.", 440, 90).Put(0, 10),
            WorldUi.PrimaryButton("WinButton", "Win").HandledBy(standIn).Put(0, -90),
            WorldUi.QuietButton("LoseButton", "Lose", width: 180).HandledBy(standIn).Put(-100, -200),
            WorldUi.QuietButton("PauseButton", "Pause", width: 180).HandledBy(standIn).Put(100, -200));

    static SceneObject OptionsDialog()
    {
        // It opens with time stopped, so it slides in on real time rather than growing on game time.
        var dialog = new OptionsDialogController { useSlidingAnimation = true };
        return Dialog("OptionsDialog", dialog, 520, 560,
            WorldUi.Text("Title", "Paused", 46, 440).Put(0, 200),
            WorldUi.Toggle("SoundToggle", "Sound", new SoundToggleButton()).Put(-115, 90),
            WorldUi.Toggle("MusicToggle", "Music", new MusicToggleButton()).Put(115, 90),
            WorldUi.PrimaryButton("CloseButton", "Resume").HandledBy(dialog).Put(0, -20),
            WorldUi.QuietButton("RestartButton", "Restart").HandledBy(dialog).Put(0, -125),
            WorldUi.QuietButton("QuitButton", "Quit").HandledBy(dialog).Put(0, -220)).At(0, OffStage, DialogDepth);
    }

    static SceneObject TutorialDialog()
    {
        var dialog = new TutorialDialogsController();
        return new SceneObject("TutorialDialog", dialog, new BoxCollider(new Vector2(Ui.ScreenWidth, Ui.ScreenHeight) * 2))
            .InWorld().At(0, 0, DialogDepth - 0.2f).Holding(
                // The dialog's own collider takes every tap around its button, so its dim and card take none.
                Passive(Dim()).Holding(Passive(WorldUi.Board("Card", 520, 420).At(0, 0, -0.01f))).Named("DialogBackground"),
                WorldUi.Text("Intro", "Tap Win or Lose to end the level.", 30, 440).At(0, 60, -0.05f),
                WorldUi.PrimaryButton("CloseButton", "Got it").HandledBy(dialog).At(0, -80, -0.05f));
    }

    /// <summary>Switches a part's collider off, so that the pointer passes through it to what lies behind.</summary>
    static SceneObject Passive(SceneObject part)
    {
        part.Get<BoxCollider>().Enabled = false;
        return part;
    }

    static SceneObject EndLevelDialog()
    {
        var dialog = new EndLevelDialogController
        {
            minimumScoreToContinue = 50,
            starSounds = [Sfx.Star1, Sfx.Star2, Sfx.Star3],
            newHighScoreSound = Sfx.HighScore,
            endDingAudioClip = Sfx.Ding,
        };
        var score = WorldUi.Text("ScoreText", "0", 64, 300, Palette.Accent).With(new CountingText()).Put(0, 30);
        var best = WorldUi.Text("BestScoreText", "", 28, 300, Palette.SoftText).With(new CountingText()).Put(0, -25);
        (dialog.scoreTextField, dialog.bestScoreTextField) = (score, best);
        var stars = new SceneObject("Stars").Put(0, 175).Holding(
            Star(1, -110, 0), Star(2, 0, 25), Star(3, 110, 0));
        return Dialog("EndLevelDialog", dialog, 540, 680,
            WorldUi.Text("Text", "Level complete", 46, 440).Put(0, 270),
            stars,
            score,
            best,
            WorldUi.Text("NewHighScoreMessage", "New best score", 28, 300, Palette.Success).Put(0, -70).Inactive(),
            WorldUi.Text("FailedText", "Not enough to go on", 28, 300, Palette.DangerText).Put(0, -70).Inactive(),
            WorldUi.PrimaryButton("ContinueButton", "Next").HandledBy(dialog).Put(0, -155),
            WorldUi.QuietButton("RestartButton", "Replay", width: 200).HandledBy(dialog).Put(-105, -262),
            WorldUi.QuietButton("QuitButton", "Quit", width: 200).HandledBy(dialog).Put(105, -262));
    }

    static SceneObject Star(int number, float x, float y) => WorldUi.Picture("EndLevelStar" + number, Icons.Star, 90, Palette.Accent).Put(x, y);

    static SceneObject LostLevelDialog()
    {
        var dialog = new LostLevelDialogController();
        return Dialog("LostLevelDialog", dialog, 520, 420,
            WorldUi.Text("Title", "Level lost", 46, 440).Put(0, 120),
            WorldUi.Paragraph("Text", "The level is over this time.", 440, 60).Put(0, 40),
            WorldUi.QuietButton("QuitButton", "Quit").HandledBy(dialog).Put(0, -90));
    }

    static SceneObject PauseBoard(PauseBoardController board, OutcomeStandIn standIn) =>
        new SceneObject("PauseBoard", board).InWorld().At(0, 0, DialogDepth + 0.5f).Inactive().Holding(
            Dim(),
            WorldUi.Board("Card", 480, 320).At(0, 0, -0.01f).Holding(
                WorldUi.Text("Title", "Taking a break", 40, 400).Put(0, 70),
                WorldUi.PrimaryButton("ResumeButton", "Resume").HandledBy(standIn).Put(0, -60)));

    static IEnumerable<SceneObject> GameWon()
    {
        var camera = MainCamera();
        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(new GameWonScreenController { winGameSound = Sfx.Complete, winGameSound2 = Sfx.CompleteSparkle }),
            WorldUi.Board("WonBoard", 540, 620).InWorld().Holding(
                WorldUi.Picture("Emblem", Emblems.Title, 220).Put(0, 170),
                WorldUi.Text("Title", "Every level won", 46, 460).Put(0, 10),
                WorldUi.PrimaryButton("BackButton", "Back to the title").Put(0, -110),
                WorldUi.QuietButton("QuitButton", "Quit").Put(0, -220)),
        ];
    }

    static IEnumerable<SceneObject> WinGame()
    {
        var camera = MainCamera();
        return
        [
            camera.Owner,
            .. SceneParts.Persistent(),
            Ui.Backdrop(camera),
            Screen(new WinGameScreenController { cheerSound = Sfx.CompleteChord }),
            WorldUi.Board("CheerBoard", 540, 520).InWorld().Holding(
                WorldUi.Picture("Emblem", Emblems.Title, 220).Put(0, 120),
                WorldUi.Text("Title", "You did it", 46, 460).Put(0, -40),
                WorldUi.PrimaryButton("BackButton", "Back to the title").Put(0, -160)),
        ];
    }
}
