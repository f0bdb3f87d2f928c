using Combwright.Content;
using Combwright.Content.Scenes;
using Combwright.Content.Web;
using Combwright.Desktop.Audio;
using Combwright.HouseAds;

namespace Combwright.Desktop;

/// <summary>Puts the game together from the desktop's parts, and runs it.</summary>
static class Launcher
{
    public static int Launch(LaunchOptions options)
    {
        Log.Sink = (level, line) => Print(level, line, options.Verbose);
        var settings = SettingsLoader.Load(AppContext.BaseDirectory);
        var dataFolder = options.DataFolder ?? UserDataFolder();
        using var prefs = PreferenceStore.Open(dataFolder);
        var content = AppContent.Create();
        using var window = new GameWindow(content.ProductName, options.Size);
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

        var runtime = new Runtime(host, window.Size);
        var scene = options.Scene ?? content.Scenes[0].Name;
        if (options.Level is var (world, level))
        {
            // As the level selection would have chosen it, on the way to the scene asked for.
            (GameState.chosenWorld, GameState.chosenLevel, EditorScenes.EditChosenLevel) = (world, level, true);
            LoadingScreenController.nextSceneName = scene;
        }

        MakeLevelController.LevelWritten += written => Console.WriteLine(LevelText.WriteCatalogueLine(written));

        Stage.Load(scene);
        var loop = new GameLoop(runtime, window);
        loop.RunFrame();
        audio.Open();
        loop.Run(options.Frames ?? long.MaxValue);
        runtime.Quit();
        if (options.Screenshot is { } path)
            SaveScreenshot(window, runtime.Picture, path);

        return 0;
    }

    static string UserDataFolder() =>
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Combwright");

    static void Print(LogLevel level, string line, bool verbose)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level.ToString().ToLowerInvariant()}: {line}");
        else if (verbose)
            Console.Error.WriteLine(line);
    }

    static void SaveScreenshot(GameWindow window, DrawList picture, string path)
    {
        try
        {
            using var bitmap = window.Painter.ReadBack(picture);
            Snapshot.SavePng(bitmap, path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the screenshot was not written: {failure.Message}", failure);
        }
    }
}
