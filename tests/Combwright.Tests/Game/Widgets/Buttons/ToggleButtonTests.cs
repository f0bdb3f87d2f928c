/*
 * Clicks toggle buttons and checks the new state, the layers they show, the sound they make and
 * the preference they leave behind. Button puts whichever toggle a test needs under the name
 * PlayButton, and Sounds adds the effects manager with a click sound.
 */
namespace Combwright.Tests.Game.Widgets.Buttons;

public sealed class ToggleButtonTests
{
    /// <summary>
    /// A silent clip: the declared 0.1 seconds matches a tenth of the sample rate.
    /// </summary>
    static readonly AudioClip ClickSound = new("Click", 0.1f, () => new short[AudioClip.SampleRate / 10]);

    [Fact]
    public void A_toggle_tells_its_handler_the_new_state_before_it_shows_it()
    {
        var seen = new List<(bool IsOn, bool OnShown)>();
        // The pair is read inside the handler, while the click is still being handled. The first
        // click gives (true, false): the toggle is already on, but its On layer is not yet shown.
        var toggle = new ToggleButton { mButtonHandler = new WatchingHandler(button => seen.Add((button.Get<ToggleButton>().IsOn(), button.Child("On")!.Active))) };
        using var game = TestGame.With(() => [Sounds(), new SceneObject("Handler", toggle.mButtonHandler), Button(toggle).Holding(new SceneObject("On").Inactive(), new("Off"))]);

        game.Click(TestGame.Object("PlayButton"));
        game.Click(TestGame.Object("PlayButton"));

        Assert.Equal([(true, false), (false, true)], seen);
        Assert.True(TestGame.Object("PlayButton").Child("Off")!.Active);
        Assert.Equal(2, game.Audio.Played.Count);
    }

    [Fact]
    public void The_sound_switch_silences_the_effects_and_remembers_it()
    {
        using var game = TestGame.With(() => [Sounds(), Button(new SoundToggleButton())]);
        var toggle = TestGame.Object("PlayButton").Get<SoundToggleButton>();
        Assert.True(toggle.IsOn());

        game.Click(toggle.Owner);

        Assert.False(SoundFxManager.mInstance!.IsOn());
        // The setting is kept as text, not as a number.
        Assert.Equal("false", App.Prefs.GetString("soundIsOn"));
        // The manager does have a click sound, so an empty list means the effects were off before
        // this click could play it.
        Assert.Empty(game.Audio.Played);
    }

    [Fact]
    public void The_music_switch_silences_the_music_and_remembers_it()
    {
        // The music manager shares its object with an audio source, and no effects manager is
        // needed here.
        using var game = TestGame.With(() => [new SceneObject("Music", new AudioSource(), new MusicManager()), Button(new MusicToggleButton())]);
        var toggle = TestGame.Object("PlayButton").Get<MusicToggleButton>();
        Assert.True(toggle.IsOn());

        game.Click(toggle.Owner);

        Assert.False(MusicManager.mIsOn);
        Assert.Equal("false", App.Prefs.GetString("musicIsOn"));
    }

    static SceneObject Sounds() => new("SoundFxManager", new SoundFxManager { buttonClickSound = ClickSound });

    static SceneObject Button(GenericButton button) =>
        new SceneObject("PlayButton", new BoxCollider(new Vector2(2, 1)), button).Holding(new SceneObject("DownState"));

    sealed class WatchingHandler(Action<SceneObject> onClick) : IButtonHandler
    {
        public override void HandleButtonClick(GenericButton button) => onClick(button.Owner);
    }
}
