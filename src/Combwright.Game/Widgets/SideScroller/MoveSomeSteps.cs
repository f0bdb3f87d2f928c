namespace Combwright.Game.Widgets.SideScroller;

/// <summary>Swings its object back and forth about where it starts, a fixed number of steps each way.</summary>
public sealed class MoveSomeSteps : Component
{
    public Vector3 speed;
    public int numOfSteps = 10;
    public int currentStepNumber;

    protected override void OnCreate() => currentStepNumber = numOfSteps / 2;

    protected override void OnPhysicsStep()
    {
        if (++currentStepNumber > numOfSteps)
            (currentStepNumber, speed) = (1, -speed);

        Transform.LocalPosition += speed;
    }
}
