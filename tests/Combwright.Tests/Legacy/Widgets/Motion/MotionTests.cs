/*
 * Checks the widgets that move or make objects over time: a path walker, a delayed copier, an
 * object pool and a projectile spawner. Each test puts the widget in a scene, plays game time to
 * just before and just after a moment that matters, and looks at what exists or where it stands.
 * The chosen times leave a small margin round each due moment, so changing a delay or a speed
 * means working them out again.
 */
using Combwright.Legacy.Widgets.Motion;
using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Tests.Legacy.Widgets.Motion;

public sealed class MotionTests
{
    /// <summary>
    /// Neighbouring corners are one unit apart, and so are the last and the first, so a round trip
    /// has four equal sides.
    /// </summary>
    static readonly Vector3[] Square = [new(0, 0, 0), new(1, 0, 0), new(1, 1, 0), new(0, 1, 0)];

    [Theory]
    [InlineData(0, "1 2 3")]
    [InlineData(1, "1 2 3 0 1 2 3")]
    [InlineData(2, "1 2 3 2 1 0 1")]
    public void A_path_is_walked_once_round_and_round_or_back_and_forth(int loopType, string visits)
    {
        var path = new MoveOnPath { speed = 10, loopType = loopType };
        path.SetWaypoints(Square);
        using var game = TestGame.With(() => [new SceneObject("Walker", path)]);
        var seen = new List<int>();

        // A looping path stops the loop at its seventh visit. The path walked once makes only
        // three, so it runs all 600 frames, which also shows that it stays at its end.
        for (var frame = 0; frame < 600 && seen.Count < 7; frame++)
        {
            game.Step();
            // A visit counts when the walker is within a thousandth of the corner it is heading
            // for. The second condition keeps a corner from being counted again while the walker
            // stays there, and -1 stands in for an empty list because no corner has that index.
            if (Vector3.DistanceSquared(path.Transform.Position, Square[path.currentIndex]) < 1e-6f && seen.LastOrDefault(-1) != path.currentIndex)
                seen.Add(path.currentIndex);
        }

        Assert.Equal(visits, string.Join(' ', seen));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    public void A_path_too_short_for_its_loop_rests_where_it_is(int loopType, int points)
    {
        var path = new MoveOnPath { loopType = loopType };
        path.SetWaypoints(Square[..points]);
        using var game = TestGame.With(() => [new SceneObject("Walker", path).At(5, 5)]);

        game.Play(1);

        // With a single point, which lies at the origin, the walker must not jump to it either.
        Assert.Equal((0, new Vector3(5, 5, 0)), (path.currentIndex, path.Transform.Position));
    }

    /// <summary>
    /// Repeats come on top of the first copy: with a delay of 1 and a gap of 0.5, two repeats give
    /// copies at 1, 1.5 and 2 seconds, three in all. When repeat is off, numRepeat has no effect.
    /// </summary>
    [Theory]
    [InlineData(true, false, 2, 3)]
    [InlineData(false, false, 2, 1)]
    public void Copies_come_after_the_delay_and_a_gap_apart(bool repeat, bool infinity, int numRepeat, int copies)
    {
        SceneObject Copy() => new("Copy");
        using var game = TestGame.With(() =>
            [new SceneObject("Maker", new InstantiateObject { gameObj = Copy, delayTime = 1, gapTime = 0.5f, repeat = repeat, infinity = infinity, numRepeat = numRepeat })]);
        var maker = TestGame.Object("Maker");

        game.Play(0.95);
        Assert.Empty(maker.Children);
        game.Play(0.1);
        Assert.Single(maker.Children);
        game.Play(3);
        Assert.Equal(copies, maker.Children.Count);
    }

    [Fact]
    public void Repeating_without_a_gap_is_refused_with_an_error()
    {
        using var game = TestGame.Empty();
        var errors = game.CatchErrors(() =>
        {
            // The maker joins the stage inside the caught block, so an error raised as it starts
            // is collected as well. Not even the first copy may appear.
            Stage.Add(new SceneObject("Maker", new InstantiateObject { gameObj = () => new SceneObject("Copy"), repeat = true }));
            game.Play(1);
        });

        Assert.Equal(["You must set gap time between each repeat."], errors);
        Assert.Empty(TestGame.Object("Maker").Children);
    }

    [Fact]
    public void A_pool_reuses_what_it_is_given_back_and_names_a_bad_index()
    {
        var pooler = new MultiPooler { objectPrefabs = [() => new SceneObject("Coin"), () => new SceneObject("Gem")] };
        using var game = TestGame.With(() => [new SceneObject("Pool", pooler)]);

        var coin = pooler.GetPooledObject(0);
        pooler.Push(coin, 0);
        Assert.False(coin.Active);
        var again = pooler.GetPooledObject(0);

        Assert.Same(coin, again);
        Assert.True(again.Active);
        Assert.Equal("Gem", pooler.GetPooledObject(1).Name);
        // Two templates make 0 and 1 the valid indices, so 2 is the first one past the end.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => pooler.GetPooledObject(2));
        Assert.Contains("pools 2 templates", error.Message);
    }

    /// <summary>
    /// The rate is the number of seconds between shots, and the first shot also waits for it. At
    /// speed 4 a shot needs a quarter of a second for the one unit to the target. It leaves at 2
    /// seconds, is gone by 2.55, and the next one is in flight at 4.05.
    /// </summary>
    [Fact]
    public void A_projectile_spawner_fires_at_its_rate_and_the_shots_vanish_at_their_destination()
    {
        SceneObject Shot() => new("Shot", new PathedProjectile());
        using var game = TestGame.With(() =>
        [
            new SceneObject("Target").At(1, 0),
            new SceneObject("Spawner", new PathedProjectileSpawner { Projectile = Shot, fireRate = 2, speed = 4 }),
        ]);
        TestGame.Object("Spawner").Get<PathedProjectileSpawner>().destination = TestGame.Object("Target");

        game.Play(1.95);
        Assert.Empty(Stage.FindAll<PathedProjectile>());
        game.Play(0.1);
        Assert.Single(Stage.FindAll<PathedProjectile>());
        game.Play(0.5);
        Assert.Empty(Stage.FindAll<PathedProjectile>());
        game.Play(1.5);
        Assert.Single(Stage.FindAll<PathedProjectile>());
    }
}
