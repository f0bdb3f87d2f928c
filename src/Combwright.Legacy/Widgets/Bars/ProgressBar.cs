namespace Combwright.Legacy.Widgets.Bars;

/// <summary>A slider that only shows its value: the pointer cannot move it.</summary>
public sealed class ProgressBar : SliderBar
{
    protected override void OnFrame() { }
}
