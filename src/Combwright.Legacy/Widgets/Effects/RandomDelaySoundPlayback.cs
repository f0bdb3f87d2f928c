namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Plays a random one of its sounds now and then, at random intervals, for as long as it lives.</summary>
public sealed class RandomDelaySoundPlayback : Component
{
    public AudioClip[] sounds = [];
    public float minDelayInSeconds = 5;
    public float maxDelayInSeconds = 5;
    public float initialDelayInSeconds;

    /// <summary>Plays a random sound and plans the next one.</summary>
    public void PlaySound()
    {
        if (sounds.Length > 0)
            SoundFxManager.GetInstance()?.Play(sounds[Dice.Range(0, sounds.Length)]);

        CallAfter(Dice.Range(minDelayInSeconds, maxDelayInSeconds), PlaySound);
    }

    // Each of these starts a chain of its own.
    protected override void OnFirstFrame()
    {
        foreach (var _ in sounds)
            CallAfter(Dice.Range(minDelayInSeconds, maxDelayInSeconds), PlaySound);

        CallAfter(initialDelayInSeconds, PlaySound);
    }
}
