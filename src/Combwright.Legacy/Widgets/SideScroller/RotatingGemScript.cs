namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Spins a collectible about its z axis.</summary>
public sealed class RotatingGemScript : Component
{
    /// <summary>Degrees a frame.</summary>
    public float turnSpeed = 10.1f;

    protected override void OnFrame() => Transform.LocalAngles += new Vector3(0, 0, turnSpeed);
}
