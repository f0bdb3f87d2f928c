/*
 * Replaces the base slider's drawing with an image fill, set at once or tweened from the fill now
 * shown.
 */
namespace Combwright.Legacy.Widgets.Bars;

/// <summary>A slider that shows its value by filling a canvas image, easing to each new value.</summary>
public sealed class VantisGUIProgressBar : SliderBar
{
    const float EaseSeconds = 0.25f;

    public float minFillAmount;
    public float maxFillAmount = 1;
    public float previousValue = -9999;
    public bool shouldUseTween = true;

    public override void UpdateBar()
    {
        previousValue = value;
        if (maxValue <= 0 || Find<Image>() is not { } image)
            return;

        // With fills from 0.1 to 0.9, a value of 50 out of 100 gives 0.1 + 0.8 * 0.5 = 0.5.
        var goal = minFillAmount + (maxFillAmount - minFillAmount) * value / maxValue;
        if (!shouldUseTween)
        {
            image.FillAmount = goal;
            return;
        }

        // An earlier tween left running would keep writing the fill against the new one.
        Owner.StopTweens();
        Owner.TweenValue(Math.Max(image.FillAmount, minFillAmount), goal, EaseSeconds, fill => image.FillAmount = fill);
    }
}
