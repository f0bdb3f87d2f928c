namespace Combwright.Legacy.Foundation.Util;

/// <summary>A clock on its object's label that counts up, or down to zero and then says so.</summary>
public sealed class TimerText : Component
{
    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;

    public bool countUp;
    public bool runOnStart;

    /// <summary>Seconds shown.</summary>
    public int timeValue;

    public bool showHour;
    public bool showMinute = true;
    public bool showSecond = true;
    public Action? onCountDownComplete;
    public bool isRunning;

    public void Run()
    {
        if (isRunning)
            return;

        // A clock stopped within the last second still has its count waiting; it must not run beside the new one.
        isRunning = true;
        StopRoutine(Count);
        StartRoutine(Count);
    }

    public void Stop() => isRunning = false;

    public void SetTime(int value)
    {
        timeValue = Math.Max(0, value);
        Show();
    }

    public void AddTime(int value)
    {
        timeValue += value;
        Show();
    }

    protected override void OnFirstFrame()
    {
        Show();
        if (runOnStart)
            Run();
    }

    IEnumerable<Wait> Count()
    {
        while (isRunning)
        {
            Show();
            yield return Wait.Seconds(1);
            if (!isRunning)
                yield break;

            if (countUp)
                timeValue++;
            else if (timeValue == 0)
            {
                isRunning = false;
                onCountDownComplete?.Invoke();
            }
            else
            {
                timeValue--;
            }
        }
    }

    void Show()
    {
        var (hours, minutes, seconds) = (timeValue / SecondsPerHour, timeValue % SecondsPerHour / SecondsPerMinute, timeValue % SecondsPerMinute);
        Owner.SetText(showHour && showMinute
            ? showSecond ? $"{hours:D2}:{minutes:D2}:{seconds:D2}" : $"{hours:D2}:{minutes:D2}"
            : $"{timeValue / SecondsPerMinute:D2}:{seconds:D2}");
    }
}
