using System.Collections.Concurrent;
using Combwright.Content;
using Combwright.Content.Web;
using Combwright.Desktop;
using Combwright.HouseAds;
using Microsoft.Extensions.Time.Testing;

namespace Combwright.TestHost;

/// <summary>One launch of the game without a window, on a clock that moves only when told to. A logged error fails the test.</summary>
public sealed partial class TestGame : IDisposable
{
    const string SandboxScene = "Sandbox";

    readonly Runtime runtime;
    readonly ConcurrentQueue<string> errors = [];
    readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("combwright-");
    readonly PartialFrames partialFrames;

    TestGame(string? scene, Setup? setup, Func<IEnumerable<SceneObject>>? sandbox = null)
    {
        setup ??= new Setup();
        ClassWideState.Restore();
        Log.Sink = Note;
        Time = new FakeTimeProvider(setup.StartTime);
        var content = AppContent.Create();
        var settings = new Dictionary<string, string>(SettingsLoader.Defaults(), StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in setup.Settings)
            settings[key] = value;

        var host = new Host
        {
            Content = sandbox is null ? content : content with { Scenes = [.. content.Scenes, new(SandboxScene, sandbox)] },
            Time = Time,
            Random = new Random(setup.Seed),
            Prefs = setup.Prefs,
            Settings = settings,
            DataFolder = dataFolder.FullName,
            Audio = Audio,
            Web = new BundledWeb(new HttpWeb()),
            Activity = Activity,
            Ads = new HouseAdNetwork(Time),
            Consent = new HouseConsent(Time, isInEuropeanRegion: settings["Consent:Region"] == "eea"),
        };
        runtime = new Runtime(setup.ChangeHost(host), setup.Size) { ProvesStillFrames = setup.ProvesStillFrames };
        partialFrames = new PartialFrames { IsOn = setup.ProvesPartialFrames };
        setup.BeforeFirstScene();
        Stage.Load(scene ?? content.Scenes[0].Name);
        Step();
    }

    public FakeTimeProvider Time { get; }

    public RecordingAudio Audio { get; } = new();

    public RecordingActivity Activity { get; } = new();

    /// <summary>Every line logged so far, of any level.</summary>
    public ConcurrentQueue<string> LogLines { get; } = [];

    /// <summary>How many frames differed from the one before, and would have been drawn.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>How many of the frames drawn the window would draw only in part, where they changed.</summary>
    public int FramesDrawnInPart => partialFrames.InPart;

    /// <summary>The share of the display that the window would draw again for the last frame drawn.</summary>
    public double LastFrameShare => partialFrames.LastShare;

    /// <summary>Paints every frame from now on both whole and as the window keeps it, and fails where they differ.</summary>
    public bool ProvesPartialFramesInPixels { get => partialFrames.InPixels; set => partialFrames.InPixels = value; }

    public DrawList Picture => runtime.Picture;

    /// <summary>Runs after each frame that the test steps, for checks that must hold at every one.</summary>
    public Action? AfterEveryFrame { get; set; }

    /// <summary>Starts the app in a scene, by default its first, and runs that scene's first frame.</summary>
    public static TestGame Launch(string? scene = null, Setup? setup = null) => new(scene, setup);

    /// <summary>Starts in a scene of the test's own objects, seen by a main camera.</summary>
    public static TestGame With(Func<IEnumerable<SceneObject>> objects, Setup? setup = null) =>
        new(SandboxScene, setup, () => [new SceneObject("Main Camera", new Camera()).Tagged(Camera.MainTag).At(0, 0, -10), .. objects()]);

    /// <summary>Starts in an empty scene, for tests of stores and other class-wide code.</summary>
    public static TestGame Empty(Setup? setup = null) => With(() => [], setup);

    /// <summary>Runs frames at the game's target rate.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Time.Advance(TimeSpan.FromTicks(TimeSpan.TicksPerSecond / App.TargetFrameRate));
            RunFrame();
            ThrowLoggedErrors();
            AfterEveryFrame?.Invoke();
        }
    }

    /// <summary>Runs frames for some real time.</summary>
    public void Play(double seconds)
    {
        for (var end = Time.GetUtcNow().AddSeconds(seconds); Time.GetUtcNow() < end;)
            Step();
    }

    /// <summary>Runs frames until something is so, and fails when it is not within the time allowed.</summary>
    public void PlayUntil(Func<bool> condition, double seconds = 10)
    {
        for (var end = Time.GetUtcNow().AddSeconds(seconds); !condition(); Step())
        {
            if (Time.GetUtcNow() >= end)
                throw new TimeoutException($"Still waiting after {seconds} s, in the scene \"{Stage.SceneName}\".");
        }
    }

    public void PlayUntilScene(string scene, double seconds = 10) => PlayUntil(() => Stage.SceneName == scene, seconds);

    /// <summary>Runs frames until a scene has opened and the veil between scenes has lifted from it, so that it takes the pointer.</summary>
    public void PlayUntilShown(string scene, double seconds = 10) => PlayUntil(() => Stage.SceneName == scene && !IsVeiled, seconds);

    /// <summary>The veil between scenes lies over the screen, and takes the pointer.</summary>
    public static bool IsVeiled => ScreenFader.instance is { IsRunning: true } fader && fader.Find<Image>() is { IsRunning: true };

    /// <summary>Runs frames, with the clock held, while another thread such as a real web request brings something about.</summary>
    public void AwaitOutside(Func<bool> condition)
    {
        const int PatienceInMilliseconds = 30_000;
        var happened = System.Threading.SpinWait.SpinUntil(
            () =>
            {
                RunFrame();
                ThrowLoggedErrors();
                return condition();
            },
            PatienceInMilliseconds);
        if (!happened)
            throw new TimeoutException("Nothing came from outside.");
    }

    /// <summary>Takes the errors that <paramref name="provoke"/> logs, so that they do not fail the test.</summary>
    public List<string> CatchErrors(Action provoke)
    {
        var caught = new List<string>();
        Log.Sink = (level, line) => (level == LogLevel.Error ? caught.Add : (Action<string>)LogLines.Enqueue)(line);
        provoke();
        Log.Sink = Note;
        return caught;
    }

    public void Send(HostEvent hostEvent) => runtime.Send(hostEvent);

    public void Resize(int width, int height) => SendAndStep(new HostEvent.Resized(width, height));

    public void SetPaused(bool isPaused) => SendAndStep(new HostEvent.PauseChanged(isPaused));

    public void SetFocus(bool hasFocus) => SendAndStep(new HostEvent.FocusChanged(hasFocus));

    public void Quit() => runtime.Quit();

    public void SaveScreenshot(string path)
    {
        using var bitmap = Snapshot.Of(Picture);
        Snapshot.SavePng(bitmap, path);
    }

    public void Dispose()
    {
        dataFolder.Delete(recursive: true);
        partialFrames.Dispose();
        ThrowLoggedErrors();
    }

    void RunFrame()
    {
        if (!runtime.Frame())
            return;

        FramesDrawn++;
        partialFrames.Check(Picture);
    }

    void SendAndStep(HostEvent hostEvent)
    {
        Send(hostEvent);
        Step();
    }

    void Note(LogLevel level, string line)
    {
        const int MostLinesKept = 10_000;
        LogLines.Enqueue(line);
        if (LogLines.Count > MostLinesKept)
            LogLines.TryDequeue(out _);

        if (level == LogLevel.Error)
            errors.Enqueue(line);
    }

    void ThrowLoggedErrors()
    {
        if (!errors.TryDequeue(out var first))
            return;

        errors.Clear();
        throw new InvalidOperationException($"The game logged an error: {first}");
    }
}
