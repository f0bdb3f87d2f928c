namespace Combwright.Game.Widgets.SideScroller;

/// <summary>Rocks its object back and forth about its starting angle, a fixed number of steps each way.</summary>
public sealed class RotateSomeSteps : Component
{
    public Vector3 speed;
    public int numOfSteps = 10;
    public int currentStepNumber;

    protected override void OnCreate() => currentStepNumber = numOfSteps / 2;

    protected override void OnPhysicsStep()
    {
        if (++currentStepNumber > numOfSteps)
            (currentStepNumber, speed) = (1, -speed);

        Transform.LocalAngles += speed;
    }
}
