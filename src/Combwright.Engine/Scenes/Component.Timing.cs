namespace Combwright.Engine.Scenes;

public abstract partial class Component
{
    List<Job>? jobs;

    /// <summary>Runs a routine up to its first wait now, and on from there in later frames while the object stays active.</summary>
    public void StartRoutine(IEnumerable<Wait> routine) => Start(routine, method: null);

    /// <summary>Starts a routine that <see cref="StopRoutine"/> can stop by the same method.</summary>
    public void StartRoutine(Func<IEnumerable<Wait>> method) => Start(method(), method);

    public void StopRoutine(Func<IEnumerable<Wait>> method) => End(job => method.Equals(job.Method));

    public void StopAllRoutines() => End(static job => job is Routine);

    /// <summary>Calls a method after some game time, in a later frame, unless the component is destroyed first.</summary>
    public void CallAfter(float seconds, Action method) => Keep(new DelayedCall(this, method, seconds));

    /// <summary>Cancels every pending call of the method.</summary>
    public void CancelCall(Action method) => End(job => method.Equals(job.Method));

    void Start(IEnumerable<Wait> steps, Delegate? method)
    {
        if (!Owner.IsActiveInScene)
            return;

        var routine = new Routine(this, method, steps.GetEnumerator());
        Keep(routine);
        Guard.Run(routine, static started => started.Resume());
    }

    void Keep(Job job)
    {
        jobs ??= [];
        jobs.RemoveAll(static kept => kept.IsOver);
        jobs.Add(job);
        Scheduler.Add(job);
    }

    void End(Predicate<Job> which)
    {
        if (jobs is null)
            return;

        foreach (var job in jobs)
            job.IsOver |= which(job);
    }
}
