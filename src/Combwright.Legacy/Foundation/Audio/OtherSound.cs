namespace Combwright.Legacy.Foundation.Audio;

/// <summary>Holds clips for a scene to hand out.</summary>
public sealed class OtherSound : Component
{
    public AudioClip[] audioClips = [];
}
