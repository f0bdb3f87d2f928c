namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>A burst effect that plays for a while and then stops by itself.</summary>
public sealed class BurstParticleScript : Component
{
    /// <summary>Seconds since the scene opened at which to stop; 0 for none.</summary>
    public float timeToHide;

    ParticleEmitter? particles;

    /// <summary>Plays the burst for some seconds, replacing any earlier plan to stop it.</summary>
    public void Play(float seconds)
    {
        particles?.Play();
        CancelCall(Hide);
        CallAfter(seconds, Hide);
    }

    public void Hide() => particles?.Stop();

    public void EmitAt(Vector3 position) => Log.Info("Emit at");

    protected override void OnFirstFrame()
    {
        particles = Find<ParticleEmitter>();
        if (particles is null)
            return;

        particles.SortingLayer = SideScrollerNames.ParticleLayer;
        particles.Stop();
    }

    protected override void OnFrame()
    {
        if (timeToHide == 0 || Clock.SceneTime < timeToHide)
            return;

        timeToHide = 0;
        particles?.Stop();
    }
}
