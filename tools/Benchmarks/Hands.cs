using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Benchmarks;

/// <summary>Plays a level in the real window with the system's own pointer, through xdotool, as a player thinking a move over.</summary>
static partial class Hands
{
    const int StepMilliseconds = 16;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static bool CanPlay { get; } = (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Any(folder => File.Exists(Path.Combine(folder, "xdotool")));

    /// <summary>
    /// Takes the first piece that the level's log tells of and carries it over the slots of all the pieces, on them and between
    /// them, so that the matches come and go, for the given time; then lets it go.
    /// </summary>
    /// <exception cref="InvalidOperationException">The log tells of no piece, or xdotool fails.</exception>
    public static void Drag(int processId, IReadOnlyList<string> log, TimeSpan span)
    {
        var pieces = log.Select(line => ReadyLine().Match(line)).Where(match => match.Success).Select(Aim).ToList();
        if (pieces.Count == 0)
            throw new InvalidOperationException("The game logged no piece that is ready to be taken.");

        var window = Xdotool("search", "--sync", "--onlyvisible", "--pid", Number(processId)).Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        var (press, lift) = (pieces[0].Press, pieces[0].Press - pieces[0].Lifted);
        var stops = pieces.Select(piece => piece.Slot + lift).ToList();
        Xdotool("mousemove", "--window", window, Number(press.X), Number(press.Y), "mousedown", "1");
        var clock = Stopwatch.StartNew();
        for (var step = 0; clock.Elapsed < span; step++)
        {
            var (from, to) = (stops[step / 2 % stops.Count], stops[(step / 2 + 1) % stops.Count]);
            var at = step % 2 == 0 ? from : (from + to) / 2;
            Xdotool("mousemove", "--window", window, Number(at.X), Number(at.Y));
            Thread.Sleep(StepMilliseconds);
        }

        Xdotool("mouseup", "1");
    }

    static (Point Press, Point Lifted, Point Slot) Aim(Match ready)
    {
        Point At(int group) => new(int.Parse(ready.Groups[group].Value, CultureInfo.InvariantCulture), int.Parse(ready.Groups[group + 1].Value, CultureInfo.InvariantCulture));
        return (At(1), At(3), At(5));
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);

        // Its answers are a line or two, which fit in the pipes while it runs.
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} did not finish within {Patience.TotalSeconds} s.");
        }

        return process.ExitCode == 0
            ? process.StandardOutput.ReadToEnd()
            : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {process.StandardError.ReadToEnd()}");
    }

    [GeneratedRegex(@"TileRegion::Ready \S+ press=(-?\d+),(-?\d+) lifted=(-?\d+),(-?\d+) slot=(-?\d+),(-?\d+)")]
    private static partial Regex ReadyLine();

    readonly record struct Point(int X, int Y)
    {
        public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

        public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

        public static Point operator /(Point a, int divisor) => new(a.X / divisor, a.Y / divisor);
    }
}
