/*
 * Puts its object on the player's x and y at each physics step, after limiting them so that the
 * main camera's view stays inside the bounds' collider. Without that collider the player is
 * followed without limits, and once the player is gone the camera stays where it is.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Keeps the camera on the player, without showing anything outside the level's bounds.</summary>
public sealed class CameraFollow : Component
{
    public float xMargin = 1;
    public float yMargin = 1;
    public float xSmooth = 8;
    public float ySmooth = 8;
    public bool DEBUG;
    public SceneObject? player;
    public SceneObject? bounds;

    protected override void OnFirstFrame()
    {
        player = Stage.FindTagged(SideScrollerNames.PlayerTag);
        bounds = Stage.Find(SideScrollerNames.FallbackBounds);
    }

    protected override void OnPhysicsStep()
    {
        if (player is not { IsAlive: true })
            return;

        var (x, y) = (player.Transform.Position.X, player.Transform.Position.Y);
        if (bounds?.Find<BoxCollider>()?.Bounds is { } box)
        {
            var view = Camera.Main.View;
            var (hw, hh) = (view.Width / 2, view.Height / 2);
            // Bounds from 0 to 20 and a view 8 wide keep x between 4 and 16.
            x = Keep(x, box.X + hw, box.Max.X - hw);
            y = Keep(y, box.Y + hh, box.Max.Y - hh);
        }

        Transform.Position = new Vector3(x, y, Transform.Position.Z);
        if (DEBUG)
            Log.Info($"Camera follows to ({x}, {y})");
    }

    // A view wider than the bounds is centred on them.
    static float Keep(float value, float min, float max) => min > max ? (min + max) / 2 : Math.Clamp(value, min, max);
}
