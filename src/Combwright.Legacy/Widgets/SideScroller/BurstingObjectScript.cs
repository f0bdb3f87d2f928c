namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Knows the scene's shared burst effect, for objects that burst when hit.</summary>
public sealed class BurstingObjectScript : Component
{
    public BurstParticleScript? thisParticleSystem;

    /// <summary>Has no effect: the shared burst is started by whoever owns it.</summary>
    public void Burst(SceneObject burst) { }

    protected override void OnFirstFrame() =>
        thisParticleSystem = Stage.FindTagged(SideScrollerNames.BurstParticleTag)?.Find<BurstParticleScript>();
}
