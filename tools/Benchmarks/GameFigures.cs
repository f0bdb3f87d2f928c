using System.Diagnostics;
using Combwright.Content.Levels;
using Combwright.Content.Templates;

namespace Benchmarks;

/// <summary>What the game does inside a frame, measured on the headless host, where no painting or presenting is counted.</summary>
static class GameFigures
{
    const int WarmFrames = 300;
    const int DragFrames = 3000;
    public const int IdleFrames = 600;
    const int BuildRuns = 21;
    const int ChangeCount = 500;
    const int SampleEvery = 100;
    const double SettleSeconds = 2;
    const float TextBoxHeight = 190;

    static readonly string[] Round = ["TitleScene", "SelectWorld", "SelectLevel", "Main"];

    /// <summary>The level with the most cells, slots and stones together; of those, the one with the most pieces.</summary>
    public static (int World, int Level) Largest(int? inWorld = null)
    {
        var best = Enumerable.Range(1, Catalogue.WorldCount).Where(world => inWorld is null || world == inWorld)
            .SelectMany(world => Catalogue.World(world).Select((level, index) => (World: world, Level: index + 1, Data: level)))
            .MaxBy(entry => (LevelText.ParsePositions(entry.Data.positions).Count(), LevelText.ParsePieces(entry.Data.pieces).Count()));
        return (best.World, best.Level);
    }

    /// <summary>The time of each frame while a piece is dragged over every slot of the board and back, and what a frame allocates.</summary>
    public static (Spread Time, double BytesPerFrame) Drag((int World, int Level) level)
    {
        using var game = OpenAt(level);
        var piece = TileRegion.instance.pieces.MaxBy(candidate => candidate.tiles.Count)!;
        var from = TestGame.PixelOf(piece.tiles[0].Owner);
        var slots = TileRegion.instance.slots.Keys.Select(TestGame.PixelOfSlot).ToArray();
        game.Press(from);

        // Between slots as well as over them, so that the matches come and go. The warming moves too, or nothing is drawn.
        Vector2 Stop(int frame)
        {
            var (a, b) = (slots[frame / 2 % slots.Length], slots[(frame / 2 + 1) % slots.Length]);
            return frame % 2 == 0 ? a : Vector2.Lerp(a, b, 0.5f);
        }

        var warming = 0;
        Warm(() => game.MoveTo(Stop(warming++)));

        var times = new List<double>(DragFrames);
        long allocated = 0;
        for (var frame = 0; frame < DragFrames; frame++)
        {
            var to = Stop(frame);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            var start = Stopwatch.GetTimestamp();
            game.MoveTo(to);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        game.Release();
        return (Spread.Of(times), (double)allocated / DragFrames);
    }

    /// <summary>Frames of a level left alone: how many differed from the one before, what they allocated, and how long they took.</summary>
    public static (int Drawn, double BytesPerFrame, Spread Time) Idle((int World, int Level) level)
    {
        using var game = OpenAt(level);
        var times = new List<double>(IdleFrames);
        Warm(() => game.Step());
        var drawn = game.FramesDrawn;
        var bytes = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < IdleFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        var allocated = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (game.FramesDrawn - drawn, (double)allocated / IdleFrames, Spread.Of(times));
    }

    /// <summary>The frame in which the puzzle scene opens and builds and fits its board, from the scene before.</summary>
    public static Spread BuildAndFit((int World, int Level) level)
    {
        using var game = OpenAt(level);
        var times = new List<double>(BuildRuns);
        for (var run = 0; run < BuildRuns; run++)
        {
            var before = TileRegion.instance;
            Choose(level);
            Stage.Load("Main");
            GC.Collect();
            GC.WaitForPendingFinalizers();
            while (true)
            {
                var start = Stopwatch.GetTimestamp();
                game.Step();
                var elapsed = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                if (TileRegion.instance == before || !TileRegion.instance.isReady)
                    continue;

                // The first run only warms up.
                if (run > 0)
                    times.Add(elapsed);

                break;
            }

            game.Play(SettleSeconds);
        }

        return Spread.Of(times);
    }

    /// <summary>Goes round the title, the worlds, the levels and a level many times, and counts what is left after each round.</summary>
    public static List<(int Changes, Census Census)> SceneChanges((int World, int Level) level)
    {
        using var game = OpenAt(level);

        // The host keeps the last lines of the log, which would count as the game's memory.
        var errors = new List<string>();
        Log.Sink = (severity, line) =>
        {
            if (severity == LogLevel.Error)
                errors.Add(line);
        };
        var textures = new TextureCache<int>(static _ => 0, static _ => { });
        var samples = new List<(int, Census)>();
        for (var change = 1; change <= ChangeCount; change++)
        {
            var scene = Round[(change - 1) % Round.Length];
            if (scene == "Main")
            {
                game.OpenLevel(level.World, level.Level);
            }
            else
            {
                Stage.Load(scene);
                game.PlayUntilShown(scene);
            }

            game.Play(SettleSeconds / 2);
            foreach (var quad in game.Picture.Quads)
                textures.Get(quad.Raster);

            textures.EndFrame();

            // The host remembers every sound that was played; that is the host's memory, not the game's.
            game.Audio.Voices.Clear();
            if (change % SampleEvery == 0 || change == Round.Length)
                samples.Add((change, Census.Take(textures)));
        }

        return errors is [var first, ..] ? throw new InvalidOperationException($"The game logged an error: {first}") : samples;
    }

    /// <summary>
    /// The frame in which a wrapped text of so many short words is laid out in a consent panel's box, with the painting of
    /// its picture, in microseconds a word: the middle of a few runs.
    /// </summary>
    public static double TextPerWord(int words)
    {
        const int Runs = 5;
        string[] vocabulary = ["ad", "cookie", "the", "consent", "of", "data", "you"];
        using var game = TestGame.With(
            () => [new SceneObject("Canvas", new UiCanvas()).Holding(Ui.Paragraph("Text", "", TextBoxHeight))], new Setup { ProvesStillFrames = false, ProvesPartialFrames = false });
        var label = TestGame.Object("Canvas/Text").Get<Label>();
        var times = new List<double>(Runs);
        for (var run = -1; run < Runs; run++)
        {
            // Each run a text of its own, or nothing would be laid out again; the first run only warms up.
            var text = string.Join(' ', Enumerable.Range(run + 1, words).Select(index => vocabulary[index % vocabulary.Length]));
            GC.Collect();
            GC.WaitForPendingFinalizers();
            var start = Stopwatch.GetTimestamp();
            label.Text = text;
            game.Step();
            using var picture = game.Picture.Quads.ToArray().First(quad => quad.Raster.Sprite?.Name == text).Raster.Paint();
            if (run >= 0)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds / words);
        }

        return Spread.Of(times).Median;
    }

    // Runs a step often enough, with pauses, for the runtime to have compiled its code fully before anything is timed.
    static void Warm(Action step)
    {
        const int Rounds = 3;
        for (var round = 0; round < Rounds; round++)
        {
            for (var frame = 0; frame < WarmFrames / Rounds; frame++)
                step();

            Thread.Sleep(TimeSpan.FromMilliseconds(250));
        }
    }

    // Measured as the game runs: a frame known to be unchanged is not made again to prove it.
    static TestGame OpenAt((int World, int Level) level)
    {
        var game = TestGame.Launch(setup: new Setup { ProvesStillFrames = false, ProvesPartialFrames = false });
        game.OpenLevel(level.World, level.Level);
        game.Play(SettleSeconds);
        return game;
    }

    static void Choose((int World, int Level) level)
    {
        (GameState.chosenWorld, GameState.chosenLevel) = level;
        LoadingScreenController.nextSceneName = "Main";
    }
}

/// <summary>The middle, the mean and the slowest hundredth of some times in milliseconds.</summary>
readonly record struct Spread(double Median, double Mean, double P99, double Max)
{
    public static Spread Of(List<double> times)
    {
        var sorted = times.Order().ToArray();
        return new Spread(sorted[sorted.Length / 2], sorted.Average(), sorted[(int)Math.Min(sorted.Length - 1, sorted.Length * 0.99)], sorted[^1]);
    }
}

/// <summary>What the game holds after a scene change: its objects, its textures and its managed memory.</summary>
readonly record struct Census(int Objects, int Components, int Textures, long TextureBytes, long ManagedBytes)
{
    public static Census Take(TextureCache<int> textures)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var objects = Stage.Roots.SelectMany(root => root.Tree(includeInactive: true)).ToList();
        return new Census(objects.Count, objects.Sum(part => part.Components.Count), textures.Count, textures.Bytes, GC.GetTotalMemory(forceFullCollection: true));
    }
}
