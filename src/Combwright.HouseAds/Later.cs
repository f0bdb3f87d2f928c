using System.Threading;

namespace Combwright.HouseAds;

/// <summary>Answers as a remote service would: after a while, on the frame thread, in the order in which they fell due.</summary>
sealed class Later(TimeProvider time)
{
    // Held until they fire, so that no timer is collected before its answer is due.
    readonly List<ITimer> pending = [];

    public void Answer(TimeSpan delay, Action answer)
    {
        // The lock keeps a timer that fires at once from looking for itself before it is listed.
        lock (pending)
        {
            ITimer? timer = null;
            timer = time.CreateTimer(
                _ =>
                {
                    lock (pending)
                        pending.Remove(timer!);

                    App.Post(answer);
                },
                null, delay, Timeout.InfiniteTimeSpan);
            pending.Add(timer);
        }
    }

    /// <summary>Answers in the next frame.</summary>
    public static void Soon(Action answer) => App.Post(answer);
}
