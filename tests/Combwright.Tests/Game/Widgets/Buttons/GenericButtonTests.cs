/*
 * Drives a button with simulated presses, drags and keys, and checks what its handler hears and
 * which of its layers show. Button and Handler build the scene, and Calls reads back what the
 * handler object recorded, finding it by the name ScreenController. A click normally arrives one
 * step after the release, so tests step the game before they look; a paused clock and a containing
 * plane each change that path.
 */
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Widgets.Buttons;

public sealed class GenericButtonTests
{
    static readonly Vector2 ButtonSize = new(2, 1);

    [Fact]
    public void A_click_reaches_the_scene_handler_a_moment_after_the_release_and_puts_the_game_in_touch_mode()
    {
        using var game = TestGame.With(() => [Handler(), Button("PlayButton")]);
        var button = TestGame.Object("PlayButton");

        game.Press(TestGame.PixelOf(button));
        Assert.True(button.Child("DownState")!.Active);
        game.Release();

        Assert.False(button.Child("DownState")!.Active);
        // The release alone delivers nothing; the click comes with the next step.
        Assert.Empty(Calls());
        game.Step();
        Assert.Equal(["click PlayButton"], Calls());
        Assert.True(Util.isTouchDetected);
    }

    [Fact]
    public void Sliding_off_the_button_before_the_release_still_clicks_it()
    {
        using var game = TestGame.With(() => [Handler(), Button("PlayButton")]);

        game.Drag(TestGame.PixelOf(TestGame.Object("PlayButton")), new Vector2(10, 10));
        game.Step();

        Assert.Equal(["click PlayButton"], Calls());
    }

    [Fact]
    public void While_the_game_is_paused_the_click_comes_at_once_and_the_down_layer_stays_until_time_runs()
    {
        using var game = TestGame.With(() => [Handler(), Button("PlayButton")]);
        var button = TestGame.Object("PlayButton");
        // With time stopped, a click that waited for the clock would never arrive, so it must come
        // within the Click call. The down layer does wait for the clock and stays up through a
        // whole second of play.
        Clock.Scale = 0;

        game.Click(button);
        Assert.Equal(["click PlayButton"], Calls());
        game.Play(1);
        Assert.True(button.Child("DownState")!.Active);

        Clock.Scale = 1;
        game.Play(0.2);
        Assert.False(button.Child("DownState")!.Active);
    }

    [Fact]
    public void A_button_on_a_plane_drives_the_plane_and_clicks_only_from_the_keys()
    {
        // The same plane is both an object in the scene and the button's container, so what the
        // button forwards ends up in this list.
        var plane = new RecordingPlane();
        using var game = TestGame.With(() => [Handler(), new SceneObject("Plane", plane), Button("PlayButton", plane)]);
        var button = TestGame.Object("PlayButton");

        game.Press(TestGame.PixelOf(button));
        game.Release();
        game.Play(0.2);
        // Drag may be reported many times during one press. Distinct keeps the first of each, so
        // this checks the order of the calls and not their number.
        Assert.Equal(["down", "drag", "up"], plane.Calls.Distinct());
        Assert.False(button.Child("DownState")!.Active);
        Assert.Empty(Calls());

        // A key press does not go through the plane, and its click arrives without a step.
        button.Get<GenericButton>().HandleKeyDownFromNonTouch();
        Assert.Equal(["click PlayButton"], Calls());
    }

    /// <summary>
    /// A press of 0.1 seconds may wander 30 pixels. One of a full second may move 19 but not 30,
    /// and one of 3.1 seconds fails even when it does not move.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, true)]
    [InlineData(0.1, 30, true)]
    [InlineData(1.0, 0, true)]
    [InlineData(1.0, 19, true)]
    [InlineData(1.0, 30, false)]
    [InlineData(3.1, 0, false)]
    public void A_click_is_valid_when_quick_or_steady(double heldSeconds, float movedPixels, bool isValid)
    {
        using var game = TestGame.With(() => [Handler(), Button("PlayButton")]);
        var button = TestGame.Object("PlayButton");
        var start = TestGame.PixelOf(button);

        // The press is still held when the question is asked, so time and distance are measured up
        // to now.
        game.Press(start);
        game.Play(heldSeconds);
        game.MoveTo(start + new Vector2(movedPixels, 0));

        Assert.Equal(isValid, button.Get<GenericButton>().IsValidClick());
    }

    [Fact]
    public void Hiding_moves_the_button_far_away_and_showing_brings_it_to_its_visible_place()
    {
        using var game = TestGame.With(() => [Button("PlayButton")]);
        var button = TestGame.Object("PlayButton").Get<GenericButton>();
        button.visiblePosition = new Vector3(1, 2, 0);

        button.SetVisible(false);
        // Hiding works by position alone, so showing has to restore visiblePosition, not the place
        // the button had before.
        Assert.Equal(new Vector3(0, 20000, 20000), button.Transform.Position);
        button.SetVisible(true);
        Assert.Equal(new Vector3(1, 2, 0), button.Transform.Position);
    }

    [Fact]
    public void The_label_and_the_disabled_layer_follow_the_button()
    {
        // These two children join the ones that Button adds. The disabled layer starts inactive,
        // so only Enable(false) can have shown it.
        using var game = TestGame.With(() =>
        [
            Button("PlayButton").Holding(new SceneObject("Text", new Label()), new SceneObject("DisabledState").Inactive()),
        ]);
        var button = TestGame.Object("PlayButton").Get<GenericButton>();

        button.SetText("Play");
        button.Enable(false);

        Assert.Equal("Play", button.Owner.Child("Text")!.Get<Label>().Text);
        Assert.True(button.Owner.Child("DisabledState")!.Active);
        Assert.False(button.IsEnabled());
    }

    static SceneObject Button(string name, PassThroughPlane? plane = null) =>
        new SceneObject(name, new BoxCollider(ButtonSize), new GenericButton { mContainerPlane = plane })
            .Holding(new SceneObject("DownState"), new SceneObject("Highlighter"));

    static SceneObject Handler() => new("ScreenController", new RecordingHandler());

    static List<string> Calls() => TestGame.Object("ScreenController").Get<RecordingHandler>().Calls;

    /// <summary>
    /// The overrides record without calling the base class, so no plane behaviour of its own takes
    /// part in the test.
    /// </summary>
    sealed class RecordingPlane : PassThroughPlane
    {
        public List<string> Calls { get; } = [];

        public override void OnColliderPress() => Calls.Add("down");

        public override void OnColliderDrag() => Calls.Add("drag");

        public override void OnColliderRelease() => Calls.Add("up");
    }
}
