namespace Combwright.Legacy.Widgets.Bars;

/// <summary>A health bar that is also offered its value as text, which it does not show.</summary>
public sealed class HealthTextBar : HealthBar
{
    public void SetValue(string text) { }
}
