using Combwright.Content.Sounds;

namespace Combwright.TestHost;

/// <summary>A sound device that only remembers what it was asked to play.</summary>
public sealed class RecordingAudio : IAudioDevice
{
    public List<Voice> Voices { get; } = [];

    /// <summary>Every clip started, in order.</summary>
    public List<AudioClip> Played => Voices.ConvertAll(voice => voice.Clip);

    /// <summary>The tunes that sound now. A mix of two would pass for one loud tune by ear alone.</summary>
    public List<Voice> TunesHeard => Voices.FindAll(voice => voice.IsAudible && Tunes.All.Contains(voice.Clip));

    /// <summary>Whether anything has been voiced that was not held silent.</summary>
    public bool AnythingSounded => Voices.Exists(voice => voice is { Gain: > 0, IsPaused: false });

    public IVoice Play(AudioClip clip, float startTime, bool loop, float gain, float pitch)
    {
        var voice = new Voice(clip, startTime, loop);
        voice.Adjust(gain, pitch, paused: false);
        Voices.Add(voice);
        return voice;
    }

    public sealed record Voice(AudioClip Clip, float StartTime, bool Loops) : IVoice
    {
        public float Gain { get; private set; }

        public float Pitch { get; private set; }

        public bool IsPaused { get; private set; }

        public bool IsStopped { get; private set; }

        public bool IsAudible => Gain > 0 && !IsPaused && !IsStopped;

        public void Adjust(float gain, float pitch, bool paused) => (Gain, Pitch, IsPaused) = (gain, pitch, paused);

        public void Dispose() => IsStopped = true;
    }
}
