namespace Benchmarks;

/// <summary>What the bare window writes, for the benchmarks to read.</summary>
static class BareLines
{
    /// <summary>The start of the line that counts the frames shown in the last second.</summary>
    public const string Frames = "bare: shown";
}
