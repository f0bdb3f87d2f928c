namespace Combwright.Engine.Physics;

/// <summary>A box in the world that the pointer, rays and bodies can meet.</summary>
/// <param name="size">In the object's own units.</param>
public sealed class BoxCollider(Vector2 size) : Component
{
    static readonly List<BoxCollider> Running = [];

    public Vector2 Size { get; set; } = size;

    /// <summary>The box's centre, from the object's pivot.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright box around it in world units, whether or not it is enabled.</summary>
    public Rect Bounds => Transform.ToWorld(Rect.Around(Offset, Size));

    /// <summary>The nearest collider that a ray from the camera through a pixel meets; of equally near ones, the latest.</summary>
    public static BoxCollider? Raycast(Camera camera, Vector2 pixel)
    {
        BoxCollider? nearest = null;
        foreach (var collider in Running)
        {
            var z = collider.Transform.Position.Z;
            if (!(z > nearest?.Transform.Position.Z) && camera.Sees(collider.Owner) && collider.Bounds.Contains(camera.ScreenToWorld(pixel, z).XY))
                nearest = collider;
        }

        return nearest;
    }

    /// <summary>Every collider on one of the mask's layers that a circle touches.</summary>
    public static List<BoxCollider> OverlapCircle(Vector2 centre, float radius, int layerMask = ~0) =>
        Running.FindAll(collider => (layerMask >> collider.Owner.Layer & 1) != 0
            && Vector2.Distance(centre, Vector2.Clamp(centre, collider.Bounds.Min, collider.Bounds.Max)) <= radius);

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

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
