using System.Diagnostics;

namespace Benchmarks;

/// <summary>
/// An evening's play in the published game, through the system's pointer and keys: from a first start through the title and
/// the worlds to the first level, won piece by piece, then level after level, now and then back to the levels and in again.
/// Memory is taken once the first level is won, and then every minute.
/// </summary>
sealed class SessionFigures(string game, IReadOnlyDictionary<string, string> environment, DirectoryInfo scratch)
{
    static readonly TimeSpan Sample = TimeSpan.FromMinutes(1);
    static readonly TimeSpan Stuck = TimeSpan.FromSeconds(20);
    const string LoadedLine = "GameServicesManager: scene ";

    /// <summary>The peak of the first level's visit, and the memory held at each minute after it, in bytes.</summary>
    public (long FirstVisitPeak, List<(TimeSpan At, long Held, long Peak)> Minutes, int LevelsWon) Play(TimeSpan span)
    {
        using var launch = Launch.Start(game, environment, ["--verbose", "--size", "540x960", "--data-dir", scratch.CreateSubdirectory("session").FullName]);
        launch.WaitForFirstPicture();
        var window = Hands.WindowOf(launch.Id);

        // The places of a 540x960 window, as a new player finds them: Play, the daily gift and its thanks, Beginner, level 1.
        AwaitScene(launch, "TitleScene");
        Hands.Click(window, 270, 648);
        AwaitScene(launch, "SelectWorld");
        Hands.Click(window, 270, 612, 2);
        Hands.Click(window, 270, 612);
        Hands.Click(window, 270, 240);
        AwaitScene(launch, "SelectLevel");
        Hands.Click(window, 110, 255);
        var used = WinNextLevel(launch, window, 0) ?? throw new InvalidOperationException("The first level never came.");
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var firstPeak = launch.PeakBytes;

        var (minutes, won, clock, next) = (new List<(TimeSpan, long, long)>(), 1, Stopwatch.StartNew(), Sample);
        while (clock.Elapsed < span)
        {
            // On to the next level from the won one's dialog; every fifth, by way of the levels.
            Hands.Press(window, won % 5 == 0 ? "Escape" : "Return");
            if (won % 5 == 0)
            {
                Thread.Sleep(TimeSpan.FromSeconds(2));
                Hands.Press(window, "Escape");
                AwaitScene(launch, "SelectLevel");
                Hands.Click(window, 110, 255);
            }

            if (WinNextLevel(launch, window, used) is { } ready)
                (used, won) = (ready, won + 1);
            else
                Hands.Press(window, "Escape");

            Thread.Sleep(TimeSpan.FromSeconds(4));
            if (launch.HasExited)
                throw new InvalidOperationException("The game ended during the session.");

            if (clock.Elapsed >= next)
            {
                minutes.Add((clock.Elapsed, launch.HeldBytes, launch.PeakBytes));
                Console.WriteLine($"  after {clock.Elapsed.TotalMinutes:0} minutes: {launch.HeldBytes / Table.MiB:0.0} MiB held, peak {launch.PeakBytes / Table.MiB:0.0} MiB, {won} levels won");
                next += Sample;
            }
        }

        return (firstPeak, minutes, won);
    }

    /// <summary>Waits for a level whose pieces the log tells of, past those already used, and wins it; the lines used by then, or none.</summary>
    static int? WinNextLevel(Launch launch, string window, int used)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Stuck)
        {
            var lines = launch.Lines;
            var ready = lines.Skip(used).Where(line => line.Contains("TileRegion::Ready ", StringComparison.Ordinal)).ToList();
            if (ready.Count > 0)
            {
                // All of a board's pieces are told of in one go; wait a moment so that none is missed.
                Thread.Sleep(TimeSpan.FromSeconds(1));
                lines = launch.Lines;
                ready = [.. lines.Skip(used).Where(line => line.Contains("TileRegion::Ready ", StringComparison.Ordinal))];
                Hands.Solve(window, ready);
                return lines.Count;
            }

            Thread.Sleep(200);
        }

        return null;
    }

    static void AwaitScene(Launch launch, string scene)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Stuck)
        {
            if (launch.Lines.LastOrDefault(line => line.StartsWith(LoadedLine, StringComparison.Ordinal)) == $"{LoadedLine}{scene} loaded")
            {
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
                return;
            }

            Thread.Sleep(100);
        }

        throw new InvalidOperationException($"The scene {scene} never came.");
    }
}
