/*
 * Feeds unrounded tween values through a time formatter and compares the resulting texts to decide
 * when to tick. The label, the sounds and the completion message to listeners come from the base
 * class.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Counts a time in seconds up on its text, as minutes and seconds, ticking at each change of the text.</summary>
public sealed class TimeCountingText : CountingText
{
    public float timeTargetValue;
    public float timeCurrentValue;
    public float timeInitialValue;
    public string timeString = "";

    public void StartCountingTime(float initial, float target, float timeInSeconds, string suffix = "", string prefix = "")
    {
        (timeCurrentValue, timeInitialValue, timeTargetValue) = (initial, initial, target);
        (this.suffix, this.prefix, this.timeInSeconds, timeString) = (suffix, prefix, timeInSeconds, "");
        Owner.TweenValue(initial, target, timeInSeconds, onTweenFloatUpdateCallBack).Then(onTweenCompleteCallBack);
    }

    public void onTweenFloatUpdateCallBack(float newValue)
    {
        // Skips an update equal to the starting value; later, timeCurrentValue holds the value at
        // the last change of text.
        if (newValue == timeCurrentValue)
            return;

        var text = Util.GetTimeTextFromSeconds(newValue);
        // timeString is emptied at the start, so the first formatted time normally counts as a
        // change and ticks.
        if (text != timeString)
        {
            timeString = text;
            SoundFxManager.GetInstance()?.Play(countingAudioClip);
            timeCurrentValue = newValue;
        }

        textMesh?.Text = $"{prefix}{text}{suffix}";
    }
}
