namespace Combwright.Content.Sounds.Synthesis;

/// <summary>The seconds over which a sound swells from silence, and those over which it returns there.</summary>
readonly record struct Envelope(float Attack, float Release)
{
    /// <summary>The loudness, 0 to 1, at four moments of a sound that is over after <paramref name="length"/> seconds.</summary>
    public Vector4 At(Vector4 times, float length) => Ease(times / Attack) * Ease((new Vector4(length) - times) / Release);

    static Vector4 Ease(Vector4 progress)
    {
        var clamped = Vector4.ClampNative(progress, Vector4.Zero, Vector4.One);
        return clamped * clamped * (new Vector4(3) - 2 * clamped);
    }
}
