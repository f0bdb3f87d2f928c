/*
 * Adds speed to the position at each physics step and wraps x around the bounds, whose edges are
 * worked out afresh each time, so bounds that move or scale are followed. The object's own size is
 * read once, in OnFirstFrame. Without bounds or their collider the object stands still.
 */
namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Drifts steadily and, once wholly out past one side of the level's bounds, comes in again at the other.</summary>
public sealed class MoveInsideBounds : Component
{
    /// <summary>World units a physics step.</summary>
    public Vector3 speed;

    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public Rect rendererBounds;
    public SceneObject? bounds;
    public BoxCollider? boundsCollider;

    protected override void OnFirstFrame()
    {
        bounds ??= Stage.Find(SideScrollerNames.GameBounds);
        rendererBounds = Owner.Components.OfType<Graphic>().FirstOrDefault()?.Bounds ?? default;
        boundsCollider = bounds?.Find<BoxCollider>();
    }

    protected override void OnPhysicsStep()
    {
        if (bounds is not { IsAlive: true } || boundsCollider is null)
            return;

        var (centre, scale) = (bounds.Transform.Position, bounds.Transform.LocalScale);
        var (hw, hh) = (boundsCollider.Size.X * scale.X / 2, boundsCollider.Size.Y * scale.Y / 2);
        var halfWidth = rendererBounds.Width / 2;
        (minX, maxX, minY, maxY) = (centre.X - hw - halfWidth, centre.X + hw + halfWidth, centre.Y - hh, centre.Y + hh);
        var position = Transform.Position + speed;
        // With bounds from -10 to 10 and a graphic 2 wide the limits are -11 and 11. Checking the
        // direction lets an object placed at -15 and moving right drift in, where it would
        // otherwise be thrown to 11.
        if (position.X < minX && speed.X < 0)
            position.X = maxX;
        else if (position.X > maxX && speed.X > 0)
            position.X = minX;

        Transform.Position = position;
    }
}
