using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>A dying sine wave, made by turning points along a spiral, which costs no trigonometry per sample.</summary>
sealed class DecayingSine
{
    const float Inaudible = 1e-4f;

    readonly Vector4 turnReal;
    readonly Vector4 turnImaginary;
    readonly Vector4 firstReal;
    readonly Vector4 firstImaginary;
    Vector4 real;
    Vector4 imaginary;

    public DecayingSine(float frequency, float level, float decay)
    {
        // Each sample turns the point by this angle and brings it this much nearer the centre.
        var (angle, shrink) = (Math.Tau * frequency / AudioClip.SampleRate, -1.0 / (decay * AudioClip.SampleRate));
        for (var lane = 0; lane < Generator.Lanes; lane++)
        {
            (real[lane], imaginary[lane]) = Point(level * Math.Exp(shrink * lane), angle * lane);
        }

        (firstReal, firstImaginary) = (real, imaginary);

        var (turnX, turnY) = Point(Math.Exp(shrink * Generator.Lanes), angle * Generator.Lanes);
        (turnReal, turnImaginary) = (new Vector4(turnX), new Vector4(turnY));
    }

    public void Begin() => (real, imaginary) = (firstReal, firstImaginary);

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

    static (float X, float Y) Point(double radius, double angle)
    {
        var (sine, cosine) = Math.SinCos(angle);
        return ((float)(radius * cosine), (float)(radius * sine));
    }
}
