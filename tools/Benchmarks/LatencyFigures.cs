using System.Diagnostics;

namespace Benchmarks;

/// <summary>
/// Motions of the system's pointer carrying a piece, each timed from outside the window to the last change of the picture
/// that it brought, as the display shows them. A motion that brings more than one picture is drawn twice; a picture that
/// reaches the screen as more than one change shows in part for a moment.
/// </summary>
readonly record struct Latency(Percentiles ToFinal, Percentiles ToFirst, int Motions, int Unseen, int DrawnTwice, int ShownInPart, double MostSpreadMs, double ProgramMs, double ServerMs);

/// <summary>The median and the 95th percentile of some times, in milliseconds.</summary>
readonly record struct Percentiles(double Median, double P95)
{
    public static Percentiles Of(List<double> values)
    {
        if (values.Count == 0)
            return new(double.NaN, double.NaN);

        values.Sort();
        return new(values[values.Count / 2], values[Math.Min(values.Count - 1, (int)Math.Ceiling(values.Count * 0.95) - 1)]);
    }
}

sealed partial class WindowFigures
{
    const int LatencyMotions = 200;

    // Changes that come closer than this belong to one picture; a frame comes every 20 ms, and its copies within a few.
    const double PictureGapMs = 6;

    // Motions come at uneven times, so that they fall at every moment of the game's beat, and far enough apart to tell
    // which pictures each brought.
    const int LeastWaitMs = 90;
    const int MostWaitMs = 140;
    const int DragMoveMs = 8;
    const int Jitter = 12;
    static readonly TimeSpan PickUp = TimeSpan.FromSeconds(0.4);

    /// <summary>Motions carrying a piece of the level, at a window size, with the piece jumping by a share of its width.</summary>
    public Latency Motions((int Width, int Height) windowSize)
    {
        using var launch = StartGame(gameEnvironment, "--scene", "Main", "--level", level, "--size", $"{windowSize.Width}x{windowSize.Height}");
        launch.WaitForFirstPicture();
        Thread.Sleep(Settling);
        var (press, over) = Hands.Aim(launch.Lines);
        using var watch = new XWatch(Hands.WindowOf(launch.Id));
        watch.MoveTo(press.X, press.Y);
        watch.Press(isDown: true);
        watch.Changes(PickUp);

        // Jumps as long as a flick, between the slot and a point beside it.
        var jump = windowSize.Width / 4;
        var random = new Random(1);
        var (toFinal, toFirst, unseen, twice, inPart, spread) = (new List<double>(), new List<double>(), 0, 0, 0, 0.0);
        for (var motion = 0; motion < LatencyMotions; motion++)
        {
            var x = over.X + (motion % 2 == 0 ? 0 : jump) + random.Next(-Jitter, Jitter + 1);
            var y = over.Y + random.Next(-Jitter, Jitter + 1);
            var moved = watch.MoveTo(x, y);
            var pictures = Pictures(watch.Changes(TimeSpan.FromMilliseconds(random.Next(LeastWaitMs, MostWaitMs))));
            if (pictures.Count == 0)
            {
                unseen++;
                continue;
            }

            toFirst.Add(Stopwatch.GetElapsedTime(moved, pictures[0][0].At).TotalMilliseconds);
            toFinal.Add(Stopwatch.GetElapsedTime(moved, pictures[^1][^1].At).TotalMilliseconds);
            twice += pictures.Count > 1 ? 1 : 0;
            var parts = pictures.Where(picture => picture.Count > 1).ToList();
            inPart += parts.Count > 0 ? 1 : 0;
            spread = parts.Select(picture => Stopwatch.GetElapsedTime(picture[0].At, picture[^1].At).TotalMilliseconds).Append(spread).Max();
        }

        var (program, server) = ProcessorWhileCarrying(launch, watch, over, jump);
        watch.Press(isDown: false);
        return new Latency(Percentiles.Of(toFinal), Percentiles.Of(toFirst), LatencyMotions, unseen, twice, inPart, spread, program, server);
    }

    // The pointer moving faster than the frames come, so that every frame has a move to show: the processor time of the
    // game, and of the display server, a second.
    static (double ProgramMs, double ServerMs) ProcessorWhileCarrying(Launch launch, XWatch watch, (int X, int Y) over, int jump)
    {
        var server = DisplayServer();
        var (before, serverBefore, clock) = (launch.ProcessorTime, server?.TotalProcessorTime, Stopwatch.StartNew());
        for (var move = 0; clock.Elapsed < DragSpan; move++)
        {
            var angle = move * 0.05;
            watch.MoveTo(over.X + jump / 2 + (int)(jump / 2 * Math.Cos(angle)), over.Y + (int)(jump / 2 * Math.Sin(angle)));
            watch.Changes(TimeSpan.FromMilliseconds(DragMoveMs));
        }

        var seconds = clock.Elapsed.TotalSeconds;
        server?.Refresh();
        var serverMs = server is null ? double.NaN : (server.TotalProcessorTime - serverBefore!.Value).TotalMilliseconds / seconds;
        return ((launch.ProcessorTime - before).TotalMilliseconds / seconds, serverMs);
    }

    /// <summary>The changes heard, grouped into the pictures that they belong to.</summary>
    static List<List<(long At, XWatch.Rectangle Area)>> Pictures(List<(long At, XWatch.Rectangle Area)> changes)
    {
        var pictures = new List<List<(long At, XWatch.Rectangle Area)>>();
        foreach (var change in changes)
        {
            if (pictures.Count == 0 || Stopwatch.GetElapsedTime(pictures[^1][^1].At, change.At).TotalMilliseconds > PictureGapMs)
                pictures.Add([]);

            pictures[^1].Add(change);
        }

        return pictures;
    }

    /// <summary>The X server of the display that the benchmarks run on, where this system lets it be found.</summary>
    static Process? DisplayServer()
    {
        var name = Environment.GetEnvironmentVariable("DISPLAY") ?? "";
        foreach (var folder in Directory.EnumerateDirectories("/proc"))
        {
            try
            {
                var arguments = File.ReadAllText(Path.Combine(folder, "cmdline")).Split('\0');
                if (Path.GetFileName(arguments[0]) is "Xvfb" or "Xorg" or "X" && arguments.Contains(name) && int.TryParse(Path.GetFileName(folder), out var id))
                    return Process.GetProcessById(id);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
            {
            }
        }

        return null;
    }
}
