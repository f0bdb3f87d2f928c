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
        var pieces = ReadyPieces(log);
        var window = WindowOf(processId);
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

    /// <summary>
    /// Takes the first piece that the level's log tells of and carries it round and round over the board, moving faster than
    /// the frames come so that every frame has a move to show, for the given time; then lets it go.
    /// </summary>
    public static void Circle(int processId, IReadOnlyList<string> log, TimeSpan span)
    {
        const int MovesPerCall = 100;
        const double MoveSeconds = 0.008;
        var pieces = ReadyPieces(log);
        var window = WindowOf(processId);
        var press = pieces[0].Press;
        var slots = pieces.Select(piece => piece.Slot + press - piece.Lifted).ToList();
        var centre = slots.Aggregate(new Point(0, 0), (sum, slot) => sum + slot) / slots.Count;
        var radius = slots.Max(slot => Math.Max(Math.Abs(slot.X - centre.X), Math.Abs(slot.Y - centre.Y))) / 2 + 10;
        Xdotool("mousemove", "--window", window, Number(press.X), Number(press.Y), "mousedown", "1");
        var clock = Stopwatch.StartNew();
        for (var move = 0; clock.Elapsed < span;)
        {
            // One call moves many times, as one started for each move would not keep up with the frames.
            var chain = new List<string>();
            for (var i = 0; i < MovesPerCall; i++, move++)
            {
                var angle = move * 0.05;
                var at = new Point(centre.X + (int)(radius * Math.Cos(angle)), centre.Y + (int)(radius * Math.Sin(angle)));
                chain.AddRange(["mousemove", "--window", window, Number(at.X), Number(at.Y), "sleep", MoveSeconds.ToString(CultureInfo.InvariantCulture)]);
            }

            Xdotool([.. chain]);
        }

        Xdotool("mouseup", "1");
    }

    /// <summary>The window of a process, once it shows one.</summary>
    public static string WindowOf(int processId) =>
        Xdotool("search", "--sync", "--onlyvisible", "--pid", Number(processId)).Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];

    /// <exception cref="InvalidOperationException">The log tells of no piece.</exception>
    static List<(Point Press, Point Lifted, Point Slot)> ReadyPieces(IEnumerable<string> log) =>
        Pieces(log).ToList() is { Count: > 0 } pieces ? pieces : throw new InvalidOperationException("The game logged no piece that is ready to be taken.");

    static IEnumerable<(Point Press, Point Lifted, Point Slot)> Pieces(IEnumerable<string> log) =>
        log.Select(line => ReadyLine().Match(line)).Where(match => match.Success).Select(Aim);

    /// <summary>How many of the lines tell of a piece ready to be taken.</summary>
    public static int CountReady(IEnumerable<string> log) => Pieces(log).Count();

    /// <summary>Carries each piece that the lines tell of to its slot, as a player who knows the answer: a level won.</summary>
    public static void Solve(string window, IEnumerable<string> readyLines)
    {
        foreach (var (press, lifted, slot) in Pieces(readyLines))
        {
            var to = slot + press - lifted;
            var chain = new List<string> { "mousemove", "--window", window, Number(press.X), Number(press.Y), "sleep", "0.15", "mousedown", "1" };
            for (var step = 1; step <= 10; step++)
            {
                var at = press + (to - press) * step / 10;
                chain.AddRange(["sleep", "0.04", "mousemove", "--window", window, Number(at.X), Number(at.Y)]);
            }

            chain.AddRange(["sleep", "0.1", "mouseup", "1", "sleep", "0.5"]);
            Xdotool([.. chain]);
        }
    }

    /// <summary>Clicks a point of the window and waits a moment for what it opens.</summary>
    public static void Click(string window, int x, int y, double waitSeconds = 1.2)
    {
        Xdotool("mousemove", "--window", window, Number(x), Number(y), "sleep", "0.15", "click", "1");
        Thread.Sleep(TimeSpan.FromSeconds(waitSeconds));
    }

    /// <summary>Presses a key of the keyboard in the window, by its name to the X server.</summary>
    public static void Press(string window, string key) => Xdotool("windowfocus", window, "key", key);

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

        public static Point operator *(Point a, int factor) => new(a.X * factor, a.Y * factor);
    }
}
