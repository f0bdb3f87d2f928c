/*
 * Adds to the angle in each frame and places the object afresh from the centre's present position,
 * so it follows a moving centre; currentAngle sets where it starts, and z becomes 0.
 */
namespace Combwright.Legacy.Widgets.Motion;

/// <summary>Circles its object round a centre.</summary>
public sealed class MoveOnCircle : Component
{
    public float radius = 1;

    /// <summary>Radians a second.</summary>
    public float speed = 1;

    public float currentAngle;
    public SceneObject? center;

    protected override void OnFrame()
    {
        if (center is null)
            return;

        currentAngle += Clock.Delta * speed;
        var middle = center.Transform.Position;
        Transform.Position = new Vector3(middle.X + radius * MathF.Cos(currentAngle), middle.Y + radius * MathF.Sin(currentAngle), 0);
    }
}
