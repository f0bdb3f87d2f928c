namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Turns its object by a random amount within a range when it starts, so that copies do not look alike.</summary>
public sealed class RandomizeStartRotation : Component
{
    public Vector3 minRange;
    public Vector3 maxRange;

    protected override void OnFirstFrame() =>
        Transform.LocalAngles += new Vector3(Dice.Range(minRange.X, maxRange.X), Dice.Range(minRange.Y, maxRange.Y), Dice.Range(minRange.Z, maxRange.Z));
}
