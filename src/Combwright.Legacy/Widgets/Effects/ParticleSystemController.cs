/*
 * Wraps an emitter, found on creation unless one was set, so that callers can restart or silence
 * it together with a sound. Destroying this component also destroys the emitter's object, even
 * where that is a separate one.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Plays a particle effect from its start, and takes the effect with it when it goes.</summary>
public sealed class ParticleSystemController : Component
{
    public ParticleEmitter? myParticleSystem;
    public AudioClip? sound;
    public bool shouldStopOnAwake;

    public ParticleEmitter? GetParticleSystem() => myParticleSystem;

    public void Play()
    {
        SoundFxManager.GetInstance()?.Play(sound);
        if (myParticleSystem is not { } particles)
            return;

        particles.Owner.Active = true;
        particles.Clear();
        // Stop turns emission off, so it has to be turned on again before playing.
        particles.Emits = true;
        particles.Play();
    }

    public void Stop()
    {
        if (myParticleSystem is not { } particles)
            return;

        particles.Stop();
        particles.Emits = false;
    }

    protected override void OnCreate()
    {
        // A preset emitter wins, then one on this object, then one below it, active or not.
        myParticleSystem ??= Find<ParticleEmitter>() ?? Owner.FindBelow<ParticleEmitter>(includeInactive: true);
        if (shouldStopOnAwake)
            Stop();
    }

    protected override void OnDestroy() => myParticleSystem?.Owner.Destroy();
}
