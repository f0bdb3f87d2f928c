/*
 * Checks two music players: MusicManager, which stores its switch and volume, and Music, which
 * changes between track types. The tests call a player, let frames pass and then read
 * game.Audio.Voices. Stopped voices stay in that list, so its length shows whether a tune was
 * started again. Launch prepares a game with a MusicManager, while the tests of Music spawn their
 * own.
 */
using Combwright.Content.Sounds;

namespace Combwright.Tests.Game.Foundation;

public sealed class MusicTests
{
    [Fact]
    public void A_fresh_install_plays_at_a_quarter_and_a_switched_off_one_starts_silent()
    {
        // Both launches share this store, so the second game starts with the switch as the first
        // one left it.
        var prefs = new PreferenceStore();
        List<float> adVolumes = [];
        using (var game = Launch(prefs, adVolumes))
        {
            var voice = Assert.Single(game.Audio.Voices);
            Assert.Equal((Tunes.Title, 0.25f, true), (voice.Clip, voice.Gain, voice.IsAudible));
            MusicManager.GetInstance()!.TurnOn(false, true);
            Assert.True(voice.IsStopped);
            // The advertisements follow the music: they get the starting volume first and 0 when
            // it is switched off.
            Assert.Equal([0.25f, 0], adVolumes);
        }

        using (var again = Launch(prefs))
        {
            Assert.Empty(again.Audio.Voices);
            Assert.False(MusicManager.GetInstance()!.IsOn());
            Assert.Equal("false", App.Prefs.GetString("musicIsOn"));
        }
    }

    [Fact]
    public void Swapping_in_a_tune_restarts_it_where_asked_a_tune_replaced_in_its_own_frame_is_never_voiced_and_stopping_before_a_start_does_nothing()
    {
        using var game = Launch();
        var music = MusicManager.GetInstance()!;
        var meadow = Tunes.Levels[0];

        // Both swaps fall in one frame, so only the second gets a voice and the tune starts at 7.
        // The start at 3 leaves no trace in the list.
        music.SwapMusic(meadow, 3);
        music.SwapMusic(meadow, 7);
        game.Step();

        Assert.Equal([(Tunes.Title, 0f), (meadow, 7f)], game.Audio.Voices.Select(voice => (voice.Clip, voice.StartTime)));
        Assert.Equal([true, false], game.Audio.Voices.Select(voice => voice.IsStopped));
        Assert.Same(meadow, music.GetPlayingAudioClip());

        music.TurnOn(false, false);
        music.StopMusic();
        // With the music switched off, a swap neither sets a playing clip nor adds a third voice
        // in the next frame.
        music.SwapMusic(Tunes.Title);
        Assert.Null(music.GetPlayingAudioClip());
        game.Step();
        Assert.Equal(2, game.Audio.Voices.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fade_ends_with_its_tune_and_leaves_the_one_swapped_in_after_it_playing(bool toDefault)
    {
        using var game = Launch();
        var music = MusicManager.GetInstance()!;
        music.FadeOutMusic();
        game.Play(10);
        // Ten seconds take the volume from 0.25 to about 0.15, so the whole fade would last about
        // 25 seconds.
        Assert.InRange(music.GetAudioSource()!.Volume, 0.14f, 0.16f);

        if (toDefault)
            music.SwapToDefaultMusic();
        else
            music.SwapMusic(Tunes.Levels[0]);

        // This runs well past the point where the old fade would have reached zero. A fade still
        // at work would have lowered or stopped the new tune by now.
        game.Play(30);
        Assert.NotNull(music.GetPlayingAudioClip());
        Assert.Equal(0.25f, music.GetAudioSource()!.Volume);
        Assert.True(game.Audio.Voices[^1].IsAudible);
    }

    [Fact]
    public void A_level_opened_straight_voices_its_own_tune_and_never_the_title_that_the_music_player_opens_with()
    {
        using var game = TestGame.Launch("Main");
        game.Step(2);

        // Only voices that play a tune are counted, so other sounds of the scene do not matter. A
        // title tune started first would make two.
        var voice = Assert.Single(game.Audio.Voices, voice => Tunes.All.Contains(voice.Clip));
        Assert.Contains(voice.Clip, Tunes.Levels);
        Assert.True(voice.IsAudible);
    }

    [Fact]
    public void The_volume_is_applied_through_its_setter_and_only_stored_by_its_message()
    {
        List<float> adVolumes = [];
        using var game = Launch(adVolumes: adVolumes);
        var music = MusicManager.GetInstance()!;

        music.SetGlobalVolume(0.8f);
        // The message takes a percentage, so 40 is stored as 0.4. The voice stays at 0.8 and the
        // advertisements hear nothing of it.
        music.Owner.SendByName(nameof(MusicManager.OnMusicVolumeChanged), 40);
        game.Step();

        Assert.Equal((0.4f, 0.4f), (music.globalVolume, App.Prefs.GetFloat("musicVolume")));
        Assert.Equal(0.8f, game.Audio.Voices[0].Gain);
        Assert.Equal([0.25f, 0.8f], adVolumes);
    }

    [Fact]
    public void A_second_music_manager_is_destroyed()
    {
        using var game = Launch();
        var copy = Stage.Spawn(nameof(MusicManager));
        game.Step();

        Assert.False(copy.IsAlive);
        Assert.Single(game.Audio.Voices);
    }

    [Fact]
    public void A_scene_track_fades_the_old_one_out_and_plays_only_when_music_is_enabled()
    {
        using var game = TestGame.Empty();
        var music = Stage.Spawn(nameof(Music)).Get<Music>();
        game.Step();

        music.Play(Music.Type.None);
        music.Play(Music.Type.MainMusic);
        game.Play(1);
        Assert.Equal([Tunes.Title], game.Audio.Played);
        // Asking for the type that is already playing does not start a second voice.
        music.Play(Music.Type.MainMusic);
        game.Play(1);
        Assert.Single(game.Audio.Voices);

        music.SetEnabled(false, updateMusic: true);
        // Without this reset the next call would ask for the current type and be ignored, which
        // would prove nothing about the disabled state. As it is, type, clip and volume are
        // updated but no voice starts.
        music.currentType = Music.Type.None;
        music.Play(Music.Type.MainMusic);
        game.Play(1);
        Assert.Single(game.Audio.Voices);
        Assert.Equal((Music.Type.MainMusic, Tunes.Title, 1f), (music.currentType, music.audioSource!.Clip, music.audioSource.Volume));
    }

    [Fact]
    public void Music_switched_off_and_on_again_during_a_track_change_starts_its_track_once_and_keeps_it()
    {
        using var game = TestGame.Empty();
        var music = Stage.Spawn(nameof(Music)).Get<Music>();
        game.Step();
        music.Play(Music.Type.MainMusic);
        game.Play(1);

        music.SetEnabled(false, updateMusic: true);
        music.SetEnabled(true, updateMusic: true);
        game.Play(0.2);
        // The second switch comes 0.2 seconds after the first, to catch a track change still under
        // way. One voice from before and one restart make two, and the full volume shows that no
        // leftover fade is pulling it down.
        music.SetEnabled(false, updateMusic: true);
        music.SetEnabled(true, updateMusic: true);
        game.Play(2);

        Assert.Equal(2, game.Audio.Voices.Count);
        Assert.True(game.Audio.Voices[1].IsAudible);
        Assert.Equal(1f, music.audioSource!.Volume);
    }

    static TestGame Launch(PreferenceStore? prefs = null, List<float>? adVolumes = null)
    {
        var game = TestGame.Empty(new Setup
        {
            Prefs = prefs ?? new PreferenceStore(),
            BeforeFirstScene = () => FoundationHooks.SetAdMusicVolume = adVolumes is null ? null : adVolumes.Add,
        });
        Stage.Spawn(nameof(MusicManager));
        game.Step(2);
        return game;
    }
}
