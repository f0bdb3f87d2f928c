namespace Combwright.Content.Legacy.Gallery;

/// <summary>Does something after a delay from its first frame, and again after every period; without a period, once.</summary>
public sealed class Every(float seconds, Action act, float delay = 0) : Component
{
    protected override void OnFirstFrame() => StartRoutine(Repeating());

    IEnumerable<Wait> Repeating()
    {
        yield return Wait.Seconds(delay);
        do
        {
            act();
            yield return Wait.Seconds(seconds);
        }
        while (seconds > 0);
    }
}
