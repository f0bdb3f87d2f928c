namespace Combwright.Content.Legacy.Gallery;

/// <summary>Writes the value that a slider sends into a text, and hands it on.</summary>
public sealed class ValueReadout(Label text, string format, Action<float>? alsoTo = null) : Component
{
    public void OnSliderValueChanged(float value)
    {
        text.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, value);
        alsoTo?.Invoke(value);
    }
}
