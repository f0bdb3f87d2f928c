namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Holds the clips that a scene's buttons may play.</summary>
public sealed class ButtonSound : Component
{
    public AudioClip[] audioClips = [];
}
