/*
 * Plays the widget gallery and the side-scroller gallery as a user would, with clicks, a touch and
 * stretches of game time, and reads the results from the scene, the widgets' own state and the
 * stored preferences. Each test launches its own game, whose clock moves only with the frames it
 * steps, so the expected times and distances follow from the seconds played. An error that the
 * game logs during those frames also fails the test.
 */
using Combwright.Legacy.Widgets.Buttons;
using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Tests.Content.Legacy.Gallery;

public sealed class GalleryScenesTests
{
    // The camera keeps the offset from the runner that it had at the start.
    const float RunFromOffset = -1;

    [Fact]
    public void Every_page_of_the_widget_gallery_runs_without_an_error()
    {
        using var game = TestGame.Launch("WidgetGallery");
        var titles = new List<string>();
        game.Step();
        // The last root at this moment belongs to the page on show, and those before it stay
        // through every page. Each later check therefore expects these same roots plus one newest
        // root, and a page that leaves an object behind makes the two lists differ.
        var chrome = Stage.Roots.SkipLast(1).ToList();

        for (var page = 0; page < 11; page++)
        {
            game.Play(3);
            titles.Add(TestGame.Object("PageTitle").Get<Label>().Text);
            game.Click("NextPage");
            game.Step();

            // What a page put into the scene goes with it, so nothing of it shows over the next one.
            Assert.Equal(string.Join(",", [.. chrome, Stage.Roots[^1]]), string.Join(",", Stage.Roots.Where(root => root.IsAlive)));
        }

        Assert.Equal(11, titles.Distinct().Count());
        // The eleventh click on NextPage leads from the last page round to the first.
        Assert.StartsWith("1 / 11", TestGame.Object("PageTitle").Get<Label>().Text);
    }

    [Fact]
    public void The_buttons_page_switches_the_sound_the_music_and_the_keypad_and_marks_the_choice_pressed_last()
    {
        // The test holds on to the store so that it can read what the toggles wrote.
        var prefs = new PreferenceStore();
        using var game = TestGame.Launch("WidgetGallery", new Setup { Prefs = prefs });
        game.Play(0.5);
        game.Click("PreviousPage");
        game.Play(0.5);
        game.Click("PreviousPage");
        game.Play(0.5);
        // Going back from page 1 wraps round to 11, and once more gives 10.
        Assert.StartsWith("10 / 11", TestGame.Object("PageTitle").Get<Label>().Text);
        // Both are looked up while they still show. TestGame.Object finds only active objects, so
        // it would throw once the toggles have hidden them.
        var (soundOn, keypad) = (TestGame.Object("SoundToggle/On"), TestGame.Object(KeypadToggleButton.KeypadName));

        game.Click("SoundToggle");
        game.Click("MusicToggle");
        game.Click("KeypadToggle");
        game.Click("Calm");
        game.Play(0.5);

        Assert.False(SoundFxManager.mInstance!.mIsOn);
        Assert.False(MusicManager.mIsOn);
        Assert.Equal("false", prefs.GetString("musicIsOn", ""));
        Assert.False(soundOn.Active);
        Assert.False(keypad.Active);
        // The fallback of 1 differs from the expected 0, so a value that was never stored fails
        // here.
        Assert.Equal(0, prefs.GetInt("keypadVisible", 1));
        Assert.Equal(["Calm"], Stage.FindAll<SelectableButton>().Where(choice => choice.selectedStateLayer!.Active).Select(choice => choice.Name));
        Assert.Contains("Chose Calm", TestGame.Texts());

        game.Click("SoundToggle");
        game.Click("KeypadToggle");
        game.Click("Tough");
        game.Play(0.5);

        Assert.True(SoundFxManager.mInstance.mIsOn);
        Assert.True(soundOn.Active);
        Assert.True(keypad.Active);
        // Choosing Tough must also take the mark off Calm, as the list has to hold this one name
        // alone.
        Assert.Equal(["Tough"], Stage.FindAll<SelectableButton>().Where(choice => choice.selectedStateLayer!.Active).Select(choice => choice.Name));
    }

    [Fact]
    public void The_clocks_page_counts_down_and_again_and_a_claimed_gift_waits_its_time_before_it_is_ready()
    {
        using var game = TestGame.Launch("WidgetGallery");
        game.Play(0.5);
        game.Click("PreviousPage");
        game.Play(0.2);
        Assert.StartsWith("11 / 11", TestGame.Object("PageTitle").Get<Label>().Text);
        static string Shown(string name) => TestGame.Object(name).Get<Label>().Text;
        // The short waits keep the clocks within their first second, so they still show their
        // starting values.
        Assert.Equal(("00:10", "00:00:00", "Ready"), (Shown("CountDown"), Shown("CountUp"), Shown("Gift")));

        game.Play(3);
        Assert.Equal(("00:07", "00:00:03"), (Shown("CountDown"), Shown("CountUp")));
        game.Click("ClaimButton");
        game.Play(0.2);
        Assert.Equal("00:00:20", Shown("Gift"));

        game.Play(9);
        // About 12.4 s have passed on this page. The countdown from 10 has run out and begun
        // again, the upward clock reads 12, and the gift has gone from 20 to 11 since the claim.
        Assert.Equal(("00:09", "00:00:12", "00:00:11"), (Shown("CountDown"), Shown("CountUp"), Shown("Gift")));
        // This brings the time since the claim to just over 21 s, past the gift's 20.
        game.Play(12);
        Assert.Equal("Ready", Shown("Gift"));
    }

    [Fact]
    public void The_side_scroller_gallery_runs_its_stand_in_along_with_the_camera_and_gathers_stars()
    {
        using var game = TestGame.Launch("SideScrollerGallery");
        var runner = TestGame.Object("Runner");

        game.Play(6);

        Assert.True(Physics2D.IsRunning);
        Assert.InRange(runner.Transform.Position.X, 8, 31);
        // The last argument compares to one decimal place, so the camera may stray a little from
        // its offset.
        Assert.Equal(RunFromOffset, Camera.Main.Transform.Position.X - runner.Transform.Position.X, 1);
        // A star whose collider is switched off counts as gathered.
        Assert.Contains(Stage.FindAll<StarScript>(), star => star.Find<Collider>() is { Enabled: false });
        Assert.Contains(Stage.ActiveObjects(), part => part.Name == "Cloud");
    }

    [Fact]
    public void A_finger_on_the_left_button_turns_the_stand_in_back()
    {
        using var game = TestGame.Launch("SideScrollerGallery");
        game.Play(3);
        var runner = TestGame.Object("Runner");
        // The button is turned into a pixel through GUICamera, not the main camera that follows
        // the runner.
        var button = PixelThrough(TestGame.Object("GUICamera").Get<Camera>(), TestGame.Object("TouchControls/Left"));

        // No end of the touch is ever sent, so the finger stays down for the whole second that is
        // measured.
        game.Send(new HostEvent.Touched(new Touch(1, button, TouchPhase.Began)));
        game.Step();
        var from = runner.Transform.Position.X;
        game.Play(1);

        Assert.True(Stage.Get<TouchControl>().moveLeft);
        // The runner must have gone back by 1.5 to 3 units in that second.
        Assert.InRange(runner.Transform.Position.X, from - 3, from - 1.5f);
    }

    static Vector2 PixelThrough(Camera camera, SceneObject part) => camera.WorldToScreen(part.Transform.Position);
}
