/*
 * Finds an emitter below its owner and silences it on creation; Play restarts it, and OnFrame then
 * watches for it to fall idle before reporting completion.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A popup that is a burst of particles, done once the last particle has gone.</summary>
public class DVParticlePopup : DVPopup
{
    public ParticleEmitter? myParticleSystem;
    public bool hasStarted;

    public override void Play()
    {
        hasStarted = true;
        if (myParticleSystem is { } particles)
        {
            // The search also accepts inactive objects, so the emitter's object is switched on
            // before it plays.
            particles.Owner.Active = true;
            particles.Clear();
            particles.Emits = true;
            particles.Play();
        }

        PlaySound();
    }

    protected override void OnCreate()
    {
        myParticleSystem = Owner.FindBelow<ParticleEmitter>(includeInactive: true);
        if (myParticleSystem is not null)
        {
            myParticleSystem.Stop();
            myParticleSystem.Emits = false;
        }

        hasStarted = false;
    }

    protected override void OnFrame()
    {
        // A missing emitter counts as finished, so such a popup completes on the next frame after
        // Play.
        if (hasStarted && myParticleSystem is not { IsBusy: true })
            DispatchCompleteEvent();
    }
}
