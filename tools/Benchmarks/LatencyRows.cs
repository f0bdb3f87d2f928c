/*
 * Measures how closely a carried piece follows the pointer and enters the results in the table, at
 * a small and a large window. For each size WindowFigures.Motions plays one run of the game, and
 * its whole result is printed before it is split into rows. The limits for time are shared by both
 * sizes.
 */
namespace Benchmarks;

/// <summary>The rows of a piece that follows the pointer: each motion to its final picture, and the processor it costs.</summary>
static class LatencyRows
{
    const double MedianMs = 13;
    const double P95Ms = 22;

    public static void Add(WindowFigures window, Table table, string level)
    {
        // Only the processor's limit grows with the window: 80 ms a second at 540x960, 130 ms at
        // 1920x1080.
        foreach (var (size, processorMs) in new[] { ((540, 960), 80.0), ((1920, 1080), 130.0) })
        {
            var sides = $"{size.Item1}x{size.Item2}";
            var motions = window.Motions(size);
            Console.WriteLine($"  motions carrying a piece of level {level} at {sides}: to the first change {motions.ToFirst.Median:0.0} / {motions.ToFirst.P95:0.0} ms, " +
                $"to the final picture {motions.ToFinal.Median:0.0} / {motions.ToFinal.P95:0.0} ms (median / 95th), {motions.Unseen} of {motions.Motions} not seen to change the picture");
            // Unseen motions add no time to the percentiles, so the row tells how many stand
            // behind its median: 3 unseen of 200 gives 197.
            var seen = $"{motions.Motions - motions.Unseen} of {motions.Motions} motions seen";
            table.Below($"a motion to its final picture at {sides}, median", motions.ToFinal.Median, "ms", MedianMs, $"to the first change {motions.ToFirst.Median:0.0} ms; {seen}");
            table.Below($"a motion to its final picture at {sides}, 95th percentile", motions.ToFinal.P95, "ms", P95Ms, $"to the first change {motions.ToFirst.P95:0.0} ms");
            table.None($"motions drawn more than once at {sides}", motions.DrawnTwice, $"of {motions.Motions}", "pictures apart by more than a few milliseconds");
            table.None($"motions shown in part at {sides}", motions.ShownInPart, $"of {motions.Motions}", $"a picture reaching the screen in more than one change; at most {motions.MostSpreadMs:0.00} ms between them");
            table.Below($"processor a second of dragging at {sides}", motions.ProgramMs, "ms", processorMs, $"display server {motions.ServerMs:0} ms a second");
        }
    }
}
