/*
 * Turns the program's arguments into a LaunchOptions and passes it to the launch callback, whose
 * result Run returns. With arguments, Parse declares the options and lets System.CommandLine read
 * them as text; the small checkers below then turn that text into typed values. Pair and Number
 * report bad text as zeros, which the checkers' range patterns reject with a StartupException. A
 * request for help or for the scene list is answered here, without calling launch.
 */
using System.CommandLine;
using System.Globalization;
using Combwright.Content;

namespace Combwright.Desktop;

/// <summary>The developer options, which take the place of opening a scene in an editor.</summary>
static class CommandLine
{
    const int LargestSide = 8192;

    /// <exception cref="StartupException">An option or its value is not allowed.</exception>
    public static int Run(string[] args, Func<LaunchOptions, int> launch)
    {
        // A player's start has nothing to parse, and need not wait for a parser.
        return args.Length == 0 ? launch(new LaunchOptions()) : Parse(args, launch);
    }

    static int Parse(string[] args, Func<LaunchOptions, int> launch)
    {
        var scene = Text("--scene", "NAME", "Start in this scene instead of the first.");
        var listScenes = new Option<bool>("--list-scenes") { Description = "Print the scenes' names, one a line." };
        var level = Text("--level", "W-L", "Choose a world and level; with --scene Main that level is played.");
        var size = Text("--size", "WxH", "The window's size.");
        var dataFolder = Text("--data-dir", "DIR", "Keep the save and the caches here.");
        var frames = Text("--frames", "N", "Quit after this many frames.");
        var screenshot = Text("--screenshot", "FILE", "Write the last frame to this PNG file.");
        var verbose = new Option<bool>("--verbose") { Description = "Print the diagnostic log, not only warnings and errors." };
        var command = new RootCommand("Combwright, a hexagon tangram puzzle.") { scene, listScenes, level, size, dataFolder, frames, screenshot, verbose };

        // Only the first mistake is reported, and before any action is invoked or value read.
        var given = command.Parse(args);
        if (given.Errors is [var mistake, ..])
            throw new StartupException($"{mistake.Message} --help lists what is allowed.");

        // The command is given no action of its own, so one found here belongs to an option the
        // library adds, such as --help.
        if (given.Action is not null)
            return given.Invoke();

        // Listing comes before the checks below, so with --list-scenes a bad --level goes
        // unreported.
        if (given.GetValue(listScenes))
        {
            Console.WriteLine(string.Join(Environment.NewLine, AppContent.Scenes().Where(recipe => recipe.IsListed).Select(recipe => recipe.Name)));
            return 0;
        }

        // An option that was not given reads as null and stays null here. The checkers run while
        // this object is built, so a bad value throws before launch is called.
        return launch(new LaunchOptions
        {
            Scene = given.GetValue(scene) is { } name ? CheckScene(name) : null,
            Level = given.GetValue(level) is { } chosen ? ParseLevel(chosen) : null,
            Size = given.GetValue(size) is { } sides ? ParseSize(sides) : null,
            DataFolder = given.GetValue(dataFolder) is { } folder ? FullPath(folder, "--data-dir takes the path of a folder.") : null,
            Frames = given.GetValue(frames) is { } count ? ParseFrames(count) : null,
            Screenshot = given.GetValue(screenshot) is { } file ? FullPath(file, "--screenshot takes the path of a file.") : null,
            Verbose = given.GetValue(verbose),
        });
    }

    static Option<string> Text(string name, string valueName, string description) => new(name) { HelpName = valueName, Description = description };

    /// <summary>
    /// The match is exact in case, and takes scenes that are not listed too.
    /// </summary>
    static string CheckScene(string name) =>
        AppContent.Scenes().Any(recipe => recipe.Name == name)
            ? name
            : throw new StartupException($"there is no scene \"{name}\"; --scene takes a name that --list-scenes prints.");

    /// <summary>
    /// "2-14" gives (2, 14), while "-2-14" splits into three parts and fails. The world's limit is
    /// a run-time count, which a pattern cannot hold, so it is compared separately.
    /// </summary>
    static (int, int) ParseLevel(string text) =>
        Pair(text, '-') is ( >= 1 and var world, >= 1 and <= Const.MAX_LEVEL and var level) && world <= Const.WORLD_NAME.Count
            ? (world, level)
            : throw new StartupException($"--level takes a world from 1 to {Const.WORLD_NAME.Count} and a level from 1 to {Const.MAX_LEVEL}, as in 2-14.");

    static (int, int) ParseSize(string text) =>
        Pair(text, 'x') is ( >= GameWindow.MinWidth and <= LargestSide, >= GameWindow.MinHeight and <= LargestSide) size
            ? size
            : throw new StartupException($"--size takes {GameWindow.MinWidth}x{GameWindow.MinHeight} up to {LargestSide}x{LargestSide}, as in 540x960.");

    static int ParseFrames(string text) => Number(text) is >= 1 and var count ? count : throw new StartupException("--frames takes a whole number from 1.");

    /// <summary>
    /// A relative path is resolved against the folder the program was started in.
    /// </summary>
    static string FullPath(string path, string complaint) => string.IsNullOrWhiteSpace(path) ? throw new StartupException(complaint) : Path.GetFullPath(path);

    static (int, int) Pair(string text, char separator) => text.Split(separator) is [var first, var second] ? (Number(first), Number(second)) : default;

    /// <summary>
    /// Only plain digits pass: "+5", " 5" and a number too large for an int all give 0.
    /// </summary>
    static int Number(string text) => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
