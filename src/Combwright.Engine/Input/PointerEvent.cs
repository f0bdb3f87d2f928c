namespace Combwright.Engine.Input;

/// <summary>Where the pointer is, and the camera through which its target is seen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Camera Camera)
{
    public Vector3 WorldPosition => Camera.ScreenToWorld(Position);

    public Vector2 PositionIn(Transform space) => space.ToLocal(WorldPosition).XY;
}
