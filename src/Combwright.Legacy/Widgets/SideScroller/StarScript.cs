namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>A collectible that the player takes by touching it: it sounds, sparkles, vanishes and is gone soon after.</summary>
public sealed class StarScript : Component, ITriggerReceiver
{
    const float LingerSeconds = 8;

    public AudioClip? audioClip;
    public ParticleEmitter? hitParticleSystem;

    public void OnTriggerEnter(Collider other)
    {
        if (SideScrollerNames.IsPlayer(other))
            HitByPlayer();
    }

    public void HitByPlayer()
    {
        if (Find<AudioSource>() is { } voice)
            SoundFxManager.GetInstance()?.Play(voice);

        hitParticleSystem?.Play();
        Find<BurstingObjectScript>()?.Burst(Owner);
        Find<Collider>()?.Enabled = false;
        foreach (var graphic in Owner.Components.OfType<Graphic>().Where(graphic => graphic != hitParticleSystem))
            graphic.Enabled = false;

        CallAfter(LingerSeconds, Owner.Destroy);
    }

    protected override void OnFirstFrame() => hitParticleSystem = Owner.FindBelow<ParticleEmitter>();
}
