using System.Diagnostics;
using Combwright.Game.Foundation.Util;

namespace Benchmarks;

/// <summary>
/// An evening's play in the published game, through the system's pointer and keys: from a first start through the title and
/// the worlds to the first level, won piece by piece, then level after level, now and then back to the levels and in again.
/// Memory is taken once the first level is won, and then every minute.
/// </summary>
/// <param name="startGame">Starts the game in a data folder of its own, with the options given.</param>
sealed class SessionFigures(Func<string[], Launch> startGame)
{
    static readonly TimeSpan Sample = TimeSpan.FromMinutes(1);
    static readonly TimeSpan Stuck = TimeSpan.FromSeconds(20);
    const string LoadedLine = "GameServicesManager: scene ";

    // The places of a 540x960 window: Play on the title, a gift's Open and then its Thanks, the rows of the worlds down its
    // middle, and the first level of a world.
    const int Middle = 270;
    static readonly (int X, int Y) PlayButton = (Middle, 648), Gift = (Middle, 638), FirstLevel = (110, 255);
    static readonly int[] WorldRows = [240, 405, 575, 740];

    /// <summary>The peak of the first level's visit, and the memory held at each minute after it, in bytes.</summary>
    public (long FirstVisitPeak, List<(TimeSpan At, long Held, long Peak)> Minutes, int LevelsWon) Play(TimeSpan span)
    {
        using var launch = startGame(["--size", "540x960"]);
        launch.WaitForFirstPicture();
        var window = Hands.WindowOf(launch.Id);
        AwaitScene(launch, SceneNames.Title);
        var (first, firstWon) = IntoWorld(launch, window, world: 0, used: 0, opensDailyGift: true);
        var used = first is { } read && firstWon ? read : throw new InvalidOperationException("The first level was not won.");
        var firstPeak = launch.PeakBytes;

        var (minutes, won, clock, next) = (new List<(TimeSpan, long, long)>(), 1, Stopwatch.StartNew(), Sample);
        var (level, detouredAt) = (1, 0);
        while (clock.Elapsed < span)
        {
            // On to the next level from the won one's dialog. Every fifth level, a look at the pause dialog first: Escape puts
            // the dialog away and opens the pause, and Enter brings the dialog back once the pause is closed.
            if (won % 5 == 0 && detouredAt != won)
            {
                detouredAt = won;
                foreach (var key in (string[])["Escape", "Escape", "Escape", "Return"])
                {
                    Hands.Press(window, key);
                    Thread.Sleep(TimeSpan.FromSeconds(1.5));
                }
            }

            Hands.Press(window, "Return");
            var (seen, wonThis) = WinNextLevel(launch, window, used, level + 1);
            used = seen ?? used;
            if (wonThis)
            {
                (won, level) = (won + 1, level + 1);
            }
            else
            {
                // Lost, or at the end of a world: back to the title, and into the first level of the world that comes next.
                var world = Math.Min(won / Const.MAX_LEVEL, WorldRows.Length - 1);
                var (again, wonAgain) = FromTheTitle(launch, window, world, used);
                (used, won, level) = (again ?? used, wonAgain ? won + 1 : won, 1);
            }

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

    /// <summary>Goes back to the title by Escape, as a player does, then through the worlds into a world's first level, and plays it.</summary>
    static (int? Used, bool Won) FromTheTitle(Launch launch, string window, int world, int used)
    {
        for (var press = 0; press < 5 && Scene(launch) != SceneNames.Title; press++)
        {
            Hands.Press(window, "Escape");
            Thread.Sleep(TimeSpan.FromSeconds(2));
        }

        if (Scene(launch) != SceneNames.Title)
            return (null, false);

        Thread.Sleep(TimeSpan.FromSeconds(1));
        return IntoWorld(launch, window, world, used, opensDailyGift: false);
    }

    /// <summary>From the title through the worlds, where the daily gift may wait to be opened, into a world's first level, and plays it.</summary>
    static (int? Used, bool Won) IntoWorld(Launch launch, string window, int world, int used, bool opensDailyGift)
    {
        Hands.Click(window, PlayButton.X, PlayButton.Y);
        AwaitScene(launch, SceneNames.SelectWorld);
        if (opensDailyGift)
            OpenGift(window, thanksWait: 1.2);

        Hands.Click(window, Middle, WorldRows[world]);
        AwaitScene(launch, SceneNames.SelectLevel);
        Hands.Click(window, FirstLevel.X, FirstLevel.Y);
        return WinNextLevel(launch, window, used, level: 1);
    }

    // Open, then Thanks.
    static void OpenGift(string window, double thanksWait)
    {
        Hands.Click(window, Gift.X, Gift.Y, 2);
        Hands.Click(window, Gift.X, Gift.Y, thanksWait);
    }

    static string? Scene(Launch launch) =>
        launch.Lines.LastOrDefault(line => line.StartsWith(LoadedLine, StringComparison.Ordinal))?[LoadedLine.Length..].Replace(" loaded", "", StringComparison.Ordinal);

    /// <summary>
    /// Waits for a level whose pieces the log tells of, past the lines already used, and wins it, opening its gift first on a
    /// level that brings one: the lines used by then, or none when no level came, and whether it was won.
    /// </summary>
    static (int? Used, bool Won) WinNextLevel(Launch launch, string window, int used, int level)
    {
        const string Won = "MainController::OnComplete";
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Stuck)
        {
            if (Hands.CountReady(launch.Lines.Skip(used)) == 0)
            {
                Thread.Sleep(200);
                continue;
            }

            // All of a board's pieces are told of in one go; a moment later none is missed, and a gift box has come up.
            Thread.Sleep(TimeSpan.FromSeconds(1.5));
            // Its gift opens where the daily gift does.
            if (level % 4 == 3)
                OpenGift(window, thanksWait: 1.5);

            var lines = launch.Lines;
            var wins = lines.Count(line => line.Contains(Won, StringComparison.Ordinal));
            for (var attempt = 0; attempt < 2; attempt++)
            {
                Hands.Solve(window, lines.Skip(used));
                Thread.Sleep(TimeSpan.FromSeconds(4));
                if (launch.Lines.Count(line => line.Contains(Won, StringComparison.Ordinal)) > wins)
                    return (lines.Count, true);

                // Something lay over the board; whatever it was, Escape closes it.
                Hands.Press(window, "Escape");
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
            }

            return (lines.Count, false);
        }

        return (null, false);
    }

    static void AwaitScene(Launch launch, string scene)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < Stuck)
        {
            if (Scene(launch) == scene)
            {
                Thread.Sleep(TimeSpan.FromSeconds(1.5));
                return;
            }

            Thread.Sleep(100);
        }

        throw new InvalidOperationException($"The scene {scene} never came.");
    }
}
