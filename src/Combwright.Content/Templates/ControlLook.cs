namespace Combwright.Content.Templates;

/// <summary>Shows a control's state: it swells under the pointer, sinks when pressed, and is ringed when the keys are on it.</summary>
public sealed class ControlLook(Control control, SceneObject focusRing) : Component
{
    const float Quickness = 22;
    const float Swell = 0.08f;
    const float LargestSwellInUnits = 12;
    const float PressShade = 0.16f;

    // From -1, pressed, to 1, hovered.
    float lift;

    protected override void OnLateFrame()
    {
        focusRing.Active = control.IsFocused;
        var wanted = !control.Interactable ? 0 : control.IsPressed ? -1 : control.IsHovered ? 1 : 0;
        if (lift == wanted)
            return;

        lift = Math.Abs(wanted - lift) < 0.02f ? wanted : float.Lerp(wanted, lift, MathF.Exp(-Quickness * Clock.RealDelta));
        Owner.Scaled(1 + lift * Math.Min(Swell, LargestSwellInUnits / Transform.Size.X));
        Get<FadeGroup>().Tint = Color.White.Darker(PressShade * Math.Max(0, -lift));
    }
}
