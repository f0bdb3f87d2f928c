namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Turns its object to face the way that it travels along x.</summary>
public sealed class FaceMovingDirection : Component
{
    public Vector3 leftAngle = new(0, -90, 0);
    public Vector3 rightAngle = new(0, 90, 0);
    public Vector3 previousPosition;

    /// <summary>Which side of <paramref name="fwd"/> a direction lies on, seen along <paramref name="up"/>: 1, -1 or 0.</summary>
    public static float AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        Vector3.Dot(Vector3.Cross(fwd, targetDir), up) switch
        {
            > 0 => 1,
            < 0 => -1,
            _ => 0,
        };

    protected override void OnCreate() => previousPosition = Transform.Position;

    protected override void OnPhysicsStep()
    {
        var position = Transform.Position;
        Transform.LocalAngles = position.X < previousPosition.X ? leftAngle : rightAngle;
        previousPosition = position;
    }
}
