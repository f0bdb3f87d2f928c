/*
 * Checks the order and timing of what buttons send when pressed, held, dragged off or triggered by
 * a key. Launch puts a button in a scene with a sound manager and an object called
 * ScreenController, whose RecordingHandler lists the calls it receives as "preclick" or "click"
 * plus the button's name. The tests play short spans between input and check, because a click may
 * come some time after its preclick. The keypad toggle and the locked level button are tested
 * through their own scenes and stored or static state.
 */
using Combwright.Legacy.Widgets.Buttons;
using Combwright.Tests.Support;

namespace Combwright.Tests.Legacy.Widgets.Buttons;

public sealed class PressAnimatedButtonTests
{
    /// <summary>
    /// A tenth of a second of silence; the tests only compare which clip was played.
    /// </summary>
    static readonly AudioClip ClickSound = new("Click", 0.1f, () => new short[AudioClip.SampleRate / 10]);

    [Fact]
    public void A_rubber_button_swells_then_clicks_with_a_sound_even_while_the_game_is_paused()
    {
        using var game = Launch(new RubberButton());
        var button = TestGame.Object("PlayButton");
        // Stops scaled time, so the swelling and the delayed click can only finish if the button
        // runs on unscaled time.
        Clock.Scale = 0;

        game.Click(button);
        // The preclick and the sound come at once, while the click waits until the swelling has
        // played.
        Assert.Equal(["preclick PlayButton"], Calls());
        Assert.Equal([ClickSound], game.Audio.Played);
        game.Play(0.05);
        Assert.True(button.Transform.LocalScale.X > 1.02f);

        game.Play(0.2);
        Assert.Equal(["preclick PlayButton", "click PlayButton"], Calls());
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    /// <summary>
    /// One case holds still for 3.2 seconds, the other holds briefly but slides 200 pixels. Either
    /// alone is enough to cancel the click and its sound, yet the preclick is still sent.
    /// </summary>
    [Theory]
    [InlineData(3.2, 0)]
    [InlineData(0.2, 200)]
    public void A_rubber_button_held_long_or_dragged_off_tells_of_the_release_but_does_not_click(double heldSeconds, float slidPixels)
    {
        using var game = Launch(new RubberButton());
        var start = TestGame.PixelOf(TestGame.Object("PlayButton"));

        game.Press(start);
        game.Play(heldSeconds);
        game.MoveTo(start + new Vector2(0, slidPixels));
        game.Release();
        game.Play(0.5);

        Assert.Equal(["preclick PlayButton"], Calls());
        Assert.Empty(game.Audio.Played);
    }

    [Fact]
    public void The_confirm_key_on_a_rubber_button_always_clicks()
    {
        using var game = Launch(new RubberButton());
        var button = TestGame.Object("PlayButton").Get<RubberButton>();

        // Goes straight to the key handler with no pointer press, so the limits on holding and
        // sliding do not come into it.
        button.HandleKeyDownFromNonTouch();
        game.Play(0.3);

        Assert.Equal(["preclick PlayButton", "click PlayButton"], Calls());
    }

    [Fact]
    public void A_selectable_button_clicks_on_the_press_and_never_shows_its_down_layer()
    {
        using var game = Launch(new SelectableButton());
        var button = TestGame.Object("PlayButton");
        game.Play(4);

        game.Press(TestGame.PixelOf(button));

        // The order is the reverse of the rubber button's: the click comes on the press and the
        // preclick only on the release.
        Assert.Equal(["click PlayButton"], Calls());
        Assert.False(button.Child("DownState")!.Active);
        game.Release();
        game.Play(0.5);
        Assert.Equal(["click PlayButton", "preclick PlayButton"], Calls());
    }

    [Fact]
    public void An_animated_button_plays_its_press_and_clicks_part_way_through()
    {
        // The trigger leads into a state whose clip lasts 0.5 seconds. The click must have come by
        // 0.15 seconds, well before that clip ends.
        var animator = new Animator(new AnimationClip("Idle"), new AnimationClip("Pressed", 0.5f)).OnTrigger("Pressed", to: "Pressed");
        using var game = TestGame.With(() =>
            [Sounds(), new SceneObject("ScreenController", new RecordingHandler()), Button(new DVAnimatedButton()).With(animator)]);

        game.Click(TestGame.Object("PlayButton"));
        Assert.Equal("Pressed", animator.State);
        Assert.Equal(["preclick PlayButton"], Calls());

        game.Play(0.15);
        Assert.Equal(["preclick PlayButton", "click PlayButton"], Calls());
    }

    [Fact]
    public void The_keypad_starts_shown_whatever_was_stored_and_stores_that()
    {
        // The stored 0 and the inactive keypad both say hidden, so a result of 1 can only come
        // from the button's own start.
        var setup = new Setup { BeforeFirstScene = () => App.Prefs.SetInt("keypadVisible", 0) };
        using var game = TestGame.With(() => [new SceneObject(KeypadToggleButton.KeypadName).Inactive(), Button(new KeypadToggleButton())], setup);
        game.Step();

        Assert.Equal(1, App.Prefs.GetInt("keypadVisible"));
        Assert.True(TestGame.Object("PlayButton").Get<KeypadToggleButton>().IsOn());
    }

    [Fact]
    public void A_locked_level_says_it_cannot_be_played_until_pressed_often_enough_and_then_opens()
    {
        var dialog = new SceneObject("CantPlayLevelDialog").Inactive();
        using var game = TestGame.With(() =>
        [
            Sounds(),
            dialog,
            new SceneObject("7", new BoxCollider(new Vector2(1, 1)), new LevelButton { isLocked = true }).Holding(new SceneObject("Text", new Label())),
        ]);
        // The dialog and the next scene name are static, so they belong to no scene object and the
        // test has to set them itself.
        LevelButton.cantPlayLevelDialog = dialog;
        LoadingScreenController.nextSceneName = SceneNames.ServicesGallery;
        // The label takes its text from the object's name, and the same 7 ends up as the level
        // number once the level opens.
        Assert.Equal("7", TestGame.Object("7/Text").Get<Label>().Text);

        // Stops one press short of PressesToOpenLocked, so the dialog is up but the scene has not
        // changed.
        for (var press = 1; press < LevelButton.PressesToOpenLocked; press++)
        {
            game.Click(TestGame.Object("7"));
            game.Play(0.2);
        }

        Assert.True(dialog.Active);
        Assert.Equal("Sandbox", Stage.SceneName);
        // This press completes the count and opens the level through the loading scene.
        game.Click(TestGame.Object("7"));
        game.Play(0.2);
        Assert.Equal((SceneNames.Loading, 7), (Stage.SceneName, LevelManager.levelNo));
    }

    static TestGame Launch(GenericButton button) => TestGame.With(() => [Sounds(), new SceneObject("ScreenController", new RecordingHandler()), Button(button)]);

    static SceneObject Sounds() => new("SoundFxManager", new SoundFxManager { buttonClickSound = ClickSound });

    /// <summary>
    /// The DownState child is needed by the selectable button test, which checks that it stays
    /// inactive.
    /// </summary>
    static SceneObject Button(GenericButton button) =>
        new SceneObject("PlayButton", new BoxCollider(new Vector2(2, 1)), button).Holding(new SceneObject("DownState"));

    static List<string> Calls() => TestGame.Object("ScreenController").Get<RecordingHandler>().Calls;
}
