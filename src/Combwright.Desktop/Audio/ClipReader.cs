using Combwright.Engine.Audio;

namespace Combwright.Desktop.Audio;

/// <summary>Reads a clip out for the audio thread, gliding between gains so that pausing and stopping never click.</summary>
sealed class ClipReader(AudioClip clip, float startTime, bool loop, float gain)
{
    const float GlideSeconds = 0.01f;
    const float GlideStep = 1 / (GlideSeconds * AudioClip.SampleRate);
    const float FullScale = -(float)short.MinValue;

    readonly Task<short[]> rendering = clip.Samples;
    int position = (int)(Math.Max(startTime, 0) * AudioClip.SampleRate);

    // An effect begins at rest and must keep its attack; anything else may begin in the middle of a wave.
    float level = loop || startTime > 0 ? 0 : gain;
    volatile bool isAtRest = true;

    public volatile float Gain = gain;
    public volatile bool Paused;

    /// <summary>Whether the clip could be cut off now without a click.</summary>
    public bool IsAtRest => isAtRest;

    /// <summary>Fills the chunk, or returns false while there is nothing to hear: not rendered yet, paused or over.</summary>
    public bool Read(Span<float> chunk)
    {
        var samples = rendering.IsCompletedSuccessfully ? rendering.Result : [];
        if (loop && samples.Length > 0)
        {
            position %= samples.Length;
        }

        var paused = Paused;
        isAtRest = position >= samples.Length || (paused && (isAtRest || level == 0));
        if (isAtRest)
        {
            return false;
        }

        var target = paused ? 0 : Gain;
        var current = level;
        foreach (ref var sample in chunk)
        {
            current += Math.Clamp(target - current, -GlideStep, GlideStep);
            sample = position < samples.Length ? samples[position++] / FullScale * current : 0;
            if (loop && position == samples.Length)
            {
                position = 0;
            }
        }

        level = current;
        return true;
    }
}
