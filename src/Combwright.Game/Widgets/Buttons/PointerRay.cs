namespace Combwright.Game.Widgets.Buttons;

/// <summary>Where the pointer's ray from a camera meets a plane of the world.</summary>
public static class PointerRay
{
    const float Parallel = 1e-6f;

    /// <summary>The plane through a point that faces the camera, as the world-space widgets lie.</summary>
    public static Plane Facing(Vector3 point) => new(Vector3.UnitZ, -point.Z);

    /// <summary>The zero vector when the ray runs along the plane, or meets it only at the camera or behind it.</summary>
    public static Vector3 HitPoint(Camera camera, Plane plane)
    {
        var eye = camera.Transform.Position.Z;
        var near = camera.ScreenToWorld(Pointer.Position, eye + 1);
        var direction = camera.ScreenToWorld(Pointer.Position, eye + 2) - near;
        var origin = near - direction;
        var along = Vector3.Dot(plane.Normal, direction);
        if (Math.Abs(along) < Parallel)
            return Vector3.Zero;

        var distance = -Plane.DotCoordinate(plane, origin) / along;
        return distance > 0 ? origin + distance * direction : Vector3.Zero;
    }
}
