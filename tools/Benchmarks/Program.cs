/*
 * Runs the benchmarks from the command line and gathers their figures in one table of rows set
 * against limits. With --game and --bare, WindowFigures measures the published programs first, and
 * the rows that need a piece carried follow if Hands finds xdotool. GameFigures then measures
 * levels, scene changes and text, with or without those options. The table is shared by all the
 * steps and printed last, while progress goes to the console on the way. The exit code is 0 when
 * the table is met, 2 when it is not, and 1 when --bare is missing.
 */
using System.Globalization;
using Benchmarks;
using Combwright.Content.Levels;

// Holds for this thread and for those started later, so a figure prints as 1.25 whatever the
// system's language, and never as 1,25.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
if (args.Contains("--help"))
{
    Console.WriteLine("""
        Measures the game's speed and prints a table of its figures beside their targets.

          benchmarks [--game PROGRAM --bare PROGRAM] [--size WxH] [--session MINUTES]
              all figures; those of the window need a display, a published game and the bare window that it is compared
              with (tools/BareWindow), published the same way; the session played for the memory over an evening lasts
              30 minutes, or as long as asked, and 0 leaves it out
          benchmarks --game PROGRAM --bare PROGRAM --software-only
              only the rows of SDL's software renderer: a drag, and the sweep of a won board
        """);
    return 0;
}

var table = new Table();
var largest = GameFigures.Largest();
// The world whose number equals the count of worlds is the last one, and its levels are those
// called Master here.
var largestMaster = GameFigures.Largest(inWorld: Catalogue.WorldCount);
Console.WriteLine($"The largest level is {largest.World}-{largest.Level}; the largest Master level is {largestMaster.World}-{largestMaster.Level}.");

// Without --game the rows of the window are left out of the table, so the exit code then speaks
// only for the figures taken below.
if (Options.Value(args, "--game") is { } game)
{
    if (Options.Value(args, "--bare") is not { } bare)
    {
        Console.Error.WriteLine("The game is compared with the bare window published the same way: --bare PROGRAM is needed beside --game; see --help.");
        return 1;
    }

    // Disposed at the end of this block, before GameFigures measures the idle frames, the drag and
    // the rest.
    using var window = new WindowFigures(Path.GetFullPath(game), Path.GetFullPath(bare), Options.Size(args), $"{largestMaster.World}-{largestMaster.Level}");
    var builds = window.Builds();
    Console.WriteLine($"The game is {builds.Game}; the bare window is {builds.Bare}.");
    if (Hands.CanPlay && args.Contains("--software-only"))
    {
        window.FindsSound();
        SoftwareRows.Add(window, table, $"{largestMaster.World}-{largestMaster.Level}");
        table.Print(Console.Out);
        // Leaves before the common rows are measured, so the exit code rests on the software rows
        // alone.
        return table.AllMet ? 0 : 2;
    }

    var (gameLaunch, bareLaunch) = window.FirstPicture();
    table.Ratio("launch to first frame", gameLaunch.TotalMilliseconds, bareLaunch.TotalMilliseconds, "ms", most: 1.3, $"game {builds.Game}, bare window {builds.Bare}");
    var findsSound = window.FindsSound();
    var (gameSettled, bareSettled, drawingSettled, playedPeak) = window.Settled();
    // A null peak means that the level was not played. The row below then falls back on the peak
    // at rest, and this note says so, as the two are not the same measure.
    var played = playedPeak is not null
        ? $"at rest {gameSettled.PeakBytes / Table.MiB:0.0}, then {WindowFigures.PlaySpan.TotalSeconds:0} s of dragging"
        : "at rest only: xdotool, which plays the level, is missing";
    table.Ratio($"peak memory in Master level {largestMaster.World}-{largestMaster.Level}", (playedPeak ?? gameSettled.PeakBytes) / Table.MiB, bareSettled.PeakBytes / Table.MiB, "MiB", most: 1.25,
        $"{played}; bare window with one texture drawn {drawingSettled.PeakBytes / Table.MiB:0.0} MiB");
    var heard = findsSound ? "" : "music played out to SDL's dummy output, as there is no sound device; ";
    // ShareOfCore is a fraction of one core: 0.02 is entered as 2 %, under the limit of 3.
    table.Below("processor use of a level left alone", gameSettled.ShareOfCore * 100, "% of a core", 3,
        $"{heard}bare window {bareSettled.ShareOfCore * 100:0.0} %");

    if (Hands.CanPlay)
    {
        DragRows(window, table, $"{largestMaster.World}-{largestMaster.Level}");
        LatencyRows.Add(window, table, $"{largestMaster.World}-{largestMaster.Level}");
        SoftwareRows.Add(window, table, $"{largestMaster.World}-{largestMaster.Level}");
        // A missing option gives null, which is not "0", so the session is played and lasts 30
        // minutes; only the exact text 0 leaves it out.
        if (Options.Value(args, "--session") is not "0")
            SessionRow(window.Session(), table, TimeSpan.FromMinutes(int.Parse(Options.Value(args, "--session") ?? "30", CultureInfo.InvariantCulture)));
    }
    else
    {
        Console.WriteLine("The drawing while dragging and the memory over a session are not measured: xdotool, which plays, is missing.");
    }
}
else
{
    Console.WriteLine("The window's figures need --game and --bare, the paths of a published game and bare window; see --help.");
}

var idle = GameFigures.Idle(largestMaster);
table.None("frames drawn while a level is left alone", idle.Drawn, $"of {GameFigures.IdleFrames}", $"one idle frame {idle.Time.Median:0.000} ms");
table.None("managed allocation in a frame left alone", idle.BytesPerFrame, "bytes", "");

var drag = GameFigures.Drag(largest);
table.Below($"game's work in a frame of dragging, level {largest.World}-{largest.Level}", drag.Time.Median, "ms", 0.3,
    $"mean {drag.Time.Mean:0.000}, 99th {drag.Time.P99:0.000}, {drag.BytesPerFrame:0} bytes a frame");

var build = GameFigures.BuildAndFit(largest);
table.Below($"building and fitting level {largest.World}-{largest.Level}", build.Median, "ms", 16, $"slowest {build.Max:0.00}");

// Compared from the second sample on: in the first rounds the texture cache fills the room that it keeps for spares.
var census = GameFigures.SceneChanges(largest);
// Needs two samples at least. With exactly two, both names hold the same sample, and the rows
// below would compare it with itself.
var (first, last) = (census[1], census[^1]);
table.Flat($"objects after {first.Changes} and {last.Changes} scene changes", first.Census.Objects, last.Census.Objects, "");
table.Flat("components", first.Census.Components, last.Census.Components, "");
table.Flat("textures", first.Census.Textures, last.Census.Textures, "");
table.Flat("texture memory", first.Census.TextureBytes / Table.MiB, last.Census.TextureBytes / Table.MiB, "MiB");
table.Flat("managed memory", first.Census.ManagedBytes / Table.MiB, last.Census.ManagedBytes / Table.MiB, "MiB");
// Prints the first sample too, which the rows pass over, so that the growth of the early rounds
// can still be seen.
foreach (var (changes, counted) in census)
    Console.WriteLine($"  after {changes,3} changes: {counted.Objects} objects, {counted.Components} components, {counted.Textures} textures, {counted.ManagedBytes / Table.MiB:0.00} MiB managed");

// After the scene changes, so that the long texts made to be measured here take no part in the census of the game's memory.
const int FewWords = 30_000;
const int ManyWords = 300_000;
var (fewWords, manyWords) = (GameFigures.TextPerWord(FewWords), GameFigures.TextPerWord(ManyWords));
table.Below($"laying out and painting a wrapped text of {ManyWords:#,0} words", manyWords, "µs a word", 3, $"{FewWords:#,0} words: {fewWords:0.00} µs a word");
// Both figures are already a word, so a cost that grows in step with the length gives about 1:
// 0.50 and 0.60 µs give 1.2, within 1.5. A cost growing with the square of the length would give
// about 10, as the long text has ten times the words.
table.Below($"the same a word, for {ManyWords:#,0} words against {FewWords:#,0}", manyWords / fewWords, "times", 1.5, "the cost grows with the text's length, no faster");

table.Print(Console.Out);
return table.AllMet ? 0 : 2;

// An evening's play: the memory held at its end beside the peak of the first level's visit.
static void SessionRow(SessionFigures session, Table table, TimeSpan span)
{
    Console.WriteLine($"A session of {span.TotalMinutes:0} minutes, level after level:");
    var (firstPeak, minutes, won) = session.Play(span);
    // Held is taken from the last sample alone, while the peak is the highest of all the samples
    // and appears only in the row's note. Play has to return at least one sample, or both
    // expressions throw.
    var (held, peak) = (minutes[^1].Held / Table.MiB, minutes.Max(minute => minute.Peak) / Table.MiB);
    // The ratio sets memory held at the end against a peak, not against memory held: 210 MiB after
    // a first peak of 200 gives 1.05, within 1.1.
    table.Times($"memory after {minutes[^1].At.TotalMinutes:0} minutes of play beside the first level's peak",
        $"{held:0.0} MiB after, {firstPeak / Table.MiB:0.0} MiB at the first level", "", held / (firstPeak / Table.MiB), 1.1,
        $"{won} levels won; peak of the session {peak:0.0} MiB; held at each minute {string.Join(", ", minutes.Select(minute => $"{minute.Held / Table.MiB:0}"))}");
}

// A piece carried round the board at a small and a large size, with the software driver's usual threads and on one thread.
static void DragRows(WindowFigures window, Table table, string level)
{
    (int, int) small = (540, 960), large = (1920, 1080);
    // Each call gives a pair of figures, one for the game and one for the bare window, so the four
    // calls here and below yield all eight that the rows draw on.
    var (usualSmall, usualLarge) = (window.Dragging(small, oneThread: false), window.Dragging(large, oneThread: false));
    var (oneSmall, oneLarge) = (window.Dragging(small, oneThread: true), window.Dragging(large, oneThread: true));
    Console.WriteLine($"Dragging in level {level}, frames a second and processor cores; the bare window shows a window-sized texture at every frame:");
    foreach (var (name, (game, bare)) in new[] { ("540x960", usualSmall), ("1920x1080", usualLarge), ("540x960, one thread", oneSmall), ("1920x1080, one thread", oneLarge) })
        Console.WriteLine($"  {name,-22} game {game.FramesPerSecond,5:0.0} frames/s, {game.Cores:0.00} cores, {game.ShareDrawn * 100:0.0} % drawn a frame, kept {game.Kept}; bare {bare.FramesPerSecond,5:0.0} frames/s, {bare.Cores:0.00} cores");

    table.BelowBeside("processor use dragging at 1920x1080", usualLarge.Game.Cores, usualLarge.Bare.Cores, "cores", 1,
        $"at 540x960 {usualSmall.Game.Cores:0.00}, bare {usualSmall.Bare.Cores:0.00}; {usualLarge.Game.ShareDrawn * 100:0.0} % of the display drawn a frame");
    // Time a frame is the inverse of frames a second, so the small size's rate is divided by the
    // large one's: 60 against 50 frames/s gives 1.2, over the limit of 1.15. Turning the division
    // round would make a slower large window look better. The bare window's rates stand beside it
    // but do not enter the ratio.
    table.Times("time of the same frames dragging at 1920x1080 beside 540x960, one driver thread",
        $"{oneLarge.Game.FramesPerSecond:0.0} against {oneSmall.Game.FramesPerSecond:0.0} frames/s",
        $"{oneLarge.Bare.FramesPerSecond:0.0} against {oneSmall.Bare.FramesPerSecond:0.0} frames/s",
        oneSmall.Game.FramesPerSecond / oneLarge.Game.FramesPerSecond, 1.15,
        $"processor {oneLarge.Game.Cores:0.00} and {oneSmall.Game.Cores:0.00} cores, bare {oneLarge.Bare.Cores:0.00} and {oneSmall.Bare.Cores:0.00}");
}
