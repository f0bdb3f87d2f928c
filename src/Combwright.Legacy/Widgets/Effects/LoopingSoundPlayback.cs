/*
 * Holds one voice slot for each sound, matched by index. Play fills the empty slots and Stop
 * silences and empties them, so the two can be called repeatedly in turn.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Keeps a set of sounds looping on the effects player's voices.</summary>
public sealed class LoopingSoundPlayback : Component
{
    public AudioClip[] sounds = [];
    public PooledAudioSource?[]? audioSources;
    public bool shouldAutostart = true;

    /// <summary>Starts each sound that is not looping yet.</summary>
    public void Play()
    {
        if (audioSources is null || SoundFxManager.GetInstance() is not { } player)
            return;

        // A filled slot is left alone, so a second Play does not stack another loop on the same
        // sound.
        for (var i = 0; i < audioSources.Length; i++)
            audioSources[i] ??= player.Loop(sounds[i], 1);
    }

    public void Stop()
    {
        if (audioSources is null)
            return;

        for (var i = 0; i < audioSources.Length; i++)
        {
            audioSources[i]?.Stop();
            audioSources[i] = null;
        }
    }

    /// <summary>
    /// The slots are sized once here; sounds must not become shorter afterwards, because Play
    /// indexes it by slot.
    /// </summary>
    protected override void OnCreate() => audioSources = sounds.Length == 0 ? null : new PooledAudioSource?[sounds.Length];

    protected override void OnFirstFrame()
    {
        if (shouldAutostart)
            Play();
    }
}
