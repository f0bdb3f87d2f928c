namespace Combwright.Engine.Audio;

/// <summary>The host's sound output.</summary>
public interface IAudioDevice
{
    /// <summary>Starts a clip, <paramref name="startTime"/> seconds in. Never waits for the clip's samples.</summary>
    IVoice Play(AudioClip clip, float startTime, bool loop, float gain, float pitch);
}
