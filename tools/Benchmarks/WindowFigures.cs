using Combwright.Desktop.Audio;

namespace Benchmarks;

/// <summary>What only a real window shows: the published game beside the bare window, each started afresh.</summary>
sealed partial class WindowFigures(string game, string bare, (int Width, int Height) size, string level) : IDisposable
{
    const int LaunchRuns = 11;
    const int SettledRuns = 3;
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan PlaySpan = TimeSpan.FromSeconds(20);
    public static readonly TimeSpan DragSpan = TimeSpan.FromSeconds(12);

    /// <summary>The rate at which the game plays, from the title on, which the bare window keeps too.</summary>
    static readonly string RedrawRate = Combwright.Game.Puzzle.Scenes.FirstSceneController.FrameRate.ToString(System.Globalization.CultureInfo.InvariantCulture);

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("combwright-bench-");
    readonly string sizeText = $"{size.Width}x{size.Height}";
    readonly Dictionary<string, string> gameEnvironment = [];
    int runs;

    /// <summary>How each program was built: a native one has no assembly of its own name beside it.</summary>
    public (string Game, string Bare) Builds() => (Build(game), Build(bare));

    static string Build(string program) =>
        File.Exists(Path.ChangeExtension(program, ".dll")) ? "compiled for the runtime" : "native";

    /// <summary>Launch to first picture, the median of several starts of each, taken in turns.</summary>
    public (TimeSpan Game, TimeSpan Bare) FirstPicture()
    {
        var (games, bares) = (new List<TimeSpan>(), new List<TimeSpan>());
        for (var run = 0; run < LaunchRuns; run++)
        {
            using (var launch = StartBare("--size", sizeText))
                bares.Add(launch.WaitForFirstPicture());

            // A player's start, in the first scene.
            using (var launch = StartGame("--size", sizeText))
                games.Add(launch.WaitForFirstPicture());
        }

        return (Median(games), Median(bares));
    }

    /// <summary>
    /// Peak memory and the share of one core used once the picture stands, the medians of a few runs: of the game, of the bare
    /// window, and of the bare window when it has drawn one texture. Where xdotool is at hand, the level is then played, a
    /// piece carried over the board for a while, and the game's peak taken again: none when it is not.
    /// </summary>
    public (Settled Game, Settled Bare, Settled BareDrawing, long? PlayedPeakBytes) Settled()
    {
        var (games, bares, drawings, played) = (new List<Settled>(), new List<Settled>(), new List<Settled>(), new List<long>());
        for (var run = 0; run < SettledRuns; run++)
        {
            using (var launch = StartBare("--size", sizeText))
                bares.Add(Watch(launch));

            using (var launch = StartBare("--size", sizeText, "--draw"))
                drawings.Add(Watch(launch));

            using (var launch = StartGame("--scene", "Main", "--level", level, "--size", sizeText))
            {
                games.Add(Watch(launch));
                if (Hands.CanPlay)
                {
                    Hands.Drag(launch.Id, launch.Lines, PlaySpan);
                    Thread.Sleep(Settling);
                    played.Add(launch.PeakBytes);
                }
            }
        }

        return (Median(games), Median(bares), Median(drawings), played.Count == 0 ? null : Median(played));
    }

    /// <summary>
    /// Whether the game finds a sound device. Where it finds none, it is started from then on with SDL's dummy output, which
    /// takes the sound as a device would, so that its music is made and played out as a player hears it.
    /// </summary>
    public bool FindsSound()
    {
        using (var launch = StartGame("--scene", "Main", "--level", level, "--size", sizeText))
        {
            launch.WaitForFirstPicture();
            Thread.Sleep(Settling);
            if (!launch.Lines.Any(line => line.StartsWith(SdlAudioDevice.SilenceLine, StringComparison.Ordinal)))
                return true;
        }

        gameEnvironment["SDL_AUDIO_DRIVER"] = "dummy";
        return false;
    }

    /// <summary>
    /// A piece carried round the board of the level for a while at a window size: the processor time that the game takes a
    /// second, and the frames that it shows a second, beside the bare window showing a window-sized texture at every frame at
    /// the same rate. With one thread, the software GL driver draws on one thread, as on a machine with one core to spare.
    /// </summary>
    /// <param name="renderDriver">SDL's renderer to draw with, for both; by default the one that each picks.</param>
    public (Drawing Game, Drawing Bare) Dragging((int Width, int Height) windowSize, bool oneThread, string? renderDriver = null)
    {
        var sides = $"{windowSize.Width}x{windowSize.Height}";
        var environment = new Dictionary<string, string>(gameEnvironment);
        if (oneThread)
            environment["LP_NUM_THREADS"] = "1";

        if (renderDriver is not null)
            environment[RenderDriverVariable] = renderDriver;

        Drawing played, shown;
        using (var launch = StartGame(environment, "--scene", "Main", "--level", level, "--size", sides))
        {
            launch.WaitForFirstPicture();
            Thread.Sleep(Settling);
            var (before, heard, clock) = (launch.ProcessorTime, launch.Lines.Count, System.Diagnostics.Stopwatch.StartNew());
            Hands.Circle(launch.Id, launch.Lines, DragSpan);
            var used = (launch.ProcessorTime - before) / clock.Elapsed;
            var kept = launch.Lines.Select(line => KeptLine().Match(line)).FirstOrDefault(match => match.Success)?.Groups[1].Value ?? "where it did not say";
            played = new Drawing(used, Tally(launch.Lines.Skip(heard + 1).SkipLast(1), Combwright.Desktop.FrameTally.Line, out var share), share, kept);
        }

        using (var launch = Launch.Start(bare, environment, ["--size", sides, "--redraw", RedrawRate]))
        {
            launch.WaitForFirstPicture();
            Thread.Sleep(Settling);
            var (before, heard) = (launch.ProcessorTime, launch.Lines.Count);
            Thread.Sleep(DragSpan);
            var used = (launch.ProcessorTime - before) / DragSpan;
            shown = new Drawing(used, Tally(launch.Lines.Skip(heard), BareLines.Frames, out _), 1, "in a texture");
        }

        return (played, shown);
    }

    /// <summary>An evening's play in the game, started as every other run of it here.</summary>
    public SessionFigures Session() => new(arguments => StartGame(arguments));

    /// <summary>The frames a second that lines of a count tell of, and the share of the display that they drew.</summary>
    static double Tally(IEnumerable<string> lines, string start, out double share) => Tally(lines, start, out share, out _);

    /// <summary>The same, and the time that a frame took to paint, where the lines tell it.</summary>
    static double Tally(IEnumerable<string> lines, string start, out double share, out double paintMilliseconds)
    {
        var counts = lines.Where(line => line.StartsWith(start, StringComparison.Ordinal))
            .Select(line => CountLine().Match(line)).Where(match => match.Success)
            .Select(match => (Frames: double.Parse(match.Groups[1].Value), Seconds: double.Parse(match.Groups[2].Value), Share: match.Groups[3].Success ? double.Parse(match.Groups[3].Value) / 100 : 1,
                Paint: match.Groups[4].Success ? double.Parse(match.Groups[4].Value) : 0))
            .ToList();
        if (counts.Count == 0)
            throw new InvalidOperationException($"No line told how many frames were shown ({start}).");

        share = counts.Average(count => count.Share);
        paintMilliseconds = counts.Sum(count => count.Frames * count.Paint) / counts.Sum(count => count.Frames);
        return counts.Sum(count => count.Frames) / counts.Sum(count => count.Seconds);
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"keeping the picture (in [a-z ]+)\.")]
    private static partial System.Text.RegularExpressions.Regex KeptLine();

    [System.Text.RegularExpressions.GeneratedRegex(@"(\d+) frames in ([\d.]+) s(?:.*?([\d.]+) % of the display)?(?:.*?([\d.]+) ms to paint)?")]
    private static partial System.Text.RegularExpressions.Regex CountLine();

    public void Dispose() => scratch.Delete(recursive: true);

    static Settled Watch(Launch launch)
    {
        launch.WaitForFirstPicture();
        Thread.Sleep(Settling);
        var before = launch.ProcessorTime;
        Thread.Sleep(IdleSpan);
        var used = launch.ProcessorTime - before;
        if (launch.HasExited)
            throw new InvalidOperationException("The program ended while it was being watched.");

        return new Settled(launch.PeakBytes, used / IdleSpan);
    }

    static T Median<T>(IReadOnlyCollection<T> values) => values.Order().ElementAt(values.Count / 2);

    static Settled Median(List<Settled> values) =>
        new(Median([.. values.Select(value => value.PeakBytes)]), Median([.. values.Select(value => value.ShareOfCore)]));

    Launch StartGame(params string[] arguments) => StartGame(gameEnvironment, arguments);

    Launch StartGame(IReadOnlyDictionary<string, string> environment, params string[] arguments) =>
        Launch.Start(game, environment, ["--verbose", "--data-dir", scratch.CreateSubdirectory($"run-{++runs}").FullName, .. arguments]);

    Launch StartBare(params string[] arguments) => Launch.Start(bare, arguments);
}

/// <summary>A program at rest: the most memory it has held, and the share of one processor core that it takes.</summary>
readonly record struct Settled(long PeakBytes, double ShareOfCore);

/// <summary>
/// A program drawing: the processor cores that it keeps busy, the frames it shows a second, the share of the display each
/// draws, and where it keeps its picture from frame to frame.
/// </summary>
readonly record struct Drawing(double Cores, double FramesPerSecond, double ShareDrawn, string Kept);
