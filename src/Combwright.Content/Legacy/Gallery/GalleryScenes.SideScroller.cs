/*
 * Builds a side-scroller scene: a strip of ground with layered scenery, stars to collect, a goal
 * and a runner that walks by itself until it is steered. SideScrollerGallery first makes the
 * objects that several parts share: the camera also serves the backdrop and the far hills, one
 * TouchControl links the runner to the buttons, and the star array is both placed and counted. The
 * helper methods each return one finished branch of the scene and keep no state of their own.
 */
using Combwright.Content.Legacy.Art;
using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    /// <summary>
    /// The main camera leaves this layer out and the buttons' own camera draws nothing else, so
    /// both masks must be built from the same bit, 1 &lt;&lt; 5 = 32. If they differed, the buttons
    /// could show up in the level's view or vanish from their own.
    /// </summary>
    const int ControlsLayer = 5;
    const float LevelLength = 40;
    /// <summary>
    /// Centre of the level's bounds, which reach from 16 - 20 = -4 to 16 + 20 = 36. The clouds'
    /// left edge of -4 and the goal at LevelLength - 4 = 36 do not follow this value, so they must
    /// be changed along with it.
    /// </summary>
    const float LevelMiddle = 16;
    /// <summary>
    /// Height of the ground's walking surface; the runner, stars, goal and hills are all placed
    /// relative to it.
    /// </summary>
    const float GroundY = -2.2f;
    const float RunFrom = 1;
    /// <summary>
    /// The runner turns back once it is past this point, 5 units short of the goal at 36, so it
    /// gets to the goal only while it is steered there.
    /// </summary>
    const float RunTo = 31;

    static readonly Sprite Sign = new(nameof(Sign), new Vector2(120, 120), (canvas, size) =>
    {
        canvas.Fill(Brush.Box(54, 50, 12, 70, 4), Palette.Chip);
        // Drawn after the post and down to y = 60, so it covers the post's top, which starts at
        // 50, and leaves no gap between them.
        canvas.Fill(Brush.Box(10, 8, 100, 52, 14), Palette.Quiet);
    });

    static IEnumerable<SceneObject> SideScrollerGallery()
    {
        var camera = new Camera { Background = Palette.Night, LayerMask = ~(1 << ControlsLayer) };
        var controls = new TouchControl();
        var runner = new StandInRunner(RunFrom, RunTo) { controls = controls };
        // Nine stars at x = 4, 7 and so on to 28, inside the runner's own run. ToArray builds them
        // once: a lazy sequence would make new stars at each reading, and the score would then
        // count stars that are not in the scene.
        var stars = Enumerable.Range(0, 9).Select(i => Star(4 + 3 * i)).ToArray();
        // Kept in a variable so that the repeating callback in the Hud can rewrite it. A star
        // counts as collected when it is destroyed or when its collider is switched off, since it
        // may outlive its collection.
        var score = new Label("", 30) { Color = Palette.Accent };
        return
        [
            new SceneObject("Main Camera", camera, new LibCameraFollow()).Tagged(Camera.MainTag).At(0, 0, -10),
            Ui.Backdrop(camera),
            AudioPlayers.SoundFxManager(),
            new SceneObject("GameBgrBounds", new BoxCollider(new Vector2(LevelLength, 2 * 5.68f)) { IsTrigger = true }).At(LevelMiddle, 0),
            new SceneObject("TerrainGoal", new BoxCollider(new Vector2(1, 3)) { IsTrigger = true }).At(LevelLength - 4, GroundY + 2),
            FarLayers(camera),
            new SceneObject("Hills", new ParallaxDV { offsetMultiplier = 0.5f }).Holding(
                new SceneObject(SideScrollerNames.FirstTile, new SpriteView(GalleryArt.Hills) { SortingOrder = -2 }).At(0, GroundY + 0.4f, 5)),
            new SceneObject("Clouds", new BackgroundPropSpawner
            {
                backgroundProp = () => new SceneObject("Cloud", new SpriteView(GalleryArt.Cloud) { SortingOrder = -1 }, new Body2D { Kind = BodyKind.Kinematic }),
                leftSpawnPosX = -4,
                rightSpawnPosX = LevelLength,
                minSpawnPosY = 1.5f,
                maxSpawnPosY = 4.2f,
                minTimeBetweenSpawns = 0.8f,
                maxTimeBetweenSpawns = 2,
                minSpeed = 1.6f,
                maxSpeed = 3.6f,
            }).At(0, 0, 4),
            Ground(),
            new SceneObject("Lift", new SpriteView(GalleryArt.Ledge), new BoxCollider(new Vector2(2, 0.6f)), new MoveSomeSteps { speed = new Vector3(0, 0.02f, 0), numOfSteps = 80 })
                .At(14, GroundY + 2.2f),
            Picture("Sign", Sign, 2.5f, GroundY + 1, scale: 1).With(new RotateSomeSteps { speed = new Vector3(0, 0, 0.3f), numOfSteps = 40 }),
            .. stars,
            new SceneObject("Runner", new SpriteView(Gems.Pieces[1]), new Body2D(), new BoxCollider(new Vector2(0.7f, 0.64f)), runner)
                .Tagged(SideScrollerNames.PlayerTag).At(RunFrom, GroundY + 1).Scaled(0.85f),
            TouchControls(controls),
            Ui.Overlay("Hud", DrawOrder.Screen).Holding(
                Ui.Text("Heading", "Side-scroller gallery", 40).Anchored(Anchor.Top).Sized(560, 56).At(0, -56),
                Ui.Text("Hint", "Arrows or the buttons steer; Up or the right button jumps", 22, Palette.SoftText).Anchored(Anchor.Top).Sized(580, 34).At(0, -100),
                new SceneObject("Score", score, new Every(0.2f, () => score.Text = $"Stars {stars.Count(star => !star.IsAlive || star.Find<Collider>() is { Enabled: false })} of {stars.Length}"))
                    .Anchored(Anchor.Top).Sized(400, 44).At(0, -146)),
        ];
    }

    static SceneObject Ground()
    {
        // One collider, 48 wide, carries the whole level from x = -8 to 40, which is 4 units past
        // the bounds at each end. Its centre lies half its height below GroundY, so that its top
        // edge is at GroundY.
        var ground = new SceneObject("Ground", new BoxCollider(new Vector2(LevelLength + 8, 1))).At(LevelMiddle, GroundY - 0.5f);
        // The slabs are pictures without colliders, placed in the ground's own coordinates: x runs
        // from -24 to 22 in steps of 2, and x + 1 centres each of the 24 slabs in its step.
        // Pivoted at the top and raised by 0.5, they line up with the collider's top edge.
        for (var x = -LevelLength / 2 - 4; x < LevelLength / 2 + 4; x += 2)
            ground.Holding(new SceneObject("Slab", new SpriteView(GalleryArt.Ground)).Pivoted(Anchor.Top).At(x + 1, 0.5f));

        return ground;
    }

    // Farther hills move against the camera, the farthest least.
    static SceneObject FarLayers(Camera camera)
    {
        // Ten hills, for i from -2 to 7, stand at x = -12.8 to 44.8. That overshoots the bounds on
        // both sides and leaves some cover when the layer shifts.
        SceneObject Layer(string name, float y, float z, Color tint) => new SceneObject(name).At(0, y, z).Holding(
            Enumerable.Range(-2, 10).Select(i => new SceneObject("Hill", new SpriteView(GalleryArt.FarHills) { Color = tint, SortingOrder = -3 }).At(6.4f * i, 0)));

        var near = Layer("NearHills", GroundY + 1.2f, 6, Color.White);
        var far = Layer("FarHills", GroundY + 1.9f, 7, Color.White.WithAlpha(0.6f));
        // The two layers are listed for the parallax to move and also held as children, which is
        // what puts them in the scene.
        return new SceneObject("Parallax", new BackgroundParallax { backgrounds = [near, far], parallaxScale = -0.4f, parallaxReductionFactor = -0.4f, smoothing = 8, cam = camera })
            .Holding(near, far);
    }

    /// <summary>
    /// An even x raises the star by 1.4: x = 4 gives y = -0.1, x = 7 gives -1.5. With stars 3 apart
    /// the heights alternate, so the low ones lie in the walking runner's way and the high ones
    /// call for a jump. The test expects whole numbers for x.
    /// </summary>
    static SceneObject Star(float x) =>
        new SceneObject("Star", new SpriteView(Icons.Star) { Color = Palette.Accent }, new CircleCollider(0.3f) { IsTrigger = true }, new StarScript(), new BurstingObjectScript(),
            new RotatingGemScript { turnSpeed = 1.5f }, new AudioSource { Clip = Sfx.Star1 })
            .At(x, GroundY + 0.7f + (x % 2 == 0 ? 1.4f : 0)).Scaled(1.2f).Holding(
                new SceneObject("Sparkle", new ParticleEmitter(Icons.Sparkle)
                {
                    Burst = 14,
                    Duration = 0.1f,
                    Lifetime = (0.4f, 0.7f),
                    Speed = (0.8f, 2),
                    Size = (0.1f, 0.22f),
                    Drag = 2,
                    Colors = [Palette.Accent, Palette.Text],
                }).Sized(0.2f, 0.2f));

    static SceneObject TouchControls(TouchControl controls)
    {
        // The icon sits slightly nearer the camera than the hexagon, so that it is not hidden
        // behind it.
        SceneObject Button(string name, Sprite icon) =>
            new SceneObject(name, new SpriteView(Shapes.Hexagon) { Color = Palette.Chip.WithAlpha(0.85f) }, new BoxCollider(new Vector2(0.84f, 0.73f))).Scaled(2.6f)
                .Holding(new SceneObject("Icon", new SpriteView(icon) { Color = Palette.Text }).At(0, 0, -0.01f));

        var (left, right, jump) = (Button("Left", Icons.Left), Button("Right", Icons.Right), Button("Jump", Icons.Play));
        // Turns only the icon, so the hexagon and its collider stay as they are. The lookup
        // depends on the child name that Button gives.
        jump.Child("Icon")!.Transform.LocalAngles = new Vector3(0, 0, 90);
        (controls.guiLeft, controls.guiRight, controls.guiJump) = (left, right, jump);
        // This must be the same TouchControl that the runner was given, or presses would not reach
        // it.
        return new SceneObject("TouchControls", controls).OnLayer(ControlsLayer).Holding(
            new SceneObject(SideScrollerNames.GuiCamera, new Camera { Size = 16, Depth = 1, LayerMask = 1 << ControlsLayer }).At(500, 0, -10),
            left, right, jump);
    }
}
