using nkast.Aether.Physics2D.Dynamics;

namespace Combwright.Engine.Physics;

/// <summary>A disc in the world that rays and bodies can meet.</summary>
/// <param name="radius">In the object's own units; the larger of its x and y scale applies.</param>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    public float WorldRadius => Radius * Math.Max(Math.Abs(Transform.WorldScale.X), Math.Abs(Transform.WorldScale.Y));

    public override Rect Bounds => Rect.Around(WorldCentre, new Vector2(2 * WorldRadius));

    internal override Vector3 ShapeKey => new(WorldRadius, 0, 1);

    internal override float? Entry(Vector2 origin, Vector2 direction)
    {
        var (from, r) = (origin - WorldCentre, WorldRadius);
        var (a, b, c) = (direction.LengthSquared(), Vector2.Dot(from, direction), from.LengthSquared() - r * r);
        if (c <= 0)
            return 0;

        var discriminant = b * b - a * c;
        if (a == 0 || discriminant < 0 || b > 0)
            return null;

        return (-b - MathF.Sqrt(discriminant)) / a;
    }

    internal override Fixture Attach(Body body, Vector2 centre) =>
        body.CreateCircle(Math.Max(WorldRadius, Physics2D.Slimmest), 1, new(centre.X, centre.Y));
}
