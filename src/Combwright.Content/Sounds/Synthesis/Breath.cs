namespace Combwright.Content.Sounds.Synthesis;

/// <summary>Noise through a band filter that moves between two frequencies: a whoosh when long, a tap when short.</summary>
sealed class Breath(float from, float to, float time, Envelope envelope, float level, int seed)
    : Generator(time, envelope.Attack + envelope.Release, level, envelope)
{
    const float Bandwidth = 0.6f;

    readonly Random noise = new(seed);
    readonly float sweep = MathF.Pow(to / from, SampleSeconds / (envelope.Attack + envelope.Release));
    float tuning;
    float low;
    float band;
    float softened;

    // The noise goes on where it was: no two breaths need be alike.
    protected override void Begin() => (tuning, low, band, softened) = (MathF.Tau * from * SampleSeconds, 0, 0, 0);

    protected override void Continue(Span<float> wave)
    {
        foreach (ref var sample in wave)
        {
            low += tuning * band;
            band += tuning * (noise.NextSingle() * 2 - 1 - low - Bandwidth * band);
            softened += tuning * (band - softened);
            sample = softened;
            tuning *= sweep;
        }
    }
}
