namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Turns its object steadily about its own z axis.</summary>
public sealed class CRotate : Component
{
    /// <summary>Degrees a second.</summary>
    public float speed;

    protected override void OnFrame() => Transform.LocalAngles += new Vector3(0, 0, speed * Clock.Delta);
}
