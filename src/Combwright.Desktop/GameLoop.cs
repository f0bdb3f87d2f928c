using System.Diagnostics;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>Runs frames at the game's target rate, and draws only those that changed.</summary>
sealed class GameLoop : IDisposable
{
    readonly Runtime runtime;
    readonly GameWindow window;
    readonly EventPump events;
    long lastShown;

    static long Beat => Stopwatch.Frequency / App.TargetFrameRate;

    public GameLoop(Runtime runtime, GameWindow window)
    {
        (this.runtime, this.window) = (runtime, window);
        events = new EventPump(window, runtime.Send, whileResizing: RunFrame);
    }

    /// <summary>Runs until the player or the game quits, or until so many frames have run since launch.</summary>
    public void Run(long frames)
    {
        var due = Stopwatch.GetTimestamp();
        while (!events.WantsToClose && !App.WantsToQuit && Clock.Frame < frames)
        {
            // After a slow frame the next is due at once, but lost time is not made up for.
            var now = Stopwatch.GetTimestamp();
            due = Math.Max(due + Beat, now);

            // Until a beat has passed since the last picture no move may cut the wait short, so that time is slept through
            // whole: a mouse that reports a move every few milliseconds would otherwise wake the loop for each of them.
            var quietUntil = Math.Min(due, lastShown + Beat);
            if (quietUntil > now)
                SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, quietUntil).TotalNanoseconds);

            // A move of what the pointer holds is shown as soon as it comes, where no picture was shown for a beat: the
            // pictures come no faster than the beat, and the beat goes on from that frame.
            if (events.AwaitPointer(until: due, mayCutShort: () => Stopwatch.GetTimestamp() - lastShown >= Beat))
                due = Stopwatch.GetTimestamp();

            events.Pump();
            events.FindLostRelease();
            RunFrame();
        }
    }

    public void Dispose() => events.Dispose();

    public void RunFrame()
    {
        var changed = runtime.Frame();
        Show(changed, exposed: events.TakeExposure());
    }

    /// <summary>Shows the frame that has just run, if it changed or the window lost what it showed.</summary>
    public void Show(bool changed, bool exposed)
    {
        if (changed || exposed)
        {
            window.Show(runtime.Picture, exposed);
            lastShown = Stopwatch.GetTimestamp();
        }

        window.FollowInput(Pointer.IsOverControl, Keys.WantsText);
    }
}
