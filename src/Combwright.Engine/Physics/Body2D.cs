using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;

namespace Combwright.Engine.Physics;

/// <summary>Makes its object, with the colliders on it and under it, move under the simulation's rule, upright.</summary>
/// <remarks>The simulation starts when the first body of a scene is enabled, and stops with the last.</remarks>
public sealed class Body2D : Component
{
    Vector2 velocity;
    Vector2? target;

    public BodyKind Kind { get; set; } = BodyKind.Dynamic;

    /// <summary>Whether gravity pulls a dynamic body.</summary>
    public bool UsesGravity { get; set; } = true;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity
    {
        get => Simulated is { } body ? new(body.LinearVelocity.X, body.LinearVelocity.Y) : velocity;
        set
        {
            velocity = value;
            Simulated?.LinearVelocity = new(value.X, value.Y);
        }
    }

    internal AetherBody? Simulated { get; set; }

    /// <summary>The velocity last set by code, which a body that joins the simulation sets out with.</summary>
    internal Vector2 SetVelocity => velocity;

    /// <summary>Where the simulation last put the object, to tell a move by code from its own.</summary>
    internal Vector2 LastPlaced { get; set; }

    /// <summary>Moves the body there in the next step, through whatever is in the way rather than by a jump.</summary>
    public void MovePosition(Vector2 worldPosition) => target = worldPosition;

    /// <summary>The move that <see cref="MovePosition"/> asked for, which the step uses up.</summary>
    internal Vector2? TakeTarget()
    {
        var taken = target;
        target = null;
        return taken;
    }

    protected override void OnEnable() => Physics2D.Join(this);

    protected override void OnDisable() => Physics2D.Leave(this);
}
