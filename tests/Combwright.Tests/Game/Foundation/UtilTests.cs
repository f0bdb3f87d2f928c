/*
 * Checks the shared helpers for text, input, device, camera, settings and fitting. The formatting
 * tests call the helpers directly, while the others first build a small game whose screen size,
 * device model or preferences are set to suit the case. Some helpers keep static state, such as
 * the touch mode, so a test sets that state itself before each check.
 */
using System.Threading;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Foundation;

public sealed class UtilTests
{
    /// <summary>
    /// Fractions of a second are cut off, so 59.9 reads 00:59. 3725 is 1 × 3600 + 2 × 60 + 5, and
    /// 90000 gives 25 hours because hours do not roll over into days.
    /// </summary>
    [Theory]
    [InlineData(59.9f, "00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "25:00:00")]
    public void Times_read_as_minutes_and_seconds_and_hours_from_an_hour_on(float seconds, string text) =>
        Assert.Equal(text, Util.GetTimeTextFromSeconds(seconds));

    /// <summary>
    /// Numbers below 10,000 stay whole. The kilo form cuts instead of rounding and keeps thousands
    /// beyond a million, so 1234567 gives 1,234K, whereas 12345678 gives 12M. The other form shows
    /// three digits.
    /// </summary>
    [Theory]
    [InlineData(9999, "9,999", "9,999", "9,999")]
    [InlineData(12345, "12K", "12.3 K", "12.3")]
    [InlineData(123456, "123K", "123 K", "123")]
    [InlineData(1234567, "1,234K", "1.23 M", "1.23")]
    [InlineData(12345678, "12M", "12.3 M", "12.3")]
    [InlineData(123456789, "123M", "123 M", "123")]
    public void Counts_are_shortened_to_thousands_and_millions(long count, string kilo, string withSuffix, string withoutSuffix)
    {
        // The separators depend on the culture, so it is fixed for the expected commas and points
        // to hold on any machine.
        using var culture = new CultureScope("en-US");

        Assert.Equal(kilo, Util.KiloFormat(count));
        Assert.Equal(withSuffix, Util.FormatNumber(count, includeSuffix: true));
        Assert.Equal(withoutSuffix, Util.FormatNumber(count, includeSuffix: false));
    }

    /// <summary>
    /// The threshold is 25 at 160 dpi and grows in proportion: 25 × 480 / 160 = 75. In proportion,
    /// 96 dpi would give 15, but the result does not fall below 25.
    /// </summary>
    [Theory]
    [InlineData(160, 25)]
    [InlineData(96, 25)]
    [InlineData(480, 75)]
    public void The_drag_threshold_grows_with_the_density_of_the_display(float dpi, int threshold)
    {
        using var game = TestGame.With(() => [new SceneObject("Canvas", new UiCanvas())], new Setup { Size = new(540, 960, dpi) });

        Util.AdjustPixelDragThreshold();

        Assert.Equal(threshold, Pointer.DragThreshold);
    }

    /// <summary>
    /// The two answers are independent: a model can be both, as the third case shows, or neither.
    /// </summary>
    [Theory]
    [InlineData("AFTB", true, false)]
    [InlineData("Amazon KFTT", false, true)]
    [InlineData("Amazon AFTB", true, true)]
    [InlineData("Desktop", false, false)]
    public void The_device_model_tells_televisions_and_kindles(string model, bool isTv, bool isKindle)
    {
        using var game = TestGame.Empty(new Setup { ChangeHost = host => host with { DeviceModel = model } });

        Assert.Equal((isTv, isKindle), (Util.isTV(), Util.IsKindle()));
    }

    [Fact]
    public void Arrow_keys_and_pushed_sticks_leave_touch_mode_but_other_keys_do_not()
    {
        using var game = TestGame.With(() => [new SceneObject("Util", new Util())]);

        foreach (var (key, leaves) in new[] { (Key.Return, false), (Key.Escape, false), (Key.Left, true), (Key.Down, true) })
        {
            // Touch mode is put back on before each key, or one key that ended it would make the
            // next seem to do so too.
            Util.SetTouchDetected(true);
            game.Press(key);
            Assert.Equal(!leaves, Util.IsTouchDetected());
        }

        // Of the four directions, only a negative x and a positive y end touch mode here.
        foreach (var (stick, leaves) in new[] { (new Vector2(1, 0), false), (new Vector2(0, -1), false), (new Vector2(-1, 0), true), (new Vector2(0, 1), true) })
        {
            Util.SetTouchDetected(true);
            game.Send(new HostEvent.StickMoved(stick));
            game.Step();
            Assert.Equal(!leaves, Util.IsTouchDetected());
        }
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Quitting_saves_and_goes_to_the_background_or_else_ends_the_app(bool canMoveToBack, bool ends)
    {
        using var folder = new TempFolder();
        using var prefs = PreferenceStore.Open(folder.Path);
        using var game = TestGame.Empty(new Setup { Prefs = prefs });
        game.Activity.CanMoveToBack = canMoveToBack;
        App.Prefs.SetInt("level", 4);

        Util.CustomApplicationQuit();

        Assert.Equal(ends, App.WantsToQuit);
        // The file may appear after the quit call has returned, so the test polls for up to ten
        // seconds. Nothing in the test saves explicitly, so the quit has to.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(folder["save/prefs.json"]), TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void A_portrait_camera_that_keeps_its_width_shows_more_height_on_a_taller_screen()
    {
        // Assigned inside the scene's factory, so it is null until the game has built that scene.
        CCamera? fitter = null;
        using var game = TestGame.With(() =>
        [
            new SceneObject("Ui Camera", new Camera(), fitter = new UICamera { minWidth = 640, maxWidth = 640, minHeight = 960, maxHeight = 1136 }),
        ], new Setup { Size = new(640, 960) });
        var shortSize = fitter!.cam!.Size;

        game.Resize(640, 1600);

        Assert.Same(fitter, UICamera.instance);
        Assert.Equal((3.2f, 3.2f), (fitter.width, fitter.GetWidth()));
        // The width stays at 3.2 while the size follows the screen's shape: 3.2 × 1600 / 640 = 8.
        Assert.Equal(3.2f * 1600 / 640, fitter.cam.Size, 4);
        Assert.True(fitter.cam.Size > shortSize);
    }

    [Fact]
    public void Only_the_first_feature_switches_stay_and_hand_their_ad_switches_on_once()
    {
        List<GenericGameSettings> handed = [];
        using var game = TestGame.Empty(new Setup { BeforeFirstScene = () => FoundationHooks.CopyAdSwitches = handed.Add });

        // Only the first object allows the ads, so the value handed over tells which of the two
        // was used.
        var first = Stage.Add(new SceneObject("Settings", new GenericGameSettings { allowAppOpenAds = true }));
        var second = Stage.Add(new SceneObject("Settings", new GenericGameSettings()));
        game.Step();

        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        Assert.True(Assert.Single(handed).allowAppOpenAds);
        Assert.Contains("Destroying GenericGameSettings", game.LogLines);
    }

    /// <summary>
    /// The scale is the smaller of the two box-to-object ratios times the fraction, less a hair:
    /// for 2 by 1 in a 4 by 4 box, min(2, 4) × 1 gives 1.999. With a size or fraction of zero the
    /// result is 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 4, 4, 1, 1.999)]
    [InlineData(1, 2, 4, 4, 0.5, 0.999)]
    [InlineData(0, 0, 4, 4, 1, 1)]
    [InlineData(2, 1, 0, 4, 1, 1)]
    [InlineData(2, 1, 4, 4, 0, 1)]
    public void An_object_is_scaled_evenly_to_fit_inside_a_box_and_left_alone_where_nothing_can_fit(
        float width, float height, float boxWidth, float boxHeight, float fraction, float scale)
    {
        // The piece starts at a scale of 3, so each expected value also shows that the earlier
        // scale does not carry over into the result.
        using var game = TestGame.With(() =>
        [
            new SceneObject("Piece", new BoxCollider(new(width, height))) { Transform = { LocalScale = new Vector3(3) } },
            new SceneObject("Box", new BoxCollider(new(boxWidth, boxHeight))),
        ]);
        var piece = Stage.Find("Piece")!;

        Util.FitIntoBoxCollider(piece, Stage.Find("Box")!.Get<BoxCollider>(), fraction);

        Assert.Equal(scale, piece.Transform.LocalScale.X, 0.002);
        Assert.Equal(piece.Transform.LocalScale, new Vector3(piece.Transform.LocalScale.X));
    }
}
