using System.Threading;

namespace Combwright.Engine.Storage;

/// <summary>Writes snapshots of a store on a thread of its own; a newer one supersedes any that still waits.</summary>
sealed class PreferenceWriter : IDisposable
{
    static readonly TimeSpan RetryPause = TimeSpan.FromSeconds(5);

    readonly PreferenceFile file;
    readonly Thread thread;
    readonly object gate = new();
    KeyValuePair<string, object>[]? waiting;
    bool closing;
    bool writing;
    volatile bool failing;

    public PreferenceWriter(PreferenceFile file)
    {
        this.file = file;
        thread = new Thread(Run) { Name = "Preference writer", IsBackground = true };
        thread.Start();
    }

    /// <summary>The last write failed: what has changed since the last good one lives in memory only.</summary>
    public bool IsFailing => failing;

    public void Submit(KeyValuePair<string, object>[] snapshot)
    {
        lock (gate)
        {
            waiting = snapshot;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until the disk has taken, or refused, every snapshot submitted so far.</summary>
    public void WaitUntilIdle()
    {
        lock (gate)
        {
            while (waiting is not null || writing)
                Monitor.Wait(gate);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            closing = true;
            Monitor.PulseAll(gate);
        }

        thread.Join();
        file.Dispose();
    }

    void Run()
    {
        // A snapshot that the disk refused stays here and is tried again: the player may have made room meanwhile.
        KeyValuePair<string, object>[]? unwritten = null;
        var lastRound = false;
        while (!lastRound)
        {
            lock (gate)
            {
                if (waiting is null && !closing)
                    Monitor.Wait(gate, unwritten is null ? Timeout.InfiniteTimeSpan : RetryPause);

                unwritten = waiting ?? unwritten;
                waiting = null;
                lastRound = closing;
                writing = unwritten is not null;
            }

            if (unwritten is null)
                continue;

            failing = !file.TryWrite(unwritten);
            if (!failing)
                unwritten = null;

            lock (gate)
            {
                writing = false;
                Monitor.PulseAll(gate);
            }
        }
    }
}
