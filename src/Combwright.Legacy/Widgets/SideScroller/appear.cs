namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Slides its object into its place from some distance away, each time it is switched on.</summary>
#pragma warning disable CS8981 // The name is the one that scenes know it by.
public sealed class appear : Component
#pragma warning restore CS8981
{
    public Vector3 distance;
    public Vector3 startPos;
    public float delay;
    public bool move;
    public float smoothTime = 0.5f;
    public Vector3 velocity;

    /// <summary>A critically damped follow: the value closes on the target as fast as it can without overshooting.</summary>
    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float seconds)
    {
        const float Least = 1e-4f;
        var omega = 2 / Math.Max(Least, smoothTime);
        var x = omega * seconds;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * seconds;
        velocity = (velocity - omega * temp) * decay;
        var next = target + (change + temp) * decay;

        // Never past the target.
        if (Vector3.Dot(target - current, next - target) > 0)
        {
            next = target;
            velocity = Vector3.Zero;
        }

        return next;
    }

    protected override void OnCreate() => startPos = Transform.LocalPosition;

    protected override void OnEnable()
    {
        Transform.LocalPosition = startPos + distance;
        StartRoutine(Waiting());
    }

    protected override void OnPhysicsStep()
    {
        if (move)
            Transform.LocalPosition = SmoothDamp(Transform.LocalPosition, startPos, ref velocity, smoothTime, Clock.PhysicsDelta);
    }

    IEnumerable<Wait> Waiting()
    {
        yield return Wait.Seconds(delay);
        move = true;
    }
}
