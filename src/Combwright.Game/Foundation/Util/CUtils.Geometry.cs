namespace Combwright.Game.Foundation.Util;

// Plane geometry.
public static partial class CUtils
{
    const float SameSquaredDistance = 1e-7f;
    const float ShortestSegment = 1e-5f;

    public static Vector3 CopyVector3(Vector3 ori) => ori;

    public static bool EqualVector3(Vector3 v1, Vector3 v2) => Vector3.DistanceSquared(v1, v2) <= SameSquaredDistance;

    /// <summary>1 when M lies to the left of the line from A to B, or on it; −1 to its right.</summary>
    public static int GetSign(Vector3 A, Vector3 B, Vector3 M) =>
        (B.X - A.X) * (M.Y - A.Y) - (B.Y - A.Y) * (M.X - A.X) >= 0 ? 1 : -1;

    public static Vector3 RotatePointAroundPivot(Vector3 point, Vector3 pivot, Vector3 angles) =>
        pivot + Vector3.Transform(point - pivot, Transform.Rotation(angles));

    /// <summary>The midpoint of a segment, moved sideways by <paramref name="delta"/>; a bend for a curve between two points.</summary>
    public static Vector3 GetMiddlePoint(Vector3 begin, Vector3 end, float delta = 0)
    {
        var middle = (begin + end) / 2;
        var (dx, dy) = (end.X - begin.X, end.Y - begin.Y);
        var length = MathF.Sqrt(dx * dx + dy * dy);
        return length <= ShortestSegment ? middle : middle + new Vector3(-dy, dx, 0) / length * delta;
    }
}
