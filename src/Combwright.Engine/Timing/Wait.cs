namespace Combwright.Engine.Timing;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    internal float? GameSeconds { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, which stands still while the time scale is 0.</summary>
    public static Wait Seconds(float seconds) => new() { GameSeconds = seconds };

    public static Wait RealSeconds(float seconds)
    {
        var due = Clock.ExactRealTime + seconds;
        return Until(() => Clock.ExactRealTime >= due);
    }

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
