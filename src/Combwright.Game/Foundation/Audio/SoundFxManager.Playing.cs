namespace Combwright.Game.Foundation.Audio;

public partial class SoundFxManager
{
    // Given as the volume, it means the player's volume.
    const float UseGlobalVolume = -1;
    const float HighestRandomPitch = 1.65f;
    const float RandomPitchSpread = 0.75f;

    // A fade takes full volume to silence in eight seconds.
    const float FadePerSecond = 0.125f;

    public void PlayClickSound() => Play(buttonClickSound);

    public void Play(AudioClip? clip) => Play(clip, globalVolume);

    public void Play(AudioClip? clip, float volume)
    {
        if (mIsOn && clip is not null && GetFreeAudioSource() is { } source)
            source.Play(clip, volume);
    }

    public void Play(AudioClip? clip, float volume, float pitch)
    {
        if (!mIsOn || clip is null || GetFreeAudioSource() is not { audioSource: { } voice } source)
            return;

        (voice.Pitch, voice.Volume) = (pitch, Volume(volume));
        source.PlayOnly(clip);
    }

    public void PlayRandomPitch(AudioClip? clip, bool shouldRandomizePitch, float volume) =>
        Play(clip, volume, shouldRandomizePitch ? HighestRandomPitch - Dice.Range(0, RandomPitchSpread) : 1);

    /// <summary>Plays a caller's own source once.</summary>
    public void Play(AudioSource? audioSource) => Play(audioSource, globalVolume);

    public void Play(AudioSource? audioSource, float volume)
    {
        if (!mIsOn || audioSource is null)
            return;

        (audioSource.Loop, audioSource.Pitch, audioSource.Volume) = (false, 1, Volume(volume));
        audioSource.Play();
    }

    /// <summary>Loops a caller's own source, also while effects are off.</summary>
    public void Loop(AudioSource? audioSource, float volume)
    {
        if (audioSource is null)
            return;

        (audioSource.Loop, audioSource.Pitch, audioSource.Volume) = (true, 1, volume);
        audioSource.Play();
    }

    public PooledAudioSource? Loop(AudioClip? clip) => Loop(clip, globalVolume);

    /// <summary>Starts a loop on a pooled voice; while effects are off it waits, paused, for them to come on.</summary>
    public PooledAudioSource? Loop(AudioClip? clip, float volume)
    {
        if (clip is null || GetFreeAudioSource() is not { } source)
            return null;

        source.Loop(clip, volume);
        if (!mIsOn)
            source.Pause(true);

        return source;
    }

    public void StopAllSounds()
    {
        foreach (var source in audioSources ?? [])
            source.Stop();
    }

    public void FadeOut(AudioClip? audioClip)
    {
        foreach (var source in audioSources ?? [])
        {
            if (audioClip is not null && source.audioSource?.Clip == audioClip)
                StartRoutine(Fade(source, audioClip));
        }
    }

    public bool IsPlaying(AudioClip? audioClip) => GetAudioSourcePlaying(audioClip) is not null;

    public PooledAudioSource? GetAudioSourcePlaying(AudioClip? audioClip) =>
        audioClip is null ? null : audioSources?.FirstOrDefault(source => source.audioSource?.Clip == audioClip && !source.isAvailable);

    public void PlayMusic()
    {
        if (mIsOn && musicAudioSource is { IsPlaying: false })
        {
            musicAudioSource.Volume = globalVolume;
            musicAudioSource.Play();
        }
    }

    public void StopMusic()
    {
        if (musicAudioSource is { IsPlaying: true })
            musicAudioSource.Stop();
    }

    /// <summary>The next voice to use: a free one if there is any, else the oldest one that does not loop.</summary>
    public PooledAudioSource? GetFreeAudioSource()
    {
        if (audioSources is not { Length: > 0 } pool)
            return null;

        var n = pool.Length;
        var start = currentAudioSourceIndex % n;
        var pick = start;
        for (var step = 0; step < n; step++)
        {
            if (pool[(start + step) % n].isAvailable)
            {
                pick = (start + step) % n;
                break;
            }
        }

        if (pool[pick].IsLooping())
        {
            var firstPick = pick;
            pick = (firstPick + 1) % n;
            for (var step = 1; step < n; step++)
            {
                if (!pool[(firstPick + step) % n].IsLooping())
                {
                    pick = (firstPick + step) % n;
                    break;
                }
            }
        }

        currentAudioSourceIndex = (pick + 1) % n;
        return pool[pick];
    }

    float Volume(float volume) => volume == UseGlobalVolume ? globalVolume : volume;

    // A voice that is given back, or taken by another clip, is no longer the fade's: it must not quieten what plays next.
    static IEnumerable<Wait> Fade(PooledAudioSource source, AudioClip clip)
    {
        while (source is { isAvailable: false, audioSource: { } voice } && voice.Clip == clip)
        {
            voice.Volume -= FadePerSecond * Clock.Delta;
            if (voice.Volume <= 0)
            {
                source.Stop();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
