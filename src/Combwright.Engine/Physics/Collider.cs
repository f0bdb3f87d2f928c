namespace Combwright.Engine.Physics;

/// <summary>A shape in the world that bodies can meet. Without a body above it, it stands still.</summary>
public abstract class Collider : Component
{
    static readonly List<Collider> Running = [];

    /// <summary>Reports contacts without pushing anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre, from the object's pivot, in the object's own units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The upright box around the shape in world units, whether or not it is enabled.</summary>
    public abstract Rect Bounds { get; }

    /// <summary>The body that moves this collider: the nearest one on its object or above it.</summary>
    public Body2D? AttachedBody => Owner.FindAbove<Body2D>();

    internal static IReadOnlyList<Collider> All => Running;

    /// <summary>Where the shape's centre lies in the world.</summary>
    internal Vector2 WorldCentre => Transform.ToWorld(Offset.WithZ()).XY;

    /// <summary>Adds the shape to a body of the simulation, in that body's frame.</summary>
    internal abstract nkast.Aether.Physics2D.Dynamics.Fixture Attach(nkast.Aether.Physics2D.Dynamics.Body body, Vector2 centre);

    /// <summary>What the shape's fixture was made from: when it changes, the fixture is made again.</summary>
    internal abstract Vector3 ShapeKey { get; }

    protected override void OnEnable()
    {
        Running.Add(this);
        Physics2D.Join(this);
    }

    protected override void OnDisable()
    {
        Running.Remove(this);
        Physics2D.Leave(this);
    }
}
