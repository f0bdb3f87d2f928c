using nkast.Aether.Physics2D.Dynamics;

namespace Combwright.Engine.Physics;

/// <summary>A box in the world that the pointer, rays and bodies can meet.</summary>
/// <param name="size">In the object's own units.</param>
public sealed class BoxCollider(Vector2 size) : Collider
{
    static readonly List<BoxCollider> Running = [];

    public Vector2 Size { get; set; } = size;

    public override Rect Bounds => Transform.ToWorld(Rect.Around(Offset, Size));

    internal override Vector3 ShapeKey => new(Bounds.Size, 0);

    /// <summary>The nearest collider that a ray from the camera through a pixel meets; of equally near ones, the latest.</summary>
    /// <param name="maxDistance">How far in front of the camera the ray reaches.</param>
    public static BoxCollider? Raycast(Camera camera, Vector2 pixel, float maxDistance = float.PositiveInfinity)
    {
        BoxCollider? nearest = null;
        var eye = camera.Transform.Position.Z;
        foreach (var collider in Running)
        {
            var z = collider.Transform.Position.Z;
            if (!(z > nearest?.Transform.Position.Z) && z - eye <= maxDistance && camera.Sees(collider.Owner)
                && collider.Bounds.Contains(camera.ScreenToWorld(pixel, z).XY))
            {
                nearest = collider;
            }
        }

        return nearest;
    }

    /// <summary>Every collider on one of the mask's layers that a circle touches.</summary>
    public static List<BoxCollider> OverlapCircle(Vector2 centre, float radius, int layerMask = ~0) =>
        Running.FindAll(collider => (layerMask >> collider.Owner.Layer & 1) != 0
            && Vector2.Distance(centre, Vector2.Clamp(centre, collider.Bounds.Min, collider.Bounds.Max)) <= radius);

    internal override Fixture Attach(Body body, Vector2 centre)
    {
        var size = Vector2.Max(Bounds.Size, new Vector2(Physics2D.Slimmest));
        return body.CreateRectangle(size.X, size.Y, 1, new(centre.X, centre.Y));
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    /// <summary>The collider under the pointer, as the frontmost camera that has one there sees it.</summary>
    internal static BoxCollider? UnderPointer()
    {
        (BoxCollider? Collider, int Depth) best = (null, int.MinValue);
        for (var i = 0; i < Camera.All.Count && !Stage.IsInterrupted; i++)
        {
            var camera = Camera.All[i];
            if (!camera.IsOffScreen && camera.Depth >= best.Depth && Raycast(camera, Pointer.Position) is { } hit)
                best = (hit, camera.Depth);
        }

        return best.Collider;
    }
}
