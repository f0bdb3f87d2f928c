namespace Combwright.Game.Foundation.Util;

// Per-action time stamps on the device's local wall clock, counted from the start of 1970.
public static partial class CUtils
{
    const string ActionTimeSuffix = "_time";

    static TimeSpan SinceEpoch => Clock.LocalNow - DateTime.UnixEpoch;

    public static double GetCurrentTime() => SinceEpoch.TotalSeconds;

    public static double GetCurrentTimeInDays() => SinceEpoch.TotalDays;

    public static double GetCurrentTimeInMins() => SinceEpoch.TotalMinutes;

    public static double GetCurrentTimeInMills() => SinceEpoch.TotalMilliseconds;

    public static void SetActionTime(string action) => CPlayerPrefs.SetDouble(action + ActionTimeSuffix, GetCurrentTime());

    public static double GetActionTime(string action) => CPlayerPrefs.GetDouble(action + ActionTimeSuffix);

    public static double GetActionDeltaTime(string action) => GetActionTime(action) is var stamp && stamp == 0 ? 0 : GetCurrentTime() - stamp;

    /// <summary>
    /// Whether <paramref name="time"/> seconds have passed since the action's stamp. An action never stamped is available
    /// at once when <paramref name="availableFirstTime"/>; otherwise it is stamped now, and becomes available later.
    /// </summary>
    public static bool IsActionAvailable(string action, int time, bool availableFirstTime = true)
    {
        if (CPlayerPrefs.HasKey(action + ActionTimeSuffix))
            return (int)(GetCurrentTime() - GetActionTime(action)) >= time;

        if (availableFirstTime)
            return true;

        SetActionTime(action);
        return false;
    }
}
