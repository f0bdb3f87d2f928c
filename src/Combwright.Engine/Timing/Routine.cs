namespace Combwright.Engine.Timing;

sealed class Routine(Component owner, Delegate? method, IEnumerator<Wait> steps) : Job(owner, method)
{
    const float ShortestCarriedWait = 0.001f;

    Wait wait;
    double due;
    long earliestFrame;

    public override void Advance()
    {
        while (!IsOver && Clock.Frame >= earliestFrame && WaitIsOver())
            Resume();
    }

    public void Resume()
    {
        var waitedForGameTime = wait.GameSeconds is not null;
        var goesOn = false;
        try
        {
            goesOn = steps.MoveNext();
        }
        finally
        {
            IsOver |= !goesOn;
        }

        // One timed wait runs on from the end of the last, so a row of short waits keeps its pace at any frame rate.
        wait = steps.Current;
        var carries = waitedForGameTime && wait.GameSeconds >= ShortestCarriedWait;
        due = (carries ? Math.Max(due, Clock.ExactTime - Clock.Delta) : Clock.ExactTime) + (wait.GameSeconds ?? 0);
        earliestFrame = carries ? Clock.Frame : Clock.Frame + 1;
    }

    bool WaitIsOver() => wait.GameSeconds is null ? wait.Condition?.Invoke() ?? true : HasCome(due);
}
