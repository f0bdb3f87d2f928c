namespace Combwright.TestHost;

/// <summary>How a test's launch differs from a fresh install in a 540x960 window.</summary>
public sealed record Setup
{
    /// <summary>Hand one launch's store to the next to restart the game.</summary>
    public PreferenceStore Prefs { get; init; } = new();

    /// <summary>Overrides of the built-in settings.</summary>
    public Dictionary<string, string> Settings { get; init; } = [];

    public HostEvent.Resized Size { get; init; } = new(540, 960);

    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;

    /// <summary>Makes the picture of every frame, also of those known to be unchanged, and fails on one that changed unnoted.</summary>
    public bool ProvesStillFrames { get; init; } = true;

    /// <summary>Finds, after every frame drawn, what the window would draw again of it, and fails on a frame that changed elsewhere.</summary>
    public bool ProvesPartialFrames { get; init; } = true;

    /// <summary>Swaps a port for a scripted one.</summary>
    public Func<Host, Host> ChangeHost { get; init; } = host => host;

    /// <summary>Runs when the stores are ready and no scene has opened yet.</summary>
    public Action BeforeFirstScene { get; init; } = () => { };
}
