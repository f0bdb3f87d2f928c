/*
 * Walks through the dialogs at several window sizes and measures the caption of each button on the
 * way. Look records the tightest fit of each caption in seen, and Cramped turns the entries that
 * are too tight into failure messages. A test therefore has to call Look while a dialog is open,
 * and assert on Cramped only after its last stop. The test framework makes a new instance for each
 * case, so no measure carries over from one size to another.
 */
using Combwright.Content.Templates;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Content.Scenes;

/// <summary>
/// Every caption of the road's dialogs, measured where the player sees it: it keeps to the straight middle of its pill,
/// clear of the rounded ends, at every window size.
/// </summary>
public sealed class CaptionRoomTests
{
    // Half a pixel, for the rounding of the picture.
    const float Tolerance = 0.5f;

    // The picture of a text holds this margin, in ems, on each side; the letters lie within it.
    const float TextMargin = 0.2f;

    /// <summary>
    /// Two upright windows and two wide ones.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 768, 1024 }, { 1280, 720 }, { 1920, 1080 } };

    // The least room that each caption was seen with, for its button's height, and where.
    readonly Dictionary<string, Measure> seen = [];

    /// <summary>
    /// Worked out afresh from seen at each reading, so it covers what has been measured up to then.
    /// </summary>
    IEnumerable<string> Cramped => seen.Where(static pair => pair.Value.IsCramped)
        .Select(static pair => $"In {pair.Value.Where}, \"{pair.Key}\" keeps {pair.Value.Room:0.0} px from each end of its {pair.Value.Height:0} px high button.");

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_captions_of_the_road_have_room_in_their_buttons(int width, int height)
    {
        // The region "eea" makes the consent service treat the player as European, and the walk
        // begins at the form this brings up.
        using var game = TestGame.Launch(setup: new Setup { Size = new(width, height), Settings = { ["Consent:Region"] = "eea" } });
        game.PlayUntil(() => Stage.Find("HouseConsentForm") is not null, seconds: 20);
        Look(game, "the consent form");
        game.Click("AcceptButton");
        game.PlayUntilShown("TitleScene");

        Look(game, "the title");
        game.Press(Key.Escape);
        Look(game, "the question before quitting");
        // The second Escape closes the question that the first one opened.
        game.Press(Key.Escape);
        game.Play(0.5);
        game.Click("OptionsButton");
        Look(game, "the options");
        // Each opener is paired with the button that closes its dialog again, so that the next
        // opener can be reached.
        foreach (var (opener, answer) in new[] { ("ResetButton", "NoButton"), ("HowToPlayButton", "OkButton"), ("ThanksButton", "OkButton") })
        {
            game.Click(opener);
            Look(game, opener);
            game.Click(answer);
            game.Play(0.5);
        }

        game.Click("OptionsDialog/CloseButton");
        game.Play(0.5);
        game.Click("PlayButton");
        game.PlayUntil(() => DialogController.instance?.IsDialogShowing(DialogType.DailyGift) == true);
        Look(game, "the daily gift");
        game.Click("OpenButton");
        game.Play(1.5);
        Look(game, "the opened gift");
        game.Click("OkButton");
        game.Play(0.5);
        game.Click("World1");
        game.PlayUntilShown("SelectLevel");
        game.Click("Page1/Level1");
        game.PlayUntilShown("Main");
        game.PlayUntil(() => GameState.canPlay);

        game.Press(Key.Escape);
        Look(game, "the pause");
        game.Click("ResumeButton");
        game.Play(0.5);
        // With no hints left, the hint button brings up the video offer instead of laying a ghost.
        GameState.hint.SetValue(0);
        game.Click("HintButton");
        Look(game, "the video offer");
        game.Click("NoButton");
        game.Play(0.5);
        game.Solve();
        game.PlayUntilWon();
        Look(game, "the won level");

        // Cramped is also empty when nothing was measured, so these two captions prove that the
        // walk reached their dialogs.
        Assert.Contains("Privacy choices", seen.Keys);
        Assert.Contains("Keep my progress", seen.Keys);
        Assert.True(!Cramped.Any(), string.Join(Environment.NewLine, Cramped));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_captions_of_the_older_consent_dialog_have_room_in_their_buttons(int width, int height)
    {
        var prefs = new PreferenceStore();
        // With these two values stored the title comes up without a form to answer, and
        // ChoicesButton leads to the older dialog.
        prefs.SetString("GDPR_npa", "pa");
        prefs.SetInt("CMP_nor", 1);
        using var game = TestGame.Launch(setup: new Setup { Prefs = prefs, Size = new(width, height) });
        game.PlayUntilShown("TitleScene", seconds: 20);
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("ChoicesButton");
        game.PlayUntil(() => GDPRDialogController.isVisible);
        Look(game, "the older consent dialog");
        game.Click("GDPRDialog1/NoButton");
        Look(game, "its second panel");

        Assert.Contains("Keep my choice", seen.Keys);
        Assert.True(!Cramped.Any(), string.Join(Environment.NewLine, Cramped));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_small_captions_of_the_options_and_of_the_editors_tools_keep_their_full_size_with_their_room(int width, int height)
    {
        var prefs = new PreferenceStore();
        prefs.SetString("GDPR_npa", "pa");
        prefs.SetInt("CMP_nor", 1);
        // The first game must be disposed before the second starts, as launches share class-wide
        // state. The measures in seen outlast both, so the assertion at the end covers the options
        // and the editor together.
        using (var game = TestGame.Launch("TitleScene", new Setup { Prefs = prefs, Size = new(width, height) }))
        {
            game.Play(1);
            game.Click("OptionsButton");
            Look(game, "the options");
            AssertFullSize(new(width, height), "HowToPlayButton", "ThanksButton", "PolicyButton", "ChoicesButton");
        }

        using (var game = TestGame.Launch(SceneNames.MakeLevel, new Setup { Size = new(width, height) }))
        {
            Look(game, "the editor");
            AssertFullSize(new(width, height), "LeaveOutButton", "StoneButton", "HintButton", "DoneButton", "BoardButton", "DecoyButton", "PiecesButton", "ArrangeButton");
        }

        Assert.True(!Cramped.Any(), string.Join(Environment.NewLine, Cramped));

        // At the size of the small print, and in a button that the window shows whole.
        static void AssertFullSize(Vector2 window, params string[] buttons)
        {
            foreach (var button in buttons.Select(TestGame.Object))
            {
                var caption = button.Child("Text")!.Get<Label>();
                Assert.True(caption.ShownSize >= Ui.SmallPrint - 0.01f, $"\"{caption.Text}\" is set at {caption.ShownSize:0.0}, under {Ui.SmallPrint}.");
                // Despite its name, corner holds the pixel at the button's middle, and half the
                // size either way gives its two ends. A middle of (100, 40) and a size of (80, 20)
                // reach from (60, 30) to (140, 50).
                var (corner, size) = (TestGame.PixelOf(button), InPixels(button, button.Transform.WorldRect));
                var (from, to) = (corner - size / 2, corner + size / 2);
                Assert.True(from is { X: >= 0, Y: >= 0 } && to.X <= window.X && to.Y <= window.Y, $"\"{caption.Text}\" lies from {from} to {to}, off the window.");
            }
        }
    }

    // Lets what opened settle, then measures every captioned button in view.
    void Look(TestGame game, string where)
    {
        game.Play(0.6);
        foreach (var button in Stage.FindAll<Button>().Select(static button => button.Owner))
        {
            // Buttons without a caption, with an empty one or with one that is not running have
            // nothing to measure.
            if (button.Child("Text")?.Find<Label>() is not { Text.Length: > 0 } label || !label.IsRunning)
                continue;

            // Both are sizes in pixels, not positions.
            var (pill, caption) = (InPixels(button, button.Transform.WorldRect), InPixels(button, label.Bounds));

            // The label's bounds include the margin on both sides, so the letters take only their
            // share of the width. A text 3.6 ems wide in a caption of 100 px has letters of 100 *
            // 3.6 / 4 = 90 px, and a pill of 150 px then leaves 30 px at each end.
            var ems = label.PreferredWidth / label.FontSize;
            var letters = caption.X * ems / (ems + 2 * TextMargin);
            var room = (pill.X - letters) / 2;
            var measure = new Measure(room, pill.Y, where);
            // A pill under one pixel high is passed over before its share is worked out. The
            // smallest share is kept rather than the smallest room, since a higher pill needs
            // more: 24 px in a pill 60 px high (0.4) replaces 20 px in one 30 px high (0.67).
            if (pill.Y >= 1 && (!seen.TryGetValue(label.Text, out var least) || measure.Share < least.Share))
                seen[label.Text] = measure;
        }
    }

    /// <summary>
    /// Projects two opposite corners through the camera that draws the part, its canvas's own or
    /// else the main one. Abs keeps width and height positive whichever way the screen's axes run.
    /// </summary>
    static Vector2 InPixels(SceneObject part, Rect world)
    {
        var camera = part.FindAbove<UiCanvas>()?.Camera ?? Camera.Main;
        var (min, max) = (camera.WorldToScreen(world.Min.WithZ(0)), camera.WorldToScreen(world.Max.WithZ(0)));
        return Vector2.Abs(max - min);
    }

    /// <summary>
    /// A pill 40 px high needs at least 19.5 px at each end, which is half its height less the
    /// tolerance.
    /// </summary>
    readonly record struct Measure(float Room, float Height, string Where)
    {
        public float Share => Room / Height;

        // The rounded ends of a pill take half its height each.
        public bool IsCramped => Room < Height / 2 - Tolerance;
    }
}
