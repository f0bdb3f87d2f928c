/*
 * Measures a carried piece and a won board's sweep at a small and a large window size, each from
 * fresh program starts run one after another. The console gets both sizes, but only the 1920x1080
 * figures become table rows judged against a limit, with the small ones in their notes.
 */
namespace Benchmarks;

/// <summary>The rows of SDL's software renderer, which draws where the machine has no GL: a drag, and the sweep of a won board.</summary>
static class SoftwareRows
{
    const string Software = "software";
    const double MostCores = 0.5;
    const double LeastFrames = 49;

    /// <summary>
    /// The level here only labels the console heading; the drag plays the one that window was built
    /// with, so the two must agree.
    /// </summary>
    public static void Add(WindowFigures window, Table table, string level)
    {
        (int, int) small = (540, 960), large = (1920, 1080);
        var (dragSmall, dragLarge) = (window.Dragging(small, oneThread: false, Software), window.Dragging(large, oneThread: false, Software));
        // A sweep not won within 30 seconds throws, and then no row is added.
        var (sweepSmall, sweepLarge) = (window.WinSweep(small, Software), window.WinSweep(large, Software));
        Console.WriteLine($"With SDL's software renderer, dragging in level {level}, and the sweep of level 1-1 won:");
        foreach (var (name, (game, bare)) in new[] { ("drag 540x960", dragSmall), ("drag 1920x1080", dragLarge) })
            Console.WriteLine($"  {name,-22} game {game.FramesPerSecond,5:0.0} frames/s, {game.Cores:0.00} cores, {game.ShareDrawn * 100:0.0} % drawn a frame, kept {game.Kept}; bare {bare.FramesPerSecond,5:0.0} frames/s, {bare.Cores:0.00} cores");

        // Seconds is the number of count lines tallied, not a clock reading.
        foreach (var (name, sweep) in new[] { ("sweep 540x960", sweepSmall), ("sweep 1920x1080", sweepLarge) })
            Console.WriteLine($"  {name,-22} game {sweep.FramesPerSecond,5:0.0} frames/s, {sweep.PaintMilliseconds:0.00} ms to paint one, over {sweep.Seconds} s");

        // Only the game's cores are judged, and 0.5 exactly misses.
        table.BelowBeside("processor use dragging at 1920x1080, software renderer", dragLarge.Game.Cores, dragLarge.Bare.Cores, "cores", MostCores,
            $"at 540x960 {dragSmall.Game.Cores:0.00}, bare {dragSmall.Bare.Cores:0.00}; kept {dragLarge.Game.Kept}; {dragLarge.Game.ShareDrawn * 100:0.0} % of the display drawn a frame");
        // The unrounded rate is judged: 48.96 prints as 49.0 yet misses, while 49 exactly passes.
        table.AtLeast("frames of the win sweep at 1920x1080, software renderer", sweepLarge.FramesPerSecond, "frames/s", LeastFrames,
            $"{sweepLarge.PaintMilliseconds:0.0} ms to paint one; at 540x960 {sweepSmall.FramesPerSecond:0.0} frames/s, {sweepSmall.PaintMilliseconds:0.0} ms");
    }
}
