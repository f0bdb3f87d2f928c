namespace Combwright.Engine.Timing;

/// <summary>The app's clocks. Times are seconds, and stand still within a frame.</summary>
public static class Clock
{
    public const float PhysicsDelta = 0.02f;

    // After a stall the game goes on from where it was instead of leaping.
    const double MaxDelta = 0.25;

    static TimeProvider source = null!;
    static long launch;
    static double sceneStart;

    /// <summary>Frames since launch.</summary>
    public static long Frame { get; private set; }

    /// <summary>How fast game time runs: 1 normally, 0 when the game is paused.</summary>
    public static float Scale { get; set; } = 1;

    /// <summary>Game time since launch.</summary>
    public static float Time => (float)ExactTime;

    /// <summary>Game time since the current scene opened.</summary>
    public static float SceneTime => (float)(ExactTime - sceneStart);

    /// <summary>Real time since launch.</summary>
    public static float RealTime => (float)ExactRealTime;

    /// <summary>Game time since the last frame.</summary>
    public static float Delta { get; private set; }

    /// <summary>Time since the last frame, whatever the scale.</summary>
    public static float RealDelta { get; private set; }

    public static DateTime UtcNow => source.GetUtcNow().UtcDateTime;

    public static DateTime LocalNow => source.GetLocalNow().DateTime;

    internal static double ExactTime { get; private set; }

    internal static double ExactRealTime { get; private set; }

    internal static void Start(TimeProvider time) => (source, launch) = (time, time.GetTimestamp());

    internal static void StartScene() => sceneStart = ExactTime;

    internal static void Advance(bool gameRuns)
    {
        var now = source.GetElapsedTime(launch).TotalSeconds;
        var passed = Math.Clamp(now - ExactRealTime, 0, MaxDelta);
        var played = gameRuns ? passed * Scale : 0;
        Frame++;
        ExactRealTime = now;
        ExactTime += played;
        (Delta, RealDelta) = ((float)played, (float)passed);
    }
}
