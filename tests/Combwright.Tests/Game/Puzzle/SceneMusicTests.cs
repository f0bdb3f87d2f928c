/*
 * Follows the music through the scenes and the options by what the recording audio heard. TheTune
 * is the shared check: it asserts the one sounding tune and its volume, and returns the voice so
 * that a test can compare it with the voice of a later scene. Go moves to the next scene and lets
 * it settle, while TitleWithOptions, Switch and SlideToMiddle work the options on the title. Shows
 * compares the controls, the sound managers and the tune with one expected state. Stored choices
 * have to be in place before the first scene starts.
 */
using Combwright.Content.Sounds;
using Combwright.HouseAds;

namespace Combwright.Tests.Game.Puzzle;

/// <summary>What the player hears on the live road: one tune at a time, at the stored volume, and what the options say of it.</summary>
public sealed class SceneMusicTests
{
    // Long enough for a scene's own start-up to have played whatever it plays.
    const double Settle = 1.5;

    /// <summary>
    /// Each row holds the switch, the stored volume and the volume to be heard. With nothing stored
    /// the music plays at 0.25, and switched off it is heard at 0.
    /// </summary>
    public static TheoryData<bool, float?, float> StoredChoices => new()
    {
        { true, null, 0.25f },
        { true, 0.1f, 0.1f },
        { false, null, 0 },
    };

    [Theory]
    [MemberData(nameof(StoredChoices))]
    public void Every_screen_of_the_road_plays_one_tune_at_the_stored_volume_and_carries_the_title_tune_on_unbroken(
        bool switchedOn, float? storedVolume, float heard)
    {
        using var game = TestGame.Launch("TitleScene", new Setup
        {
            BeforeFirstScene = () =>
            {
                App.Prefs.SetString("musicIsOn", switchedOn ? "true" : "false");
                App.Prefs.SetString("soundIsOn", switchedOn ? "true" : "false");
                // For null the key stays absent instead of being written with a default, so the
                // first row tests what the game chooses by itself.
                if (storedVolume is { } volume)
                    App.Prefs.SetFloat("musicVolume", volume);

                // Today's gift is taken, so that no box stands in the way of the worlds.
                CPlayerPrefs.SetInt("day_action_daily_gift", (int)CUtils.GetCurrentTimeInDays());
            },
        });
        game.PlayUntilShown("TitleScene");
        game.Play(Settle);
        var title = TheTune(game, heard, Tunes.Title);

        Go(game, "PlayButton", "SelectWorld");
        // The voice is compared, not just the clip, so that a tune begun afresh can be told from
        // one carried on. In the muted row both sides are null, which Same accepts.
        Assert.Same(title, TheTune(game, heard, Tunes.Title));
        Go(game, "World1", "SelectLevel");
        Assert.Same(title, TheTune(game, heard, Tunes.Title));

        Go(game, "Page1/Level1", "Main");
        // No clip is asked for, as any of the level tunes will do; null comes back only in the
        // muted row.
        var level = TheTune(game, heard);
        Assert.True(level is null || Tunes.Levels.Contains(level.Clip));

        game.Press(Key.Escape);
        game.Play(0.5);
        Go(game, "LevelsButton", "SelectLevel");
        // The level put its own tune in place of the title's, so a new voice is taken here and
        // compared only with the menus that follow.
        var menus = TheTune(game, heard, Tunes.Title);
        Go(game, "BackButton", "SelectWorld");
        Assert.Same(menus, TheTune(game, heard, Tunes.Title));
        Go(game, "BackButton", "TitleScene");
        TheTune(game, heard, Tunes.Title);

        // Covers the whole run: with the switches off, not even a short sound between the checks
        // may have been heard.
        Assert.Equal(switchedOn, game.Audio.AnythingSounded);
    }

    /// <summary>
    /// The first row stays just past the countdown, the second closes the video after two seconds.
    /// </summary>
    [Theory]
    [InlineData(RewardCountdown.Seconds + 0.3)]
    [InlineData(2)]
    public void The_level_tune_comes_back_after_the_hint_video_whether_watched_to_the_end_or_left(double watched)
    {
        using var game = TestGame.Launch("Main");
        game.PlayUntil(() => Stage.Find("AddButton") is not null && GameState.canPlay);
        // Only the clip is kept, since the tune may come back as a new voice after the video.
        var before = TheTune(game, 0.25f)!.Clip;

        game.Click("AddButton");
        game.Step();
        Assert.Empty(game.Audio.TunesHeard);
        game.Play(watched);
        game.Click("HouseRewarded/CloseButton");
        game.Play(1);

        TheTune(game, 0.25f, before);
    }

    [Fact]
    public void Moving_a_volume_on_the_title_switches_its_kind_of_sound_back_on_at_the_new_volume()
    {
        using var game = TitleWithOptions();
        game.Click("SoundSwitch");
        game.Click("MusicSwitch");
        game.Play(0.3);
        Assert.Empty(game.Audio.TunesHeard);

        SlideToMiddle(game, "MusicVolume");
        TheTune(game, 0.5f, Tunes.Title);
        // The pair reads music, then sound: moving the music volume must leave the other switch
        // off.
        Assert.Equal((true, false), (Switch("MusicSwitch").IsOn, Switch("SoundSwitch").IsOn));

        SlideToMiddle(game, "SoundVolume");
        Assert.True(Switch("SoundSwitch").IsOn);
        Assert.True(SoundFxManager.mInstance!.IsOn());
        Assert.Equal(("true", "true"), (App.Prefs.GetString("soundIsOn"), App.Prefs.GetString("musicIsOn")));
    }

    [Fact]
    public void Resetting_progress_brings_the_options_and_the_sound_back_to_those_that_a_restart_finds()
    {
        // Both launches share this store, as a restart would. Without it TitleWithOptions would
        // make an empty one, and the second check would prove nothing about the reset.
        var prefs = new PreferenceStore();
        using (var game = TitleWithOptions(prefs))
        {
            SlideToMiddle(game, "MusicVolume");
            game.Click("SoundSwitch");
            game.Click("MusicSwitch");
            game.Click("ResetButton");
            game.Play(0.5);
            game.Click("ResetGameConfirmDialog/YesButton");
            game.Play(0.5);

            // The reset must remove the keys, not write defaults into them, so that the restarted
            // game finds nothing stored.
            Assert.False(App.Prefs.HasKey("soundIsOn") || App.Prefs.HasKey("musicIsOn") || App.Prefs.HasKey("musicVolume"));
            Shows(game, soundVolume: 1, musicVolume: 0.25f);
            game.Quit();
        }

        using var restarted = TitleWithOptions(prefs);
        Shows(restarted, soundVolume: 1, musicVolume: 0.25f);
    }

    static void Go(TestGame game, string button, string scene)
    {
        game.Click(button);
        game.PlayUntilShown(scene);
        game.Play(Settle);
    }

    // The one tune that sounds, at its volume, or none when it should be silent.
    static RecordingAudio.Voice? TheTune(TestGame game, float volume, AudioClip? clip = null)
    {
        // Volume 0 stands for silence and returns null, so a caller that may pass 0 has to cope
        // with a null voice.
        if (volume == 0)
        {
            Assert.Empty(game.Audio.TunesHeard);
            return null;
        }

        var tune = Assert.Single(game.Audio.TunesHeard);
        Assert.Equal(volume, tune.Gain, 0.02f);
        if (clip is not null)
            Assert.Same(clip, tune.Clip);

        return tune;
    }

    /// <summary>
    /// Switches and managers are checked side by side, because a switch could show on while its
    /// manager is still off.
    /// </summary>
    static void Shows(TestGame game, float soundVolume, float musicVolume)
    {
        Assert.Equal((true, true), (Switch("SoundSwitch").IsOn, Switch("MusicSwitch").IsOn));
        Assert.Equal((true, true), (SoundFxManager.mInstance!.IsOn(), MusicManager.mInstance!.IsOn()));
        Assert.Equal(soundVolume, TestGame.Object("SoundVolume").Get<Slider>().Value, 0.001f);
        Assert.Equal(musicVolume, TestGame.Object("MusicVolume").Get<Slider>().Value, 0.001f);
        TheTune(game, musicVolume, Tunes.Title);
    }

    static Toggle Switch(string name) => TestGame.Object(name).Get<Toggle>();

    static void SlideToMiddle(TestGame game, string slider)
    {
        var bar = TestGame.Object(slider);
        // The knob is dragged to the pixel of the bar itself, which sets the slider to 0.5, the
        // volume the tests then expect.
        game.Drag(TestGame.PixelOf(bar.Child("Knob")!), TestGame.PixelOf(bar));
        game.Play(0.2);
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it. Without a store given, each call
    /// starts from an empty one.
    /// </summary>
    static TestGame TitleWithOptions(PreferenceStore? prefs = null)
    {
        var game = TestGame.Launch("TitleScene", new Setup { Prefs = prefs ?? new PreferenceStore() });
        game.PlayUntilShown("TitleScene");
        game.Click("OptionsButton");
        game.Play(0.5);
        return game;
    }
}
