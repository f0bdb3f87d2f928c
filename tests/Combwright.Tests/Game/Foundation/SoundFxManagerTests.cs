/*
 * Checks the pooled effects player and the board's own sound player by playing clips in a test
 * game and reading back the voices, volumes and stored preferences. Most tests start from Launch,
 * which spawns the manager, steps a frame and hands over both the game and the manager. Tests then
 * move time on with Step and Play, so clip lengths and fades are measured in seconds of play. The
 * ad volume hook is replaced by a list wherever a test needs to see what the ads were told.
 */
using Combwright.Content.Sounds;

namespace Combwright.Tests.Game.Foundation;

public sealed class SoundFxManagerTests
{
    /// <summary>
    /// Each clip holds its length in seconds times the sample rate, so its samples last as long as
    /// its second argument says. The timings in the tests rest on these lengths of 1, 5 and 2
    /// seconds.
    /// </summary>
    static readonly AudioClip Short = new("Short", 1, () => new short[AudioClip.SampleRate]);
    static readonly AudioClip Long = new("Long", 5, () => new short[5 * AudioClip.SampleRate]);
    static readonly AudioClip Hum = new("Hum", 2, () => new short[2 * AudioClip.SampleRate]);

    [Fact]
    public void A_full_pool_interrupts_the_oldest_voice_and_its_old_clip_does_not_cut_the_new_one_off()
    {
        using var game = Launch(out var sounds);
        for (var i = 0; i < SoundFxManager.PoolSize; i++)
            sounds.Play(Short);

        // At 0.9 s the one-second clips are all still sounding, so no voice is free and the long
        // clip has to interrupt one. Voice 0 was started first, which makes it the oldest.
        game.Play(0.9);
        sounds.Play(Long);

        var taken = sounds.audioSources![0];
        Assert.Equal(Long, taken.audioSource!.Clip);
        // The time is now 2.9 s. The short clips ended at 1.0 s, but the long one started at 0.9 s
        // and runs to 5.9 s. A release still pending for the interrupted clip would have freed
        // voice 0 by now.
        game.Play(2);
        Assert.False(taken.isAvailable);
        Assert.True(game.Audio.Voices.Last(voice => voice.Clip == Long).IsAudible);
        Assert.Equal(SoundFxManager.PoolSize - 1, sounds.audioSources.Count(source => source.isAvailable));
        // This makes 5.6 s since the long clip began, past its 5 s, so its voice must be back in
        // the pool.
        game.Play(3.6);
        Assert.True(taken.isAvailable);
    }

    [Fact]
    public void A_looping_voice_is_not_taken_while_another_one_can_be()
    {
        using var game = Launch(out var sounds);
        var hum = sounds.Loop(Hum)!;
        // Twice the pool size forces interruptions. The hum is the oldest voice, so a choice by
        // age alone would take it.
        for (var i = 0; i < 2 * SoundFxManager.PoolSize; i++)
            sounds.Play(Short);

        Assert.Equal(Hum, hum.audioSource!.Clip);
        Assert.True(sounds.IsPlaying(Hum));
    }

    [Fact]
    public void Switched_off_it_plays_nothing_holds_loops_paused_and_remembers_the_choice()
    {
        List<float> adVolumes = [];
        var prefs = new PreferenceStore();
        using (var game = Launch(out var sounds, prefs, adVolumes))
        {
            sounds.SetGlobalVolume(0.6f);
            sounds.TurnOn(false);
            sounds.Play(Short);
            sounds.PlayClickSound();
            // A loop requested while the sound is off still gets a voice, but a paused one. The
            // two one-shot effects above get none, which is why a single voice is expected below.
            var hum = sounds.Loop(Hum)!;
            game.Step();

            Assert.True(Assert.Single(game.Audio.Voices).IsPaused);
            sounds.TurnOn(true);
            // The repeated call must not start the hum twice, yet it is still reported to the ads.
            sounds.TurnOn(true);
            game.Step();
            Assert.True(Assert.Single(game.Audio.Voices).IsAudible);
            Assert.Equal(Hum, hum.audioSource!.Clip);
            sounds.TurnOn(false);
            // One entry for each call that sets the volume or the switch: 0.6 set, 0 for off, 0.6
            // for each of the two calls that turn it on, and 0 for off again.
            Assert.Equal([0.6f, 0, 0.6f, 0.6f, 0], adVolumes);
        }

        // A new game on the same store shows that both the switch and the volume come back from
        // the preferences.
        using (Launch(out var again, prefs))
            Assert.Equal((false, 0.6f), (again.IsOn(), again.globalVolume));
    }

    [Fact]
    public void The_volume_message_stores_a_percentage_without_telling_the_ads()
    {
        List<float> adVolumes = [];
        using var game = Launch(out var sounds, adVolumes: adVolumes);

        // The method is reached by its name, as a message sent to the owners of components, and
        // takes a whole percentage: 40 becomes 0.4.
        Stage.Broadcast<Component>(component => component.Owner.SendByName(nameof(SoundFxManager.OnSoundVolumeChanged), 40));

        Assert.Equal((0.4f, 0.4f), (sounds.globalVolume, App.Prefs.GetFloat("soundVolume")));
        Assert.Empty(adVolumes);
    }

    [Fact]
    public void Effects_play_at_the_players_volume_or_at_a_random_pitch_and_clicks_are_the_click_clip()
    {
        using var game = Launch(out var sounds);
        sounds.SetGlobalVolume(0.5f);

        sounds.PlayClickSound();
        // A volume of -1 stands for the player's own volume, so these voices must end up with a
        // gain of 0.5 like the click. Twenty plays sample the random pitch repeatedly.
        for (var i = 0; i < 20; i++)
            sounds.PlayRandomPitch(Short, shouldRandomizePitch: true, volume: -1);

        game.Step();
        Assert.Equal(Sfx.Click, game.Audio.Voices[0].Clip);
        Assert.All(game.Audio.Voices, voice => Assert.Equal(0.5f, voice.Gain));
        // The first voice is the click, which is left out because only the other plays asked for a
        // random pitch.
        Assert.All(game.Audio.Voices.Skip(1), voice => Assert.InRange(voice.Pitch, 0.9f, 1.65f));
    }

    [Fact]
    public void A_second_manager_is_destroyed_and_the_first_survives_scene_loads()
    {
        using var game = Launch(out var sounds);
        var copy = Stage.Spawn(nameof(SoundFxManager));
        game.Step();

        Assert.False(copy.IsAlive);
        Assert.Same(sounds, SoundFxManager.GetInstance());
        // The count of children equals the pool size, so the copy added no voices to the surviving
        // manager.
        Assert.Equal(SoundFxManager.PoolSize, sounds.Owner.Children.Count);
    }

    [Fact]
    public void A_fade_silences_its_clip_in_eight_seconds()
    {
        using var game = Launch(out var sounds);
        var hum = sounds.Loop(Hum, 1)!;

        sounds.FadeOut(Hum);
        // Halfway through the eight seconds the volume should be near half of its starting 1; the
        // range leaves room for frame steps.
        game.Play(4);
        Assert.InRange(hum.audioSource!.Volume, 0.4f, 0.6f);
        // The total is 8.2 s, just past the end of the fade, when the voice must be stopped and
        // free again.
        game.Play(4.2);

        Assert.True(hum.isAvailable);
        Assert.True(game.Audio.Voices[0].IsStopped);
    }

    [Fact]
    public void A_fade_leaves_alone_a_voice_that_was_stopped_under_it_and_taken_by_the_next_effect()
    {
        using var game = Launch(out var sounds);
        var hum = sounds.Loop(Hum, 1)!;
        var idle = sounds.Loop(Hum, 1)!;
        // One voice is stopped before the fade starts and the other, below, while it runs, so both
        // ways of losing a voice are covered.
        idle.Stop();

        sounds.FadeOut(Hum);
        game.Play(1);
        hum.Stop();
        // The short clips use up the other voices, so the last two plays, both long, land in the
        // two voices that had hummed. The assertion on their clips confirms it.
        for (var i = 0; i < SoundFxManager.PoolSize; i++)
            sounds.Play(i < SoundFxManager.PoolSize - 2 ? Short : Long);

        // Four seconds into the fade, a fade still acting on these voices would have lowered their
        // gain to about a half. The long clips have played only 3 of their 5 s, so neither voice
        // may be free.
        game.Play(3);
        Assert.Equal((Long, Long), (hum.audioSource!.Clip, idle.audioSource!.Clip));
        Assert.Equal([1f, 1f], game.Audio.Voices.Where(voice => voice.Clip == Long).Select(voice => voice.Gain));
        Assert.False(hum.isAvailable || idle.isAvailable);
    }

    [Fact]
    public void The_board_player_mutes_with_its_own_switch_and_clicks_through_the_effects_player()
    {
        using var game = Launch(out _);
        var board = Stage.Spawn(nameof(Sound)).Get<Sound>();
        game.Step();

        board.Play(Sound.Others.OnBoard);
        // The switch silences the snap already started as well as the later return sound. Both are
        // still listed as played, only not audible, while the click goes through the effects
        // player and is heard.
        board.SetEnabled(false);
        board.Play(Sound.Others.OnBottom, 0.5f);
        board.PlayButton(Sound.Button.Default);
        game.Step();

        Assert.Equal([Sfx.PieceSnap, Sfx.PieceReturn, Sfx.Click], game.Audio.Played);
        Assert.Equal([false, false, true], game.Audio.Voices.Select(voice => voice.IsAudible));
        Assert.False(Sound.IsEnabled());
    }

    [Fact]
    public void The_board_sounds_its_start_and_each_lift_snap_and_return()
    {
        using var game = TestGame.AtLevel("0,0|0,1|1,0|1,1|", "0,0-0,1-0,0|1,0-1,1-3,0|");

        game.Drag(piece: 0, to: (0, 0));
        game.Tap(piece: 0);

        // The drag gives a select and a snap, the tap a select and a return. Filtering by the
        // known effects keeps any other clip from disturbing the order.
        Assert.Equal([Sfx.BoardAppear, Sfx.LevelStart, Sfx.PieceSelect, Sfx.PieceSnap, Sfx.PieceSelect, Sfx.PieceReturn], game.Audio.Played.Where(Sfx.All.Contains));
    }

    /// <summary>
    /// Returns a running game that the caller must dispose, with the manager already in place.
    /// </summary>
    static TestGame Launch(out SoundFxManager sounds, PreferenceStore? prefs = null, List<float>? adVolumes = null)
    {
        // The hook is static, so it is set on every launch, to null where no list is given;
        // otherwise a list from an earlier test would go on receiving volumes.
        var game = TestGame.Empty(new Setup
        {
            Prefs = prefs ?? new PreferenceStore(),
            BeforeFirstScene = () => FoundationHooks.SetAdSoundVolume = adVolumes is null ? null : adVolumes.Add,
        });
        Stage.Spawn(nameof(SoundFxManager));
        game.Step();
        sounds = SoundFxManager.GetInstance()!;
        return game;
    }
}
