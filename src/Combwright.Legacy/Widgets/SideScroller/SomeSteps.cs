namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>Sways its object back and forth about where it starts, a fixed number of physics steps each way.</summary>
public abstract class SomeSteps : Component
{
    public Vector3 speed;
    public int numOfSteps = 10;
    public int currentStepNumber;

    protected override void OnCreate() => currentStepNumber = numOfSteps / 2;

    protected override void OnPhysicsStep()
    {
        if (++currentStepNumber > numOfSteps)
            (currentStepNumber, speed) = (1, -speed);

        Step(speed);
    }

    /// <summary>Moves the object by one step's worth.</summary>
    protected abstract void Step(Vector3 amount);
}
