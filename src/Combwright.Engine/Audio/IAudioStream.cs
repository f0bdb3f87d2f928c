namespace Combwright.Engine.Audio;

/// <summary>A clip's samples as one voice hears them, in order, from where the voice began.</summary>
public interface IAudioStream
{
    /// <summary>
    /// Fills the start of <paramref name="samples"/>, at full scale 1, and returns how many it filled: all of them until the
    /// sound is over, and fewer from then on.
    /// </summary>
    int Read(Span<float> samples);
}
