using Combwright.Content;
using Combwright.Content.Art;
using Combwright.Content.Scenes;
using Combwright.Content.Web;
using Combwright.Desktop.Audio;
using Combwright.HouseAds;
using SkiaSharp;

namespace Combwright.Desktop;

/// <summary>Puts the game together from the desktop's parts, and runs it.</summary>
static class Launcher
{
    /// <summary>
    /// What begins each warning and error of the game's own log. Libraries print to the same stream, some of them lines
    /// that begin with "error:", so the game's carry its name, in a form that no library writes.
    /// </summary>
    public const string OwnLinePrefix = "combwright ";

    /// <summary>Said when the screenshot is taken and the window is found to show the picture that a whole drawing makes.</summary>
    public const string ShownAsDrawn = "The window shows what a whole drawing of the picture makes.";

    public static int Launch(LaunchOptions options)
    {
        Log.Sink = (level, line) => Print(level, line, options.Verbose);

        // The settings and the save are read while the window opens.
        var opening = Task.Run(() => OpenStore(options));
        var content = AppContent.Create();
        using var window = OpenWindowBeside(opening, content.ProductName, options.Size);
        var stored = opening.GetAwaiter().GetResult();
        using var prefs = stored.Prefs;
        var (settings, dataFolder) = (stored.Settings, stored.DataFolder);
        using var audio = new SdlAudioDevice();
        var host = new Host
        {
            Content = content,
            Time = TimeProvider.System,
            Random = new Random(),
            Prefs = prefs,
            Settings = settings,
            DataFolder = dataFolder,
            Audio = audio,
            Web = new BundledWeb(new HttpWeb()),
            Activity = new DesktopActivity(settings, dataFolder),
            Ads = new HouseAdNetwork(TimeProvider.System),
            Consent = new HouseConsent(TimeProvider.System, isInEuropeanRegion: settings["Consent:Region"] == "eea"),
        };

        var scene = options.Scene ?? content.Scenes[0].Name;

        // A scene asked for by name is reached without the title, which sets the rate of play: it runs at that rate all the same.
        if (options.Scene is not null)
            App.TargetFrameRate = FirstSceneController.FrameRate;

        if (options.Level is var (world, level))
        {
            // As the level selection would have chosen it, on the way to the scene asked for.
            (GameState.chosenWorld, GameState.chosenLevel, EditorScenes.EditChosenLevel) = (world, level, true);
            LoadingScreenController.nextSceneName = scene;
        }

        MakeLevelController.LevelWritten += written => Console.WriteLine(LevelText.WriteCatalogueLine(written));

        // The renderer takes a while to start. The first frame does not need it, so it is run, and its pictures painted,
        // meanwhile; the frame thread waits for it before it goes on.
        var size = window.Size;
        var firstFrame = Task.Run(() => RunFirstFrame(host, size, scene));
        try
        {
            window.OpenPainter();
            window.Painter.Rehearse();
        }
        finally
        {
            // Whatever happened to the renderer, the frame is not left running alone; its own failure is thrown below.
            ((IAsyncResult)firstFrame).AsyncWaitHandle.WaitOne();
        }

        var (runtime, painted) = firstFrame.GetAwaiter().GetResult();
        using var loop = new GameLoop(runtime, window);
        window.Painter.Adopt(painted);
        loop.Show(changed: true, exposed: true);
        audio.Open();
        loop.Run(options.Frames ?? long.MaxValue);
        runtime.Quit();
        if (options.Screenshot is { } path)
            SaveScreenshot(window, runtime.Picture, path);

        return 0;
    }

    /// <summary>Starts what takes long and is needed late: reading the type, which nothing needs before the first frame's texts.</summary>
    public static void WarmUp() => Task.Run(() => Array.ForEach(Enum.GetValues<FontWeight>(), weight => Fonts.Typeface(weight)));

    static (IReadOnlyDictionary<string, string> Settings, string DataFolder, PreferenceStore Prefs) OpenStore(LaunchOptions options)
    {
        var settings = SettingsLoader.Load(AppContext.BaseDirectory);
        var dataFolder = options.DataFolder ?? UserDataFolder();
        return (settings, dataFolder, PreferenceStore.Open(dataFolder));
    }

    // A mistake in the settings, or a save that another copy holds, says more than a missing display, so it is told first.
    static GameWindow OpenWindowBeside(Task<(IReadOnlyDictionary<string, string>, string, PreferenceStore Prefs)> opening, string title, (int, int)? size)
    {
        try
        {
            return new GameWindow(title, size);
        }
        catch (StartupException)
        {
            opening.GetAwaiter().GetResult().Prefs.Dispose();
            throw;
        }
    }

    static (Runtime, Dictionary<Raster, SKBitmap>) RunFirstFrame(Host host, HostEvent.Resized size, string scene)
    {
        var runtime = new Runtime(host, size);
        Stage.Load(scene);
        runtime.Frame();
        var rasters = runtime.Picture.Quads.ToArray().Select(quad => quad.Raster).Where(raster => raster.Sprite is not null).Distinct();

        // On this thread alone: they are painted well before the renderer is up, and threads taken from the pool to share
        // the work would each keep a heap of the painter's memory for the rest of the run.
        return (runtime, rasters.ToDictionary(raster => raster, raster => raster.Paint()));
    }

    static string UserDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Combwright");

    static void Print(LogLevel level, string line, bool verbose)
    {
        if (Printed(level, line, verbose) is { } printed)
            Console.Error.WriteLine(printed);
    }

    /// <summary>The line as the log prints it, or null where it is not printed.</summary>
    internal static string? Printed(LogLevel level, string line, bool verbose) => level switch
    {
        LogLevel.Info => verbose ? line : null,
        _ => $"{OwnLinePrefix}{level.ToString().ToLowerInvariant()}: {line}",
    };

    static void SaveScreenshot(GameWindow window, DrawList picture, string path)
    {
        try
        {
            using var bitmap = window.Painter.ReadBack(picture);
            Snapshot.SavePng(bitmap, path);

            // The picture was kept from frame to frame, each drawing only what changed: it must be what a whole drawing makes,
            // but where a driver rounds what it draws clipped to a box another way, by a step.
            using var whole = window.Painter.ReadWhole(picture);
            var kept = PixelComparison.Of(bitmap, whole);
            if (kept.IsRoundingOnly)
                Log.Info($"The picture kept from frame to frame differs from a whole drawing of it only by rounding, in {kept.Rounded} pixels no channel of which is more than one step apart.");
            else if (!kept.IsExact)
                Log.Error($"The picture kept from frame to frame differs from a whole drawing of it in {kept.Apart + kept.Rounded} pixels, {kept.Apart} of them by more than rounding.");

            // And it must have reached the window, every part that changed.
            using var shown = window.ReadShown();
            var reached = shown is null ? default : PixelComparison.Of(shown, whole);
            if (shown is null)
            {
                Log.Info("What the window shows cannot be read here.");
            }
            else if (reached.IsExact || reached.IsRoundingOnly)
            {
                if (reached.IsRoundingOnly)
                    Log.Info($"The window differs from a whole drawing of the picture only by rounding, in {reached.Rounded} pixels no channel of which is more than one step apart.");

                Log.Info(ShownAsDrawn);
            }
            else
            {
                Log.Error($"The window shows a picture that differs from a whole drawing of it in {reached.Apart + reached.Rounded} pixels, {reached.Apart} of them by more than rounding.");
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the screenshot was not written: {failure.Message}", failure);
        }
    }
}
