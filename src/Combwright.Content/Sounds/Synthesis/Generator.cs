using System.Runtime.InteropServices;
using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>
/// One sound of a score, which adds itself to the mix block by block, four samples at a time. It may be played again
/// from its beginning, as in a loop, once it is over.
/// </summary>
abstract class Generator(float time, float length, float level, Envelope envelope)
{
    public const int Lanes = 4;

    protected const float SampleSeconds = 1f / AudioClip.SampleRate;

    static readonly Vector4 LaneOffsets = new(0, 1, 2, 3);

    readonly int start = WholeLanes(time);
    readonly int end = WholeLanes(time + length);

    /// <summary>The sample at which it begins.</summary>
    public int Start => start;

    /// <summary>The sample at which it is over.</summary>
    public int End => end;

    /// <summary>
    /// Adds what sounds in the block that begins at <paramref name="blockStart"/>, which is a whole number of lanes. Blocks
    /// come in order, from one that holds the beginning.
    /// </summary>
    public void AddTo(Span<float> block, int blockStart)
    {
        var from = Math.Max(start, blockStart);
        var count = Math.Min(end, blockStart + block.Length) - from;
        if (count <= 0)
        {
            return;
        }

        if (from == start)
        {
            Begin();
        }

        Span<float> wave = stackalloc float[count];
        Continue(wave);

        var source = InLanes(wave);
        var mix = InLanes(block[(from - blockStart)..]);
        var samples = LaneOffsets + new Vector4(from - start);
        for (var i = 0; i < source.Length; i++, samples += new Vector4(Lanes))
        {
            mix[i] += source[i] * envelope.At(samples * SampleSeconds, length) * level;
        }
    }

    /// <summary>Puts the wave back where it starts.</summary>
    protected abstract void Begin();

    /// <summary>Writes the next samples of the bare wave into a silent buffer.</summary>
    protected abstract void Continue(Span<float> wave);

    protected static Span<Vector4> InLanes(Span<float> samples) => MemoryMarshal.Cast<float, Vector4>(samples);

    static int WholeLanes(float seconds) => (int)(seconds * AudioClip.SampleRate) / Lanes * Lanes;
}
