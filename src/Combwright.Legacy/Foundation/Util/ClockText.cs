/*
 * Shows how long an action stays unavailable and reports when the wait is over. ShowClockText
 * either completes at once or starts the CountDown routine, which lowers remainingTime once per
 * one-second wait. Both ways end in Complete, which sets the final text and calls onClockComplete.
 */
namespace Combwright.Legacy.Foundation.Util;

/// <summary>Counts down, on its object's label, the time until an action is available again.</summary>
public sealed class ClockText : Component
{
    const int SecondsPerHour = 3600;
    const int HoursPerDay = 24;
    const int SecondsPerMinute = 60;

    public string action = "";

    /// <summary>Seconds between two uses of the action.</summary>
    public int duration;

    public string contentWhenComplete = "";
    public bool availableFirstTime = true;
    public Action? onClockComplete;
    public int remainingTime;

    public void ShowClockText()
    {
        if (CUtils.IsActionAvailable(action, duration, availableFirstTime))
        {
            Complete();
            return;
        }

        // Asked again, the clock starts over rather than running twice.
        remainingTime = Remaining();
        StopRoutine(CountDown);
        StartRoutine(CountDown);
    }

    /// <summary>
    /// Recomputes the remaining time from the stored action time, and a running countdown carries
    /// on from the new value. Once the action is available it changes nothing and leaves completion
    /// to the countdown.
    /// </summary>
    public void UpdateTimeClockText()
    {
        if (CUtils.IsActionAvailable(action, duration, availableFirstTime))
            return;

        remainingTime = Remaining();
        Show();
    }

    /// <summary>
    /// With a duration of 3600 and 600 seconds gone by, 3000 remain, shown as 00:50:00.
    /// </summary>
    int Remaining() => duration - (int)(CUtils.GetCurrentTime() - CUtils.GetActionTime(action));

    IEnumerable<Wait> CountDown()
    {
        while (remainingTime >= 1)
        {
            Show();
            yield return Wait.Seconds(1);
            remainingTime--;
        }

        Complete();
    }

    /// <summary>
    /// Whole days are dropped: 90000 seconds read 01:00:00.
    /// </summary>
    void Show() => Owner.SetText(
        $"{remainingTime / SecondsPerHour % HoursPerDay:D2}:{remainingTime % SecondsPerHour / SecondsPerMinute:D2}:{remainingTime % SecondsPerMinute:D2}");

    void Complete()
    {
        Owner.SetText(contentWhenComplete);
        onClockComplete?.Invoke();
    }
}
