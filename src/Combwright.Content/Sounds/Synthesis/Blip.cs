namespace Combwright.Content.Sounds.Synthesis;

/// <summary>A short sine wave that slides onto its pitch: a bubble when it rises, a thump when it falls.</summary>
sealed class Blip(float from, float to, float time, float length, float level)
    : Generator(time, length, level, new Envelope(Attack, length))
{
    const float Attack = 0.002f;

    // The slide is quick, so that the ear takes the last pitch for the note.
    const float SlideShare = 0.12f;

    readonly float slide = SampleSeconds / (length * SlideShare);
    float frequency;
    float phase;

    protected override void Begin() => (frequency, phase) = (from, 0);

    protected override void Continue(Span<float> wave)
    {
        foreach (ref var sample in wave)
        {
            sample = MathF.Sin(phase);
            phase += MathF.Tau * frequency * SampleSeconds;
            frequency += (to - frequency) * slide;
        }
    }
}
