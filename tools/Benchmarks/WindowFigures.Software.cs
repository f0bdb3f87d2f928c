using System.Diagnostics;

namespace Benchmarks;

// Drawing with SDL's own renderer in software, which a machine without GL falls back to.
sealed partial class WindowFigures
{
    /// <summary>SDL's variable that chooses its renderer.</summary>
    const string RenderDriverVariable = "SDL_RENDER_DRIVER";

    const string WonLine = "MainController::StoreWin ";
    const string CompleteLine = "MainController::OnComplete ";
    static readonly TimeSpan SweepPatience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The first level won at a window size with a renderer, piece by piece as a player who knows the answer: the frames shown
    /// a second and the time that one takes to paint, over the sweep of the won board and the sparkles thrown up over it, from
    /// the win to the completion dialog, and the lines that told them.
    /// </summary>
    public (double FramesPerSecond, double PaintMilliseconds, int Seconds) WinSweep((int Width, int Height) windowSize, string renderDriver)
    {
        var environment = new Dictionary<string, string>(gameEnvironment) { [RenderDriverVariable] = renderDriver };
        using var launch = StartGame(environment, "--scene", "Main", "--level", "1-1", "--size", $"{windowSize.Width}x{windowSize.Height}");
        launch.WaitForFirstPicture();
        Thread.Sleep(Settling);
        Hands.Solve(Hands.WindowOf(launch.Id), launch.Lines);
        var clock = Stopwatch.StartNew();
        while (!launch.Lines.Any(line => line.StartsWith(CompleteLine, StringComparison.Ordinal)))
        {
            if (clock.Elapsed > SweepPatience || launch.HasExited)
                throw new InvalidOperationException($"The first level was not won at {windowSize.Width}x{windowSize.Height}.");

            Thread.Sleep(100);
        }

        // The count that follows the dialog's coming tells of the end of the sweep too.
        Thread.Sleep(TimeSpan.FromSeconds(1.2));
        var lines = launch.Lines;
        var won = lines.ToList().FindIndex(line => line.StartsWith(WonLine, StringComparison.Ordinal));
        var complete = lines.ToList().FindIndex(line => line.StartsWith(CompleteLine, StringComparison.Ordinal));

        // The first count after the win tells of the second before it too, when the last piece was carried.
        var counts = lines.Skip(won).Take(complete - won).Where(IsCount).Skip(1)
            .Concat(lines.Skip(complete).Where(IsCount).Take(1)).ToList();
        return (Tally(counts, Combwright.Desktop.FrameTally.Line, out _, out var paint), paint, counts.Count);

        static bool IsCount(string line) => line.StartsWith(Combwright.Desktop.FrameTally.Line, StringComparison.Ordinal);
    }
}
