/*
 * Checks the behaviours of a side-scrolling runner: tiled backgrounds, the following camera, touch
 * buttons, collectable stars and a swinging platform. Each test builds only the named or tagged
 * objects that its behaviour looks for, then moves, touches or waits and reads the result. One
 * theory leaves those objects out altogether. Expected positions follow from collider sizes, from
 * sprites at 100 pixels a unit and from the camera's current view width, so a change to a scene's
 * numbers usually changes the expectation too.
 */
using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Tests.Legacy.Widgets.SideScroller;

public sealed class SideScrollerTests
{
    /// <summary>
    /// Bounds 10 units wide would need about 1,000 tiles of one pixel, and no number of tiles with
    /// zero width would ever fill them. The row must therefore stop at a limit of its own, and
    /// still come out even.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(1)]
    [InlineData(0)]
    public void A_tiled_background_ends_its_copying_for_any_tile_width_with_an_even_row(float tileWidth)
    {
        var tile = new Sprite("Hill", new Vector2(tileWidth, 100), (_, _) => { });
        using var game = TestGame.With(() =>
        [
            new SceneObject("GameBgrBounds", new BoxCollider(new Vector2(10, 5))),
            new SceneObject("Background", new ParallaxDV()).Holding(new SceneObject("1", new SpriteView(tile))),
        ]);

        game.Step(3);

        var row = TestGame.Object("Background").Get<ParallaxDV>().bgrQueue;
        Assert.InRange(row.Count, 2, 32);
        Assert.Equal(0, row.Count % 2);
        // The first tile is a child as well, so equal counts show that no copy was left outside
        // the queue.
        Assert.Equal(row.Count, TestGame.Object("Background").Children.Count);
    }

    [Theory]
    [InlineData(typeof(ParallaxDV))]
    [InlineData(typeof(LibCameraFollow))]
    [InlineData(typeof(CameraFollow))]
    [InlineData(typeof(MoveInsideBounds))]
    [InlineData(typeof(FollowPlayer))]
    [InlineData(typeof(TouchControl))]
    [InlineData(typeof(BurstingObjectScript))]
    [InlineData(typeof(BurstParticleScript))]
    [InlineData(typeof(AnimateTiledTexture))]
    [InlineData(typeof(PathedProjectile))]
    [InlineData(typeof(BackgroundParallax))]
    [InlineData(typeof(ScoreShadow))]
    [InlineData(typeof(Projectile))]
    public void A_behaviour_whose_scene_lacks_the_objects_that_it_looks_for_rests_quietly(Type behaviour)
    {
        // Nothing is named or tagged for the behaviour to find, and it is made without arguments,
        // so each listed type needs a parameterless constructor.
        var lonely = new SceneObject("Lonely", (Component)Activator.CreateInstance(behaviour)!);
        using var game = TestGame.With(() => [lonely]);

        game.Play(1);

        // Only a projectile with nowhere to go leaves.
        Assert.Equal(behaviour != typeof(PathedProjectile), lonely.IsAlive);
    }

    /// <summary>
    /// The parallax multiplier is 0, so only the move made by the test shifts the tiles. The bounds
    /// reach from -2 to 2.
    /// </summary>
    [Fact]
    public void A_tile_that_falls_behind_the_left_edge_goes_round_to_the_right_end()
    {
        var tile = new Sprite("Hill", new Vector2(200, 100), (_, _) => { });
        using var game = TestGame.With(() =>
        [
            new SceneObject("GameBgrBounds", new BoxCollider(new Vector2(4, 4))),
            new SceneObject("Background", new ParallaxDV { offsetMultiplier = 0 }).Holding(new SceneObject("1", new SpriteView(tile))),
        ]);
        game.Step(2);
        var background = TestGame.Object("Background").Get<ParallaxDV>();
        // The front of the queue is the leftmost tile, the one due to go round first.
        var first = background.bgrQueue.Peek();
        // Read before the background moves, since the expected place is worked out from the old
        // right end.
        var rightEnd = background.maxX;

        TestGame.Object("Background").Transform.Position = new Vector3(-3.5f, 0, 0);
        game.Play(0.1);

        // The old right end moves by -3.5 with the background, and the tile's centre lies half its
        // width of 2 units beyond that.
        Assert.Equal(rightEnd - 3.5f + 1, first.Transform.Position.X, 3);
    }

    [Fact]
    public void The_runner_camera_keeps_its_offset_inside_the_bounds_and_stops_short_of_the_goal()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Runner").At(0, 0),
            new SceneObject("GameBgrBounds", new BoxCollider(new Vector2(100, 20))).At(40, 0),
            new SceneObject("TerrainGoal", new BoxCollider(new Vector2(1, 1))).At(60, 0),
        ]);
        var camera = Camera.Main;
        // The follower is added after launch because the main camera exists only once the game
        // runs; its first step then fixes the offset to the runner at 0.
        camera.Owner.Add(new LibCameraFollow());
        var runner = TestGame.Object("Runner");
        game.Step();
        var halfWidth = camera.View.Width / 2;

        runner.Transform.Position = new Vector3(20, 0, 0);
        game.Play(0.1);
        Assert.Equal(20, camera.Transform.Position.X, 3);

        runner.Transform.Position = new Vector3(-15, 0, 0);
        game.Play(0.1);
        // The bounds are 100 wide round 40, so they begin at -10, and the camera's centre can come
        // no nearer to that edge than half its view.
        Assert.Equal(-10 + halfWidth, camera.Transform.Position.X, 3);

        runner.Transform.Position = new Vector3(70, 0, 0);
        game.Play(0.1);
        // The centre stops 1.5 half-widths less 1 before the goal at 60. With a half-width of 8,
        // for example, that is 49, and the view ends at 57.
        Assert.Equal(60 - (1.5f * halfWidth - 1), camera.Transform.Position.X, 3);
    }

    /// <summary>
    /// Finger 1 holds Right throughout while finger 2 taps Jump, so the flags must follow each
    /// finger separately. The small-jump flag lasts only for the new touch, and lifting the finger
    /// raises shouldStopJump instead.
    /// </summary>
    [Fact]
    public void A_finger_on_a_button_sets_its_flag_only_while_it_is_down_and_a_new_jump_touch_asks_for_a_small_jump()
    {
        var controls = new TouchControl();
        using var game = TestGame.With(() =>
        [
            new SceneObject("GUICamera", new Camera { Size = 16 }).At(100, 0, -10),
            new SceneObject("Controls", controls).Holding(Button("Left", out controls.guiLeft), Button("Right", out controls.guiRight), Button("Jump", out controls.guiJump)),
        ]);
        game.Step();
        var camera = TestGame.Object("GUICamera").Get<Camera>();
        // Turns a button's current place into a pixel through the GUI camera, which stands far
        // from the origin; the main camera would give a different pixel.
        Vector2 At(SceneObject button) => camera.WorldToScreen(button.Transform.Position);

        game.Send(new HostEvent.Touched(new Touch(1, At(controls.guiRight!), TouchPhase.Began)));
        game.Send(new HostEvent.Touched(new Touch(2, At(controls.guiJump!), TouchPhase.Began)));
        game.Step();
        Assert.Equal((false, true, true), (controls.moveLeft, controls.moveRight, controls.doSmallJump));

        game.Send(new HostEvent.Touched(new Touch(2, At(controls.guiJump!), TouchPhase.Ended)));
        game.Step();
        Assert.Equal((true, false, true), (controls.moveRight, controls.doSmallJump, controls.shouldStopJump));

        game.Send(new HostEvent.Touched(new Touch(1, At(controls.guiRight!), TouchPhase.Ended)));
        game.Step(2);
        Assert.False(controls.moveRight);
    }

    /// <summary>
    /// At speed 2 the player's box, half a unit deep, meets the star's radius of 0.3 after about
    /// 0.6 seconds. The star is therefore taken well before 1.5 and has been gone for some time by
    /// 9.5.
    /// </summary>
    [Fact]
    public void A_star_taken_by_the_player_sparkles_vanishes_and_is_gone_eight_seconds_later()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Player", new Body2D { UsesGravity = false, Velocity = new Vector2(2, 0) }, new BoxCollider(Vector2.One)).Tagged("Player").At(-2, 0),
            new SceneObject("Star", new SpriteView(), new CircleCollider(0.3f) { IsTrigger = true }, new StarScript())
                .Holding(new SceneObject("Sparkle", new ParticleEmitter(new Sprite("Spark", Vector2.One, (_, _) => { })) { Burst = 5 })),
            new SceneObject("Rock", new SpriteView(), new CircleCollider(0.3f) { IsTrigger = true }, new StarScript()).At(0, 3),
        ]);
        var star = TestGame.Object("Star");

        game.Play(1.5);
        Assert.False(star.Get<Collider>().Enabled || star.Get<SpriteView>().Enabled);
        Assert.True(star.Child("Sparkle")!.Get<ParticleEmitter>().IsBusy);
        // The rock has the same script but lies 3 units up, out of the player's way, so it shows
        // that only a touched object is taken.
        Assert.True(TestGame.Object("Rock").Get<Collider>().Enabled);

        game.Play(8);
        Assert.False(star.IsAlive);
    }

    /// <summary>
    /// Four steps of 0.1 make a swing 0.4 wide, centred on the start, so the lift ranges from -0.2
    /// to 0.2.
    /// </summary>
    [Fact]
    public void Back_and_forth_steps_swing_about_the_start()
    {
        var swing = new MoveSomeSteps { speed = new Vector3(0.1f, 0, 0), numOfSteps = 4 };
        using var game = TestGame.With(() => [new SceneObject("Lift", swing)]);
        var places = new List<float>();

        for (var step = 0; step < 10; step++)
        {
            game.Step();
            game.Step();
            // The place is sampled on every second frame and rounded, so that small errors from
            // adding 0.1 repeatedly do not count.
            places.Add(MathF.Round(swing.Transform.LocalPosition.X, 2));
        }

        Assert.Equal(0.2f, places.Max(), 2);
        Assert.Equal(-0.2f, places.Min(), 2);
    }

    /// <summary>
    /// The out argument and the returned object are the same, so one call both fills the control's
    /// field and supplies the child to be held.
    /// </summary>
    static SceneObject Button(string name, out SceneObject? button) =>
        button = new SceneObject(name, new BoxCollider(new Vector2(2, 2)));
}
