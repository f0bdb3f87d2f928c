namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Swings its object back and forth about where it starts, a fixed number of steps each way.</summary>
public sealed class MoveSomeSteps : SomeSteps
{
    protected override void Step(Vector3 amount) => Transform.LocalPosition += amount;
}
