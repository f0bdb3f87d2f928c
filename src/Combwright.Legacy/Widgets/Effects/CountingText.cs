/*
 * Runs a tween from one whole number to another and turns its steps into text, sounds and a final
 * message. StartCounting sets the state and starts the tween; the update callback drops repeated
 * values, and the completion callback plays the end sound and sends IOnCountingCompleted to the
 * listeners.
 */
namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Counts a number up on its text, ticking at each new value, and tells its listeners when it gets there.</summary>
public class CountingText : Component
{
    public int targetValue;
    public int currentValue;
    public int initialValue;
    public float timeInSeconds;
    public Label? textMesh;
    public List<SceneObject>? listeners;
    public AudioClip? endCountingAudioClip;
    public AudioClip? countingAudioClip;
    public string suffix = "";
    public string prefix = "";

    public virtual void StartCounting(int initial, int target, float timeInSeconds, string suffix = "")
    {
        (currentValue, initialValue, targetValue) = (initial, initial, target);
        (this.suffix, this.timeInSeconds) = (suffix, timeInSeconds);

        // The count runs on fractions, and shows the nearest whole number.
        Owner.TweenValue(initialValue, targetValue, timeInSeconds, value => onTweenUpdateCallBack((int)MathF.Round(value)))
            .Then(onTweenCompleteCallBack);
    }

    public void SetText(string text) => textMesh?.Text = text;

    /// <summary>
    /// Duplicates are kept, so an object added twice is told twice.
    /// </summary>
    public void AddListener(SceneObject listener) => (listeners ??= []).Add(listener);

    public virtual void onTweenUpdateCallBack(int newValue)
    {
        // currentValue begins at the initial value, so that number is not written: counting from 5
        // to 8, the text first changes at 6.
        if (newValue == currentValue)
            return;

        SoundFxManager.GetInstance()?.Play(countingAudioClip);
        currentValue = newValue;
        textMesh?.Text = $"{newValue}{suffix}";
    }

    public virtual void onTweenCompleteCallBack()
    {
        SoundFxManager.GetInstance()?.Play(endCountingAudioClip);
        foreach (var listener in listeners ?? [])
            listener.Send<IOnCountingCompleted>(receiver => receiver.OnCountingCompleted(this));
    }

    protected override void OnFirstFrame()
    {
        // Replaces any label set earlier and overwrites its text with 0.
        textMesh = Find<Label>();
        textMesh?.Text = "0";
    }
}
