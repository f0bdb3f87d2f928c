using Combwright.Engine.Audio;

namespace Combwright.Desktop.Audio;

/// <summary>Reads a clip out for the audio thread, gliding between gains so that pausing and stopping never click.</summary>
sealed class ClipReader(AudioClip clip, float startTime, bool loop, float gain)
{
    const float GlideSeconds = 0.01f;
    const float GlideStep = 1 / (GlideSeconds * AudioClip.SampleRate);

    // An effect begins at rest and must keep its attack; anything else may begin in the middle of a wave.
    float level = loop || startTime > 0 ? 0 : gain;
    volatile bool isAtRest = true;
    bool isOver;

    public volatile float Gain = gain;
    public volatile bool Paused;

    /// <summary>Completes when the clip can be heard.</summary>
    public Task<IAudioStream> Opening { get; } = clip.Open(startTime, loop);

    /// <summary>Whether the clip could be cut off now without a click.</summary>
    public bool IsAtRest => isAtRest;

    /// <summary>Fills the chunk, or returns false while there is nothing to hear: not made yet, paused or over.</summary>
    public bool Read(Span<float> chunk)
    {
        var paused = Paused;
        isAtRest = !Opening.IsCompletedSuccessfully || isOver || (paused && (isAtRest || level == 0));
        if (isAtRest)
        {
            return false;
        }

        var filled = Opening.Result.Read(chunk);
        chunk[filled..].Clear();
        isOver = filled < chunk.Length;

        var target = paused ? 0 : Gain;
        var current = level;
        foreach (ref var sample in chunk)
        {
            current += Math.Clamp(target - current, -GlideStep, GlideStep);
            sample *= current;
        }

        level = current;
        return true;
    }
}
