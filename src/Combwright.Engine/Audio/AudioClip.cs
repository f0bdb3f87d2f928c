namespace Combwright.Engine.Audio;

/// <summary>
/// A mono sound, made on a worker thread when it is first played: a short one is rendered once and kept, a long loop is
/// played out afresh for each voice and never held whole.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    readonly Func<float, bool, Task<IAudioStream>> open;

    /// <param name="render">Makes <paramref name="length"/> seconds of samples at <see cref="SampleRate"/>.</param>
    public AudioClip(string name, float length, Func<short[]> render)
        : this(name, length, OpenRendered(new(() => Task.Run(render))))
    {
    }

    AudioClip(string name, float length, Func<float, bool, Task<IAudioStream>> open) => (Name, Length, this.open) = (name, length, open);

    public string Name { get; }

    /// <summary>Seconds at normal pitch.</summary>
    public float Length { get; }

    /// <summary>A loop that is played out as it is heard.</summary>
    /// <param name="perform">Starts playing the loop for ever from the given second, which lies within its length.</param>
    public static AudioClip Endless(string name, float length, Func<float, IAudioStream> perform) =>
        new(name, length, (start, loop) =>
        {
            var samplesLeft = (long)Math.Round((length - start) * SampleRate);
            var within = start < length ? start : 0;
            return Task.Run(() => loop ? perform(within) : new Ending(perform(within), samplesLeft));
        });

    /// <summary>Makes ready to play the clip from <paramref name="startTime"/> seconds in, on a worker thread.</summary>
    public Task<IAudioStream> Open(float startTime, bool loop)
    {
        var start = Math.Max(startTime, 0);
        return open(loop && Length > 0 ? start % Length : Math.Min(start, Length), loop);
    }

    public override string ToString() => Name;

    static Func<float, bool, Task<IAudioStream>> OpenRendered(Lazy<Task<short[]>> rendered) => (start, loop) =>
        rendered.Value.ContinueWith<IAudioStream>(
            samples => new SampleStream(samples.Result, (int)(start * SampleRate), loop), TaskContinuationOptions.ExecuteSynchronously);

    sealed class SampleStream(short[] samples, int first, bool loop) : IAudioStream
    {
        const float FullScale = -(float)short.MinValue;

        int position = Math.Min(first, samples.Length);

        public int Read(Span<float> chunk)
        {
            var filled = 0;
            while (filled < chunk.Length && samples.Length > 0)
            {
                if (position == samples.Length)
                {
                    if (!loop)
                        break;

                    position = 0;
                }

                var count = Math.Min(chunk.Length - filled, samples.Length - position);
                foreach (var sample in samples.AsSpan(position, count))
                    chunk[filled++] = sample / FullScale;

                position += count;
            }

            return filled;
        }
    }

    /// <summary>An endless loop, played once through from where it began.</summary>
    sealed class Ending(IAudioStream endless, long samplesLeft) : IAudioStream
    {
        public int Read(Span<float> chunk)
        {
            var filled = endless.Read(chunk[..(int)Math.Min(chunk.Length, samplesLeft)]);
            samplesLeft -= filled;
            return filled;
        }
    }
}
