namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Keeps its body on a target, by moves that the simulation resolves against whatever is in the way.</summary>
public sealed class Rb2DFollowTarget : Component
{
    public SceneObject? target;
    public Body2D? rb;

    protected override void OnFirstFrame() => rb = Find<Body2D>();

    protected override void OnPhysicsStep()
    {
        if (target is { IsAlive: true })
            rb?.MovePosition(target.Transform.Position.XY);
    }
}
