namespace Combwright.Engine.Platform;

/// <summary>The engine's random numbers.</summary>
public static class Dice
{
    internal static Random Source { get; set; } = null!;

    /// <summary>A fraction from 0 to 1.</summary>
    public static float Value => Source.NextSingle();

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public static int Range(int min, int end) => end > min ? Source.Next(min, end) : min;

    public static void Seed(int seed) => Source = new Random(seed);
}
