using nkast.Aether.Physics2D.Dynamics;

namespace Combwright.Engine.Physics;

/// <summary>A disc in the world that bodies can meet.</summary>
/// <param name="radius">In the object's own units; the larger of its x and y scale applies.</param>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; } = radius;

    public float WorldRadius => Radius * Math.Max(Math.Abs(Transform.WorldScale.X), Math.Abs(Transform.WorldScale.Y));

    public override Rect Bounds => Rect.Around(WorldCentre, new Vector2(2 * WorldRadius));

    internal override Vector3 ShapeKey => new(WorldRadius, 0, 1);

    internal override Fixture Attach(Body body, Vector2 centre) =>
        body.CreateCircle(Math.Max(WorldRadius, Physics2D.Slimmest), 1, new(centre.X, centre.Y));
}
