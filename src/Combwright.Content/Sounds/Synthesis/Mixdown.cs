using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>Renders a score in small blocks straight into a clip's samples, so that no other long buffer is needed.</summary>
static class Mixdown
{
    const int BlockLength = 1024;

    // The true peak is known only at the end; until then the samples leave room for a mix this loud.
    const float Headroom = 5;

    const float FadeShare = 0.35f;

    /// <summary>A sound that is played once, and fades to rest by its end.</summary>
    public static short[] Once(Score score, float length, float peak, float reverb)
    {
        var samples = Render(score, length, overhang: 0, reverb);
        var fadeLength = (int)(samples.Length * FadeShare);
        for (var i = 0; i < fadeLength; i++)
        {
            samples[^(i + 1)] = (short)(samples[^(i + 1)] * i / fadeLength);
        }

        return Normalise(samples, peak);
    }

    /// <summary>A loop: whatever rings on past its end is heard over its beginning.</summary>
    public static short[] Loop(Score score, float length, float peak, float reverb) =>
        Normalise(Render(score, length, overhang: Instrument.Bell.Envelope.Release + Reverb.Tail, reverb), peak);

    static short[] Render(Score score, float length, float overhang, float reverb)
    {
        var samples = new short[SampleCount(length)];
        var total = samples.Length + SampleCount(overhang);
        var room = new Reverb(reverb);
        var block = new float[BlockLength];
        for (var start = 0; start < total; start += BlockLength)
        {
            Array.Clear(block);
            score.AddTo(block, start);
            room.Apply(block);
            for (int i = 0, count = Math.Min(BlockLength, total - start); i < count; i++)
            {
                ref var sample = ref samples[(start + i) % samples.Length];
                sample = checked((short)(sample + MathF.Round(block[i] * (short.MaxValue / Headroom))));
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

    static int SampleCount(float seconds) => (int)Math.Round((double)seconds * AudioClip.SampleRate);
}
