using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>A dying sine wave, made by turning points along a spiral, which costs no trigonometry per sample.</summary>
sealed class DecayingSine
{
    const float Inaudible = 1e-4f;

    readonly Vector4 turnReal;
    readonly Vector4 turnImaginary;
    Vector4 real;
    Vector4 imaginary;

    public DecayingSine(float frequency, float level, float decay)
    {
        var exponent = new Complex(-1.0 / decay, Math.Tau * frequency) / AudioClip.SampleRate;
        for (var lane = 0; lane < Generator.Lanes; lane++)
        {
            var point = level * Complex.Exp(exponent * lane);
            real[lane] = (float)point.Real;
            imaginary[lane] = (float)point.Imaginary;
        }

        var turn = Complex.Exp(exponent * Generator.Lanes);
        turnReal = new Vector4((float)turn.Real);
        turnImaginary = new Vector4((float)turn.Imaginary);
    }

    public void AddTo(Span<Vector4> wave)
    {
        var (x, y) = (real, imaginary);
        if (float.Hypot(x.X, y.X) < Inaudible)
        {
            return;
        }

        foreach (ref var samples in wave)
        {
            samples += y;
            (x, y) = (x * turnReal - y * turnImaginary, x * turnImaginary + y * turnReal);
        }

        (real, imaginary) = (x, y);
    }
}
