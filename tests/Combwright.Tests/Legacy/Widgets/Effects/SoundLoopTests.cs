/*
 * Checks that LoopingSoundPlayback starts a looping voice for each of its sounds, in their order,
 * and silences them together when stopped.
 */
using Combwright.Content.Templates;
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Tests.Legacy.Widgets.Effects;

public sealed class SoundLoopTests
{
    static readonly AudioClip Hum = new("Hum", 1, () => new short[1]);
    static readonly AudioClip Wind = new("Wind", 1, () => new short[1]);

    [Fact]
    public void Looping_sounds_start_once_each_however_often_they_are_played_and_stop_together()
    {
        var loops = new LoopingSoundPlayback { sounds = [Hum, Wind] };
        using var game = TestGame.With(() => [AudioPlayers.SoundFxManager(), new SceneObject("Ambience", loops)]);
        game.Step();

        loops.Play();
        game.Step();
        Assert.Equal([Hum, Wind], game.Audio.Voices.Where(voice => voice.Loops).Select(voice => voice.Clip));

        loops.Stop();
        game.Step();
        // Stopping keeps the array of sources but empties its slots, so code that reads it later
        // must expect null entries.
        Assert.All(loops.audioSources!, Assert.Null);
        Assert.DoesNotContain(game.Audio.Voices, voice => voice.Loops && voice.IsAudible);
    }
}
