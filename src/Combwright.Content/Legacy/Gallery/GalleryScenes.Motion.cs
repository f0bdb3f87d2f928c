/*
 * Builds the page of movers, spawners and projectiles. MotionPage first makes the markers and
 * paths, since the movers refer to them, and then lists everything for the page. What is spawned
 * comes from functions, so that each call gives a new object with its own components. The
 * travellers, sparks and shots are made while the page runs, and GalleryPager clears away those
 * left at the root of the scene when the page is turned.
 */
using Combwright.Legacy.Widgets.Effects;
using Combwright.Legacy.Widgets.Motion;
using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    static SceneObject MotionPage()
    {
        // The end points are also shown as dots, so the path can be seen. Liner starts exactly on
        // A.
        var pointA = Picture("A", Dot, -2.3f, 3, Palette.SoftText, scale: 0.6f);
        var pointB = Picture("B", Dot, 2.3f, 3, Palette.SoftText, scale: 0.6f);
        // Circler starts at x = -0.7, which is the hub's -1.5 plus the radius of 0.8, so it begins
        // on its circle.
        var hub = Picture("Hub", Dot, -1.5f, 1.2f, Palette.SoftText, scale: 0.5f);
        // Corners of a square with sides of 1.2, in walking order. Walker is placed on the first
        // one.
        Vector3[] square = [new(0.9f, 0.6f, 0), new(2.1f, 0.6f, 0), new(2.1f, 1.8f, 0), new(0.9f, 1.8f, 0)];
        // A clear picture, there only to give the sparks a place to fly to, 0.8 above the
        // fountain.
        var spark = Picture("SparkTarget", Dot, 1.6f, -0.2f, Color.Clear);
        var target = Picture("Target", Shapes.Hexagon, 2.3f, -3.2f, Palette.Chip, scale: 0.6f);
        // Sends four gems, 0.45 s apart, so the last leaves 1.35 s after the first, well before
        // the timer's next batch at 3.5 s. GoneAtPathEnd goes on each gem so that finished ones do
        // not pile up.
        var travel = new SpawnAndMoveObjects
        {
            prefab = () => Gem("Traveller", 7, 0, 0, scale: 0.4f).With(new GoneAtPathEnd()),
            quality = 4,
            gapTime = 0.45f,
            tweenArgs = new TweenArgs { speed = 2.2f, easeType = Ease.Linear },
        };
        // Set before the page is built, so the path is there when the first batch starts.
        travel.SetWaypoints([new(-2.5f, -1.6f, 0), new(-1.2f, -2.2f, 0), new(0, -1.6f, 0), new(1.2f, -2.2f, 0), new(2.5f, -1.6f, 0)]);
        // DoTask is called anew at each tick, because a routine that has run to its end cannot be
        // started again. It runs on travel, which sits on the same object as its timer.
        return Page("Motion",
        [
            Heading("Moving, spawning and pooling", 4),
            pointA, pointB, Gem("Liner", 1, -2.3f, 3, scale: 0.6f).With(new MoveOnLine { pointA = pointA, pointB = pointB, speed = 2, easetype = Ease.InOutSine }),
            Caption("MoveOnLine, back and forth", 0, 2.5f, Wide),
            hub, Gem("Circler", 3, -0.7f, 1.2f, scale: 0.5f).With(new MoveOnCircle { radius = 0.8f, speed = 2, center = hub }),
            Caption("MoveOnCircle", -1.5f, 0.1f),
            Gem("Walker", 2, 0.9f, 0.6f, scale: 0.5f).With(new MoveOnPath { loopType = 1, speed = 1.6f, waypoints = square }),
            Caption("MoveOnPath, round and round", 1.5f, 0.1f),
            Picture("Spinner", Shapes.Hexagon, -1.6f, -0.5f, Palette.Pieces[9], scale: 0.7f).With(new CRotate { speed = 90 }),
            Caption("CRotate", -1.6f, -1.1f),
            spark,
            new SceneObject("Fountain", new InstantiateObject
            {
                gameObj = () => Picture("Spark", Icons.Sparkle, 0, 0, Palette.Accent, scale: 0.5f).With(new PathedProjectile { destination = spark, speed = 1.2f }, new LumoRemoveAfter { removeAfter = 1 }),
                repeat = true,
                gapTime = 0.35f,
            }).At(1.6f, -1),
            Caption("InstantiateObject, repeating", 1.6f, -1.1f),
            new SceneObject("Path", travel, new Every(3.5f, () => travel.StartRoutine(travel.DoTask()))),
            Caption("SpawnAndMoveObjects along a path", 0, -2.6f, Wide),
            target, new SceneObject("Launcher", new PathedProjectileSpawner
            {
                destination = target,
                Projectile = () => Picture("Shot", Dot, 0, 0, Palette.Accent, scale: 0.7f).With(new PathedProjectile()),
                fireRate = 0.7f,
                speed = 3,
            }).At(-2.3f, -3.2f),
            Caption("PathedProjectileSpawner", 0, -3.7f, Wide),
        ]);
    }
}
