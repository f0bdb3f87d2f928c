namespace Combwright.Engine.Audio;

/// <summary>A mono sound whose samples are made once, on a worker thread, when they are first asked for.</summary>
/// <param name="render">Makes <paramref name="length"/> seconds of samples at <see cref="SampleRate"/>.</param>
public sealed class AudioClip(string name, float length, Func<short[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<Task<short[]>> samples = new(() => Task.Run(render));

    public string Name => name;

    /// <summary>Seconds at normal pitch.</summary>
    public float Length => length;

    public Task<short[]> Samples => samples.Value;

    public override string ToString() => name;
}
