/*
 * Follows the player at the offset that the camera had from the runner when the scene began.
 * OnFirstFrame records that offset, the goal and the bounds; after that each physics step has
 * TrackPlayer measure the view, limit the player's position and add the offset last. The limits
 * therefore apply to the followed point and not to the camera's final place. They run in a fixed
 * order and a later one overrides an earlier one, with the goal at the end.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Keeps the runner in view, inside the level's bounds and short of its goal.</summary>
public sealed class LibCameraFollow : Component
{
    const float RunnerLift = 2;
    const float GoalShare = 1.5f;

    public float xMargin = 1;
    public float yMargin = 1;
    public float xSmooth = 8;
    public float ySmooth = 8;
    public Vector2 maxXAndY;
    public Vector2 minXAndY;
    public SceneObject? bounds;
    public SceneObject? player;
    public Vector3 topLeftPosition;
    public Vector3 bottomRightPosition;
    public BoxCollider? boundsCollider;
    public float boundsWidth;
    public float boundsHeight;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public float halfScreenWidthInWorldUnit;
    public float halfScreenHeightInWorldUnit;
    public float offsetX;
    public float offsetY;
    public Camera? myCamera;
    public bool DEBUG;
    public SceneObject? goalObject;
    public float goalWidth;

    /// <summary>Where the main camera's ray through a pixel meets the plane at a depth.</summary>
    public static Vector3 GetWorldPositionOnPlane(Vector2 pixel, float z) => Camera.Main.ScreenToWorld(pixel, z);

    public bool CheckXMargin() => player is not null && Math.Abs(Transform.Position.X - player.Transform.Position.X) > xMargin;

    public bool CheckYMargin() => player is not null && Math.Abs(Transform.Position.Y - player.Transform.Position.Y) > yMargin;

    /// <summary>
    /// The player must not be null here; OnPhysicsStep checks that before it calls.
    /// </summary>
    public void TrackPlayer()
    {
        topLeftPosition = GetWorldPositionOnPlane(Vector2.Zero, 0);
        bottomRightPosition = GetWorldPositionOnPlane(Display.Size, 0);
        halfScreenWidthInWorldUnit = (bottomRightPosition.X - topLeftPosition.X) / 2;
        halfScreenHeightInWorldUnit = (bottomRightPosition.Y - topLeftPosition.Y) / 2;
        // Bounds that were not found at the start, or have since been destroyed, are replaced by
        // the fallback object. If that is missing too, the level's limits are skipped and the
        // goal's still applies.
        bounds = bounds is { IsAlive: true } ? bounds : Stage.Find(SideScrollerNames.FallbackBounds);
        boundsCollider = bounds?.Find<BoxCollider>();
        var (hw, hh) = (halfScreenWidthInWorldUnit, halfScreenHeightInWorldUnit);
        var (x, y) = (player!.Transform.Position.X, player.Transform.Position.Y);
        if (boundsCollider is not null)
        {
            var box = boundsCollider.Bounds;
            (boundsWidth, boundsHeight, minX, maxX, minY, maxY) = (box.Width, box.Height, box.X, box.Max.X, box.Y, box.Max.Y);
            if (x - hw < minX)
                x = minX + hw;

            // With hw at 5 and offsetX at 2 the reach is 8, so a maxX of 100 holds x at 92 and
            // puts the camera at 94.
            var reach = 2 * hw - offsetX;
            if (x + reach > maxX)
                x = maxX - reach;

            if (y - hh < minY)
                y = minY + hh;

            if (y + hh > maxY)
                y = maxY - hh;
        }

        // With hw at 10 and a goal 3 wide this is 12, so for a goal at x 100 the followed point
        // stops at 88.
        var shortOfGoal = GoalShare * hw - goalWidth;
        if (goalObject is { IsAlive: true } && goalObject.Transform.Position.X < x + shortOfGoal)
            x = goalObject.Transform.Position.X - shortOfGoal;

        Transform.Position = new Vector3(x + offsetX, y + offsetY, Transform.Position.Z);
        if (DEBUG)
            Log.Info($"Camera bounds {minX}..{maxX} x {minY}..{maxY}, target ({x}, {y})");
    }

    protected override void OnFirstFrame()
    {
        if (Stage.Find(SideScrollerNames.Runner) is { } runner)
        {
            player = runner;
            offsetX = Transform.Position.X - runner.Transform.Position.X;
            // A camera that starts 5 above the runner gets an offset of 3, so it follows 2 lower
            // than it was placed.
            offsetY = Transform.Position.Y - runner.Transform.Position.Y - RunnerLift;
        }

        goalObject ??= Stage.Find(SideScrollerNames.TerrainGoal);
        myCamera = Find<Camera>();
        bounds = Stage.Find(SideScrollerNames.GameBounds);
        // Measured once; a goal without a collider counts as 0 wide.
        goalWidth = goalObject?.Find<BoxCollider>()?.Bounds.Width ?? 0;
    }

    protected override void OnPhysicsStep()
    {
        if (player is { IsAlive: true })
            TrackPlayer();
    }
}
