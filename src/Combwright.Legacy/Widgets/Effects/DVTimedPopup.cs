namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A popup that stays for a fixed time, then hides itself.</summary>
public class DVTimedPopup : DVPopup
{
    public float durationIsSeconds = 1;

    public override void Play()
    {
        PlaySound();
        CancelCall(OnDurationCompleted);
        CallAfter(durationIsSeconds, OnDurationCompleted);
    }

    public override void Stop() => CancelCall(OnDurationCompleted);

    public void OnDurationCompleted()
    {
        Hide();
        DispatchCompleteEvent();
    }

    protected override void OnCreate() => Stop();
}
