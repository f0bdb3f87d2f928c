namespace LevelForge.Forging;

/// <summary>Seeded random numbers (SplitMix64). <see cref="Random"/> does not promise one sequence on every runtime.</summary>
public sealed class Lots(string seed)
{
    ulong state = seed.Aggregate(0UL, (hash, letter) => Mix(hash + letter));

    /// <summary>A number from 0 up to, but not including, the bound.</summary>
    public int Below(int bound) => (int)(Mix(state += 0x9E3779B97F4A7C15) % (ulong)bound);

    public T Pick<T>(IReadOnlyList<T> items) => items[Below(items.Count)];

    public List<T> Shuffled<T>(IEnumerable<T> items) => [.. items.OrderBy(_ => Below(int.MaxValue))];

    static ulong Mix(ulong value)
    {
        value = (value ^ (value >> 30)) * 0xBF58476D1CE4E5B9;
        value = (value ^ (value >> 27)) * 0x94D049BB133111EB;
        return value ^ (value >> 31);
    }
}
