using System.Globalization;
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using AetherBody = nkast.Aether.Physics2D.Dynamics.Body;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Combwright.Engine.Physics;

/// <summary>
/// The 2D simulation of bodies, contacts and triggers, in world units. It exists only while a scene has a body, so a scene
/// of colliders alone pays nothing for it.
/// </summary>
public static class Physics2D
{
    /// <summary>The thinnest shape that the simulation is given, since it cannot work with flat ones.</summary>
    internal const float Slimmest = 0.001f;

    // A move by code smaller than this is the simulation's own rounding.
    const float Unmoved = 1e-5f;

    static readonly List<Body2D> Bodies = [];
    static readonly Dictionary<Collider, Attachment> Attached = new(ReferenceEqualityComparer.Instance);
    static readonly List<(Collider A, Collider B, bool Began)> Contacts = [];
    static World? world;

    // World units a second, each second.
    static readonly Vector2 Gravity = new(0, -9.81f);

    // Once a second of simulation, the log tells how far the bodies have come, so that they can be seen to move from outside.
    const float ReadoutSeconds = 1;
    static float travelled, simulatedSeconds, nextReadout;

    /// <summary>Whether the simulation has been started by a body.</summary>
    /// <remarks>
    /// The world stands exactly while there are bodies. It is asked so, and the world is touched only in methods of its
    /// own, so that a scene without bodies never loads the library that simulates.
    /// </remarks>
    public static bool IsRunning => Bodies.Count > 0;

    internal static void Join(Body2D body)
    {
        Bodies.Add(body);
        if (world is null)
        {
            Start();
            return;
        }

        Simulate(body);
        Reattach(collider => collider.AttachedBody == body);
    }

    internal static void Leave(Body2D body)
    {
        Bodies.Remove(body);
        if (world is null)
            return;

        if (Bodies.Count == 0)
        {
            Stop();
            return;
        }

        var carried = Attached.Keys.Where(collider => Attached[collider].Body == body.Simulated).ToList();
        carried.ForEach(Detach);
        world.Remove(body.Simulated);
        body.Simulated = null;
        carried.ForEach(Attach);
    }

    internal static void Join(Collider collider)
    {
        if (IsRunning)
            Attach(collider);
    }

    internal static void Leave(Collider collider)
    {
        if (IsRunning && Attached.ContainsKey(collider))
            Detach(collider);
    }

    /// <summary>One fixed step: moves by code go in, the simulation runs, and its moves and contacts come out.</summary>
    internal static void Step(float seconds)
    {
        if (IsRunning)
            Advance(seconds);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Advance(float seconds)
    {
        var steered = new List<(Body2D Body, AetherVector Velocity)>();
        foreach (var body in Bodies)
            Prepare(body, seconds, steered);

        foreach (var collider in Attached.Keys.ToList())
            Refresh(collider);

        world!.Step(seconds);
        foreach (var body in Bodies)
            Place(body);

        foreach (var (body, velocity) in steered)
            body.Simulated?.LinearVelocity = velocity;

        Deliver();
        ReadOut(seconds);
    }

    static void ReadOut(float seconds)
    {
        // Half a step early rather than a step late, since the sum of the steps is rounded.
        simulatedSeconds += seconds;
        if (simulatedSeconds + seconds / 2 < nextReadout)
            return;

        nextReadout += ReadoutSeconds;
        Log.Info(string.Create(CultureInfo.InvariantCulture,
            $"Physics2D::Moved {Bodies.Count} bodies {travelled:0.000} world units in {simulatedSeconds:0} s"));
    }

    static void Start()
    {
        world = new World(new AetherVector(Gravity.X, Gravity.Y));
        world.ContactManager.BeginContact = contact => Record(contact, began: true);
        world.ContactManager.EndContact = contact => Record(contact, began: false);
        (travelled, simulatedSeconds, nextReadout) = (0, 0, ReadoutSeconds);
        Bodies.ForEach(Simulate);
        foreach (var collider in Collider.All)
            Attach(collider);
    }

    static void Stop()
    {
        world!.Clear();
        world = null;
        Attached.Clear();
        Contacts.Clear();
    }

    static bool Record(Contact contact, bool began)
    {
        if (contact.FixtureA.Tag is Collider a && contact.FixtureB.Tag is Collider b)
            Contacts.Add((a, b, began));

        return true;
    }

    static void Simulate(Body2D body)
    {
        var place = body.Transform.Position.XY;
        body.Simulated = world!.CreateBody(new AetherVector(place.X, place.Y), Radians(body), Kind(body.Kind));
        // Nothing in the game spins: a body stays upright whatever strikes it.
        body.Simulated.FixedRotation = true;
        body.Simulated.LinearVelocity = new AetherVector(body.SetVelocity.X, body.SetVelocity.Y);
        body.LastPlaced = place;
    }

    static void Prepare(Body2D body, float seconds, List<(Body2D, AetherVector)> steered)
    {
        var simulated = body.Simulated!;
        (simulated.BodyType, simulated.IgnoreGravity) = (Kind(body.Kind), !body.UsesGravity);
        var place = body.Transform.Position.XY;
        if (Vector2.DistanceSquared(place, body.LastPlaced) > Unmoved * Unmoved)
            simulated.SetTransform(new AetherVector(place.X, place.Y), Radians(body));

        if (body.TakeTarget() is { } target)
        {
            steered.Add((body, simulated.LinearVelocity));
            var velocity = (target - place) / seconds;
            simulated.LinearVelocity = new AetherVector(velocity.X, velocity.Y);
            simulated.Awake = true;
        }
    }

    static void Place(Body2D body)
    {
        var simulated = body.Simulated!;
        if (simulated.BodyType == BodyType.Static)
            return;

        var position = new Vector2(simulated.Position.X, simulated.Position.Y);
        travelled += Vector2.Distance(position, body.LastPlaced);
        body.Transform.Position = position.WithZ(body.Transform.Position.Z);

        body.LastPlaced = position;
    }

    static void Attach(Collider collider)
    {
        var carrier = collider.AttachedBody is { Simulated: { } moving } ? moving : null;
        var body = carrier ?? world!.CreateBody(Point(collider.WorldCentre), 0, BodyType.Static);
        var centre = carrier is null ? Vector2.Zero : collider.WorldCentre - collider.AttachedBody!.Transform.Position.XY;
        var fixture = collider.Attach(body, centre);
        (fixture.IsSensor, fixture.Tag) = (collider.IsTrigger, collider);
        Attached[collider] = new Attachment(body, fixture, IsOwn: carrier is null, collider.ShapeKey, centre, collider.IsTrigger);
    }

    static void Detach(Collider collider)
    {
        var attachment = Attached[collider];
        Attached.Remove(collider);
        if (attachment.IsOwn)
            world!.Remove(attachment.Body);
        else
            attachment.Body.Remove(attachment.Fixture);
    }

    static void Reattach(Func<Collider, bool> which)
    {
        foreach (var collider in Attached.Keys.Where(which).ToList())
        {
            Detach(collider);
            Attach(collider);
        }
    }

    // A collider that has been resized, rescaled, made a trigger or moved on its body is given a new fixture; one that
    // stands alone and has been moved is carried to its new place.
    static void Refresh(Collider collider)
    {
        var attachment = Attached[collider];
        var centre = attachment.IsOwn ? Vector2.Zero : collider.WorldCentre - collider.AttachedBody?.Transform.Position.XY ?? Vector2.Zero;
        if (collider.ShapeKey != attachment.ShapeKey || collider.IsTrigger != attachment.IsTrigger
            || Vector2.DistanceSquared(centre, attachment.Centre) > Unmoved * Unmoved)
        {
            Detach(collider);
            Attach(collider);
        }
        else if (attachment.IsOwn)
        {
            var place = collider.WorldCentre;
            if (Vector2.DistanceSquared(place, new Vector2(attachment.Body.Position.X, attachment.Body.Position.Y)) > Unmoved * Unmoved)
                attachment.Body.SetTransform(Point(place), 0);
        }
    }

    static void Deliver()
    {
        // Receivers may make and destroy colliders, which records more contacts: those wait for the next step.
        var due = Contacts.ToArray();
        Contacts.Clear();
        foreach (var (a, b, began) in due)
        {
            Tell(a, b, began);
            Tell(b, a, began);
        }
    }

    static void Tell(Collider own, Collider other, bool began)
    {
        var isTrigger = own.IsTrigger || other.IsTrigger;
        var body = own.AttachedBody?.Owner;
        foreach (var part in body is null || body == own.Owner ? [own.Owner] : new[] { own.Owner, body })
        {
            if (isTrigger)
                part.Send<ITriggerReceiver>(receiver => (began ? (Action<Collider>)receiver.OnTriggerEnter : receiver.OnTriggerExit)(other));
            else
                part.Send<ICollisionReceiver>(receiver =>
                    (began ? (Action<Collision>)receiver.OnCollisionEnter : receiver.OnCollisionExit)(new Collision(own, other)));
        }
    }

    static BodyType Kind(BodyKind kind) => kind switch
    {
        BodyKind.Kinematic => BodyType.Kinematic,
        BodyKind.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };

    static float Radians(Body2D body) => float.DegreesToRadians(body.Transform.Angles.Z);

    static AetherVector Point(Vector2 point) => new(point.X, point.Y);

    readonly record struct Attachment(AetherBody Body, Fixture Fixture, bool IsOwn, Vector3 ShapeKey, Vector2 Centre, bool IsTrigger);
}
