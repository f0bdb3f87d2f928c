namespace Combwright.Engine.Audio;

/// <summary>Plays one clip at a time, with any number of one-off clips on top.</summary>
public sealed class AudioSource : Component
{
    // A voice that had to wait for its samples ends a little after the clip's length.
    const float Grace = 1;

    static readonly List<Playback> Sounding = [];

    Playback? main;

    public AudioClip? Clip { get; set; }

    /// <summary>The listener's volume, which every source is heard through.</summary>
    public static float MasterVolume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Volume { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public float Pitch { get; set; } = 1;

    /// <summary>Read when the clip is started.</summary>
    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Seconds into the clip at which the next <see cref="Play"/> starts; it then returns to 0.</summary>
    public float StartTime { get; set; }

    public bool IsPlaying => main is { IsPaused: false, SecondsLeft: > 0 };

    float Gain => Mute ? 0 : Volume * MasterVolume;

    /// <summary>Resumes a paused clip; otherwise starts <see cref="Clip"/> afresh.</summary>
    public void Play()
    {
        if (main is { IsPaused: true } && main.Clip == Clip)
        {
            main.IsPaused = false;
            return;
        }

        main?.End();
        main = Clip is null ? null : Start(Clip, StartTime, Loop);
        StartTime = 0;
    }

    /// <summary>Plays a clip once without disturbing what the source is playing.</summary>
    public void PlayOnce(AudioClip clip) => Start(clip, 0, loop: false);

    public void Pause() => main?.IsPaused = true;

    /// <summary>Stops the clip and every one-off.</summary>
    public void Stop()
    {
        Sounding.FindAll(playback => playback.Source == this).ForEach(static playback => playback.End());
        main = null;
    }

    protected override void OnDisable() => Stop();

    internal static void AdvanceAll(bool isSilenced)
    {
        // Advancing may end a playback, so it runs backwards; then what started in this frame is voiced, in order.
        for (var i = Sounding.Count - 1; i >= 0; i--)
            Sounding[i].Advance(isSilenced);

        foreach (var playback in Sounding)
            playback.Voice(isSilenced);
    }

    Playback Start(AudioClip clip, float startTime, bool loop)
    {
        var playback = new Playback(this, clip, startTime, loop)
        {
            SecondsLeft = loop ? float.PositiveInfinity : clip.Length - startTime,
        };
        Sounding.Add(playback);
        return playback;
    }

    /// <summary>
    /// A clip that a source plays. Its voice is asked of the host when the frame ends, so a clip stopped in the frame
    /// that started it, as a scene's own music replaces the one that it opened with, is never rendered.
    /// </summary>
    sealed class Playback(AudioSource source, AudioClip clip, float startTime, bool loop)
    {
        IVoice? voice;
        (float Gain, float Pitch, bool Paused) applied;

        public AudioSource Source => source;

        public AudioClip Clip => clip;

        public float SecondsLeft { get; set; }

        public bool IsPaused { get; set; }

        public void Voice(bool isSilenced)
        {
            if (voice is not null)
                return;

            applied = Wanted(isSilenced);
            voice = App.Host.Audio.Play(clip, startTime, loop, applied.Gain, applied.Pitch);
            if (applied.Paused)
                voice.Adjust(applied.Gain, applied.Pitch, paused: true);
        }

        public void Advance(bool isSilenced)
        {
            if (voice is null)
                return;

            var wanted = Wanted(isSilenced);
            if (wanted != applied)
                voice.Adjust(wanted.Gain, wanted.Pitch, wanted.Paused);

            applied = wanted;
            if (!wanted.Paused)
                SecondsLeft -= Clock.RealDelta * wanted.Pitch;

            if (SecondsLeft < -Grace)
                End();
        }

        (float Gain, float Pitch, bool Paused) Wanted(bool isSilenced) => (source.Gain, source.Pitch, IsPaused || isSilenced);

        public void End()
        {
            (SecondsLeft, IsPaused) = (0, false);
            if (Sounding.Remove(this))
                voice?.Dispose();
        }
    }
}
