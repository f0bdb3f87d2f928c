namespace Combwright.Engine.Audio;

/// <summary>One playing clip. Disposing stops it; the engine disposes every voice, also one that has run out.</summary>
public interface IVoice : IDisposable
{
    void Adjust(float gain, float pitch, bool paused);
}
