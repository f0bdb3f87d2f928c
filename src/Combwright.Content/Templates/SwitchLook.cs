namespace Combwright.Content.Templates;

/// <summary>Slides a switch's knob, and colours its track, after the toggle on the same object.</summary>
public sealed class SwitchLook(Image track, Transform knob) : Component
{
    const float Travel = 22;
    const float SecondsToFlip = 0.12f;

    // Unknown until the first frame, so that a switch never opens in mid-slide.
    float? position;

    protected override void OnDisable() => position = null;

    protected override void OnLateFrame()
    {
        var wanted = Get<Toggle>().IsOn ? 1f : 0;
        var step = Clock.RealDelta / SecondsToFlip;
        position = position is { } last ? Math.Clamp(wanted, last - step, last + step) : wanted;
        var eased = Ease.InOutSine.At(position.Value);
        knob.AnchoredPosition = new Vector2(float.Lerp(-Travel, Travel, eased), 0);
        track.Color = Color.Lerp(Palette.Well, Palette.Success, eased);
    }
}
