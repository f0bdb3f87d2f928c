/*
 * Runs a method once, after a delay in game time.
 */
namespace Combwright.Engine.Timing;

sealed class DelayedCall(Component owner, Action method, float seconds) : Job(owner, method)
{
    readonly double due = Clock.ExactTime + seconds;
    readonly long madeInFrame = Clock.Frame;

    public override void Advance()
    {
        if (Clock.Frame == madeInFrame || !HasCome(due))
            return;

        // Set first, so a method that throws is not called again.
        IsOver = true;
        ((Action)Method!)();
    }
}
