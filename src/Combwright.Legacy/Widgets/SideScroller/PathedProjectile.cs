namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Flies straight to a destination and vanishes there.</summary>
public sealed class PathedProjectile : Component
{
    const float Arrived = 0.0001f;

    public SceneObject? destination;
    public float speed;

    public void Initalize(SceneObject? destination, float speed) => (this.destination, this.speed) = (destination, speed);

    protected override void OnFrame()
    {
        // With nowhere left to go, it goes.
        if (destination is not { IsAlive: true })
        {
            Owner.Destroy();
            return;
        }

        var (here, there) = (Transform.Position, destination.Transform.Position);
        var step = speed * Clock.Delta;
        var gap = there - here;
        Transform.Position = gap.Length() <= step ? there : here + Vector3.Normalize(gap) * step;
        if (Vector3.DistanceSquared(Transform.Position, there) < Arrived)
            Owner.Destroy();
    }
}
