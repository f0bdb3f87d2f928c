/*
 * Adds speed to the local angles on frames where rotate is set, after an optional random start
 * around z.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Turns its object by a fixed angle every frame.</summary>
public sealed class RotationScript : Component
{
    const int FullTurn = 360;

    public bool rotate;

    /// <summary>Degrees a frame.</summary>
    public Vector3 speed;

    public SceneObject? myTransform;
    public bool shouldRandomizeStartingRotation;

    protected override void OnFirstFrame()
    {
        myTransform = Owner;
        if (shouldRandomizeStartingRotation)
            Transform.LocalAngles = Transform.LocalAngles with { Z = Dice.Range(0, FullTurn) };
    }

    protected override void OnFrame()
    {
        // Not scaled by time: a z speed of 2 turns 120 degrees a second at 60 frames a second.
        if (rotate)
            Transform.LocalAngles += speed;
    }
}
