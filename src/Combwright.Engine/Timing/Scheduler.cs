namespace Combwright.Engine.Timing;

/// <summary>Advances routines and delayed calls in the order in which they were made.</summary>
static class Scheduler
{
    static readonly List<Job> Jobs = [];

    public static void Add(Job job) => Jobs.Add(job);

    public static void Advance()
    {
        for (var i = 0; i < Jobs.Count; i++)
        {
            var job = Jobs[i];
            job.IsOver |= job.Owner.IsDoomed;
            if (!job.IsOver && Stage.Admits(job.Owner.Owner))
                Guard.Run(job, static due => due.Advance());
        }

        Jobs.RemoveAll(static job => job.IsOver);
    }
}
