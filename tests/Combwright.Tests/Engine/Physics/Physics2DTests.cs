/*
 * Checks Physics2D through small scenes played for a set time: falling, triggers, walls, when the
 * simulation runs and what it logs. Objects are placed in world units, and the tests compare where
 * the bodies end up with the sizes of the colliders. Listener components write down what each
 * object is told, so that the order of events can be checked as well.
 */
namespace Combwright.Tests.Engine.Physics;

public sealed class Physics2DTests
{
    [Fact]
    public void A_falling_body_passes_through_a_trigger_telling_both_sides_and_comes_to_rest_on_the_floor()
    {
        var ball = new Listener();
        var gate = new Listener();
        var floor = new Listener();
        using var game = TestGame.With(() =>
        [
            new SceneObject("Ball", new Body2D(), new CircleCollider(0.25f), ball).At(0, 3),
            new SceneObject("Gate", new BoxCollider(new Vector2(2, 0.5f)) { IsTrigger = true }, gate).At(0, 1),
            new SceneObject("Floor", new BoxCollider(new Vector2(10, 1)), floor).At(0, -1),
        ]);

        game.Play(3);

        // The lists must match exactly, so a second touch or a "leave" from a bounce would fail.
        // Gate and floor have no body of their own and are still told.
        Assert.Equal(["enter Gate", "exit Gate", "touch Floor"], ball.Heard);
        Assert.Equal(["enter Ball", "exit Ball"], gate.Heard);
        Assert.Equal(["touch Ball"], floor.Heard);
        // The floor is 1 high around -1, so its top is at -0.5, and a ball of radius 0.25 rests
        // with its middle at -0.25.
        Assert.Equal(-0.25f, TestGame.Object("Ball").Transform.Position.Y, 1);
    }

    [Fact]
    public void The_simulation_runs_only_while_the_scene_has_a_body()
    {
        using var game = TestGame.With(() => [new SceneObject("Wall", new BoxCollider(Vector2.One))]);
        Assert.False(Physics2D.IsRunning);

        var body = Stage.Add(new SceneObject("Crate", new Body2D { UsesGravity = false, Velocity = new Vector2(1, 0) }, new BoxCollider(Vector2.One)).At(-5, 0));
        game.Play(1);
        Assert.True(Physics2D.IsRunning);
        // From -5 at 1 unit a second for 1 second gives -4, with a tenth to spare either way.
        Assert.InRange(body.Transform.Position.X, -4.1f, -3.9f);

        body.Destroy();
        // The simulation is checked only after a further step, and not straight after Destroy.
        game.Step();
        Assert.False(Physics2D.IsRunning);
    }

    [Fact]
    public void A_moved_body_is_stopped_by_a_wall_in_its_way()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Crate", new Body2D { UsesGravity = false }, new BoxCollider(Vector2.One)),
            new SceneObject("Wall", new BoxCollider(new Vector2(1, 10))).At(3, 0),
        ]);
        var crate = TestGame.Object("Crate");

        // The targets go on to nearly 6, far behind the wall, so a crate that was not stopped
        // would end up well past it.
        for (var x = 0.2f; x < 6; x += 0.2f)
        {
            crate.Get<Body2D>().MovePosition(new Vector2(x, 0));
            game.Step();
        }

        // The near face of the wall is at 2.5 and half the crate is 0.5, so they meet with the
        // crate at 2.0.
        Assert.InRange(crate.Transform.Position.X, 1.9f, 2.05f);
    }

    [Fact]
    public void The_log_tells_once_a_second_how_far_the_bodies_have_come()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Crate", new Body2D { UsesGravity = false, Velocity = new Vector2(2, 0) }, new BoxCollider(Vector2.One)),
            new SceneObject("Post", new Body2D { Kind = BodyKind.Static }, new BoxCollider(Vector2.One)).At(0, 5),
        ]);

        // Two and a half seconds hold two full ones, so a third line would be a mistake.
        game.Play(2.5f);

        var readouts = game.LogLines.Where(line => line.StartsWith("Physics2D::Moved ", StringComparison.Ordinal)).ToList();
        // The distance is the total since the start, 2 units and then 4. The static post counts
        // among the 2 bodies but adds no distance.
        Assert.Equal(["Physics2D::Moved 2 bodies 2.000 world units in 1 s", "Physics2D::Moved 2 bodies 4.000 world units in 2 s"], readouts);
    }

    /// <summary>
    /// Each object needs a Listener of its own, as Heard keeps only what that one object was told,
    /// in order.
    /// </summary>
    sealed class Listener : Component, ITriggerReceiver, ICollisionReceiver
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.Name}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.Name}");

        public void OnCollisionEnter(Collision collision) => Heard.Add($"touch {collision.OtherObject.Name}");

        public void OnCollisionExit(Collision collision) => Heard.Add($"leave {collision.OtherObject.Name}");
    }
}
