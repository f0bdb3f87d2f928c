namespace Combwright.Legacy.Foundation.Audio;

/// <summary>Plays one effect through the effects player, or its click when none is set.</summary>
public sealed class DVSoundPlayer : Component
{
    public SoundFxManager? soundFXManager;
    public AudioClip? soundEffect;

    public void PlayClickSound()
    {
        if (soundFXManager is null)
            return;

        soundFXManager.Play(soundEffect ?? soundFXManager.buttonClickSound);
    }

    protected override void OnFirstFrame() => soundFXManager = SoundFxManager.GetInstance();
}
