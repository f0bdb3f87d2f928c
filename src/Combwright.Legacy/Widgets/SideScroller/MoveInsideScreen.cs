namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Drifts steadily and turns back along x whenever it runs into something.</summary>
public sealed class MoveInsideScreen : Component, ITriggerReceiver, ICollisionReceiver
{
    /// <summary>World units a physics step.</summary>
    public Vector3 speed;

    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public Vector3 TopLeftScreenBound;
    public Vector3 BottomRightScreenBound;
    public Camera? gameCamera;

    public void OnTriggerEnter(Collider other) => speed.X = -speed.X;

    public void OnCollisionEnter(Collision collision) => speed.X = -speed.X;

    protected override void OnPhysicsStep() => Transform.Position += speed;
}
