using System.Globalization;
using Benchmarks;
using Combwright.Content.Levels;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
if (args.Contains("--help"))
{
    Console.WriteLine("""
        Measures the game's speed and prints a table of its figures beside their targets.

          benchmarks [--game PROGRAM --bare PROGRAM] [--size WxH]
              all figures; those of the window need a display, a published game and the bare window that it is compared
              with (tools/BareWindow), published the same way
        """);
    return 0;
}

var table = new Table();
var largest = GameFigures.Largest();
var largestMaster = GameFigures.Largest(inWorld: Catalogue.WorldCount);
Console.WriteLine($"The largest level is {largest.World}-{largest.Level}; the largest Master level is {largestMaster.World}-{largestMaster.Level}.");

if (Options.Value(args, "--game") is { } game)
{
    if (Options.Value(args, "--bare") is not { } bare)
    {
        Console.Error.WriteLine("The game is compared with the bare window published the same way: --bare PROGRAM is needed beside --game; see --help.");
        return 1;
    }

    using var window = new WindowFigures(Path.GetFullPath(game), Path.GetFullPath(bare), Options.Size(args), $"{largestMaster.World}-{largestMaster.Level}");
    var builds = window.Builds();
    Console.WriteLine($"The game is {builds.Game}; the bare window is {builds.Bare}.");
    var (gameLaunch, bareLaunch) = window.FirstPicture();
    table.Ratio("launch to first frame", gameLaunch.TotalMilliseconds, bareLaunch.TotalMilliseconds, "ms", most: 1.3, $"game {builds.Game}, bare window {builds.Bare}");
    var findsSound = window.FindsSound();
    var (gameSettled, bareSettled, drawingSettled, playedPeak) = window.Settled();
    var played = playedPeak is not null
        ? $"at rest {gameSettled.PeakBytes / Table.MiB:0.0}, then {WindowFigures.PlaySpan.TotalSeconds:0} s of dragging"
        : "at rest only: xdotool, which plays the level, is missing";
    table.Ratio($"peak memory in Master level {largestMaster.World}-{largestMaster.Level}", (playedPeak ?? gameSettled.PeakBytes) / Table.MiB, bareSettled.PeakBytes / Table.MiB, "MiB", most: 1.25,
        $"{played}; bare window with one texture drawn {drawingSettled.PeakBytes / Table.MiB:0.0} MiB");
    var heard = findsSound ? "" : "music played out to SDL's dummy output, as there is no sound device; ";
    table.Below("processor use of a level left alone", gameSettled.ShareOfCore * 100, "% of a core", 3,
        $"{heard}bare window {bareSettled.ShareOfCore * 100:0.0} %");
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

const int FewWords = 30_000;
const int ManyWords = 300_000;
var (fewWords, manyWords) = (GameFigures.TextPerWord(FewWords), GameFigures.TextPerWord(ManyWords));
table.Below($"laying out and painting a wrapped text of {ManyWords:#,0} words", manyWords, "µs a word", 3, $"{FewWords:#,0} words: {fewWords:0.00} µs a word");
table.Below($"the same a word, for {ManyWords:#,0} words against {FewWords:#,0}", manyWords / fewWords, "times", 1.5, "the cost grows with the text's length, no faster");

// Compared from the second sample on: in the first rounds the texture cache fills the room that it keeps for spares.
var census = GameFigures.SceneChanges(largest);
var (first, last) = (census[1], census[^1]);
table.Flat($"objects after {first.Changes} and {last.Changes} scene changes", first.Census.Objects, last.Census.Objects, "");
table.Flat("components", first.Census.Components, last.Census.Components, "");
table.Flat("textures", first.Census.Textures, last.Census.Textures, "");
table.Flat("texture memory", first.Census.TextureBytes / Table.MiB, last.Census.TextureBytes / Table.MiB, "MiB");
table.Flat("managed memory", first.Census.ManagedBytes / Table.MiB, last.Census.ManagedBytes / Table.MiB, "MiB");
foreach (var (changes, counted) in census)
    Console.WriteLine($"  after {changes,3} changes: {counted.Objects} objects, {counted.Components} components, {counted.Textures} textures, {counted.ManagedBytes / Table.MiB:0.00} MiB managed");

table.Print(Console.Out);
return table.AllMet ? 0 : 2;
