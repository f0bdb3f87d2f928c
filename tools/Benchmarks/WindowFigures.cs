using Combwright.Desktop.Audio;

namespace Benchmarks;

/// <summary>What only a real window shows: the published game beside the bare window, each started afresh.</summary>
sealed class WindowFigures(string game, string bare, (int Width, int Height) size, string level) : IDisposable
{
    const int LaunchRuns = 11;
    const int SettledRuns = 3;
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    static readonly TimeSpan IdleSpan = TimeSpan.FromSeconds(5);
    public static readonly TimeSpan PlaySpan = TimeSpan.FromSeconds(20);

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

    Launch StartGame(params string[] arguments) =>
        Launch.Start(game, gameEnvironment, ["--verbose", "--data-dir", scratch.CreateSubdirectory($"run-{++runs}").FullName, .. arguments]);

    Launch StartBare(params string[] arguments) => Launch.Start(bare, arguments);
}

/// <summary>A program at rest: the most memory it has held, and the share of one processor core that it takes.</summary>
readonly record struct Settled(long PeakBytes, double ShareOfCore);
