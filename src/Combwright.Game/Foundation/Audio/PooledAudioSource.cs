namespace Combwright.Game.Foundation.Audio;

/// <summary>One reusable voice of the effects player: busy from a play until its clip has ended.</summary>
public sealed class PooledAudioSource : Component
{
    // The clip is given back a little after its end, so that its tail is not cut.
    const float ReleaseDelay = 0.5f;

    public AudioSource? audioSource;
    public bool isAvailable = true;
    public bool allowInterrupt = true;

    public void Init() => audioSource = Owner.Add(new AudioSource());

    public void Play(AudioClip audioClipToPlay) => Play(audioClipToPlay, 1);

    public void Play(AudioClip audioClipToPlay, float volume)
    {
        if (audioSource is null)
            return;

        (audioSource.Volume, audioSource.Pitch) = (volume, 1);
        PlayOnly(audioClipToPlay);
    }

    /// <summary>Plays once at the volume and pitch already set.</summary>
    public void PlayOnly(AudioClip audioClipToPlay)
    {
        if (audioSource is null)
            return;

        isAvailable = false;
        (audioSource.Loop, audioSource.Clip, audioSource.StartTime) = (false, audioClipToPlay, 0);
        audioSource.Play();

        // A source taken over from another clip must not be given back when that clip would have ended.
        CancelCall(OnDonePlaying);
        CallAfter(audioClipToPlay.Length + ReleaseDelay, OnDonePlaying);
    }

    public void Loop(AudioClip audioClipToPlay, float volume)
    {
        if (audioSource is null)
            return;

        isAvailable = false;
        CancelCall(OnDonePlaying);
        (audioSource.Loop, audioSource.Pitch, audioSource.Volume, audioSource.Clip, audioSource.StartTime) =
            (true, 1, volume, audioClipToPlay, 0);
        audioSource.Play();
    }

    public void Pause(bool shouldPause)
    {
        if (shouldPause)
            audioSource?.Pause();
        else if (audioSource is { IsPlaying: false })
            audioSource.Play();
    }

    public bool IsLooping() => audioSource is { Clip: not null, Loop: true };

    public void Stop()
    {
        isAvailable = true;
        allowInterrupt = true;
        CancelCall(OnDonePlaying);
        if (audioSource is null)
            return;

        audioSource.Loop = false;
        audioSource.Stop();
    }

    public void OnDonePlaying()
    {
        isAvailable = true;
        if (audioSource is null)
            return;

        audioSource.Stop();
        (audioSource.Clip, audioSource.Loop, audioSource.Pitch) = (null, false, 1);
    }

    protected override void OnCreate()
    {
        isAvailable = true;
        Owner.KeepAcrossScenes();
    }
}
