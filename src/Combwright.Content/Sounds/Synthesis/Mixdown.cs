using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>Renders the score of a short sound in small blocks straight into its samples, so that no other buffer is needed.</summary>
static class Mixdown
{
    const int BlockLength = 1024;

    // The true peak is known only at the end; until then the samples leave room for a mix this loud.
    const float Headroom = 5;

    const float FadeShare = 0.35f;

    /// <summary>A sound that is played once, and fades to rest by its end.</summary>
    public static short[] Once(Score score, float length, float peak, float reverb)
    {
        var samples = Render(score, length, reverb);
        var fadeLength = (int)(samples.Length * FadeShare);
        for (var i = 0; i < fadeLength; i++)
        {
            samples[^(i + 1)] = (short)(samples[^(i + 1)] * i / fadeLength);
        }

        return Normalise(samples, peak);
    }

    static short[] Render(Score score, float length, float reverb)
    {
        var samples = new short[SampleCount(length)];
        var room = new Reverb(reverb);
        var block = new float[BlockLength];
        for (var start = 0; start < samples.Length; start += BlockLength)
        {
            Array.Clear(block);
            score.AddTo(block, start);
            room.Apply(block);
            for (int i = 0, count = Math.Min(BlockLength, samples.Length - start); i < count; i++)
            {
                samples[start + i] = checked((short)MathF.Round(block[i] * (short.MaxValue / Headroom)));
            }
        }

        return samples;
    }

    static short[] Normalise(short[] samples, float peak)
    {
        var gain = peak * short.MaxValue / Math.Max(samples.Max(), -samples.Min());
        foreach (ref var sample in samples.AsSpan())
        {
            sample = (short)MathF.Round(sample * gain);
        }

        return samples;
    }

    public static int SampleCount(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);
}
