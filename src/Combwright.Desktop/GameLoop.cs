using System.Diagnostics;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>Runs frames at the game's target rate, and draws only those that changed.</summary>
sealed class GameLoop
{
    readonly Runtime runtime;
    readonly GameWindow window;
    readonly EventPump events;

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
            due = Math.Max(due + Stopwatch.Frequency / App.TargetFrameRate, now);
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
            events.Pump();
            events.FindLostRelease();
            RunFrame();
        }
    }

    public void RunFrame()
    {
        var changed = runtime.Frame();
        Show(changed, exposed: events.TakeExposure());
    }

    /// <summary>Shows the frame that has just run, if it changed or the window lost what it showed.</summary>
    public void Show(bool changed, bool exposed)
    {
        if (changed || exposed)
            window.Show(runtime.Picture, exposed);

        window.FollowInput(Pointer.IsOverControl, Keys.WantsText);
    }
}
