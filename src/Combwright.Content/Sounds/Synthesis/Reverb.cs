namespace Combwright.Content.Sounds.Synthesis;

/// <summary>A soft room: four echoes that feed one another and lose some treble on each round.</summary>
/// <param name="amount">How loud the room is beside the sound itself.</param>
sealed class Reverb(float amount)
{
    /// <summary>Seconds after which nothing is left of a sound.</summary>
    public const float Tail = 2.5f;

    const float Feedback = 0.8f;
    const float Brightness = 0.45f;
    const float Diffusion = 0.6f;

    // Keeps a silent room away from denormal numbers, which are slow.
    const float Floor = 1e-12f;

    // Prime lengths, so that the echoes never fall together.
    readonly DelayLine[] diffusers = [new(241), new(613)];
    readonly DelayLine a = new(1433), b = new(1867), c = new(2311), d = new(2903);
    Vector4 echoes;

    public void Apply(Span<float> block)
    {
        foreach (ref var sample in block)
        {
            var input = Diffuse(sample + Floor);
            echoes += (new Vector4(a.Oldest, b.Oldest, c.Oldest, d.Oldest) - echoes) * Brightness;

            // Mirroring the echoes about their mean mixes them without adding energy.
            var mirror = Vector4.Sum(echoes) / 2;
            var fed = (echoes - new Vector4(mirror)) * Feedback;
            a.Push(fed.Y + input);
            b.Push(fed.Z - input);
            c.Push(fed.W + input);
            d.Push(fed.X - input);
            sample += mirror * amount;
        }
    }

    float Diffuse(float sample)
    {
        foreach (var line in diffusers)
        {
            var fed = sample + line.Oldest * Diffusion;
            sample = line.Oldest - fed * Diffusion;
            line.Push(fed);
        }

        return sample;
    }

    sealed class DelayLine(int length)
    {
        readonly float[] samples = new float[length];
        int cursor;

        public float Oldest => samples[cursor];

        public void Push(float sample)
        {
            samples[cursor] = sample;
            cursor = cursor + 1 < samples.Length ? cursor + 1 : 0;
        }
    }
}
