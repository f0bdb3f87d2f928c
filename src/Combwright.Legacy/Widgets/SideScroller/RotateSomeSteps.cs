namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Rocks its object back and forth about its starting angle, a fixed number of steps each way.</summary>
public sealed class RotateSomeSteps : SomeSteps
{
    protected override void Step(Vector3 amount) => Transform.LocalAngles += amount;
}
