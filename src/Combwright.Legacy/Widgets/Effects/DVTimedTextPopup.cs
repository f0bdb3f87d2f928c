namespace Combwright.Legacy.Widgets.Effects;

/// <summary>A timed popup that shows the text that it was handed.</summary>
public sealed class DVTimedTextPopup : DVTimedPopup
{
    public Label? textField;

    public override void Play()
    {
        textField?.Text = parameter?.ToString() ?? "";
        base.Play();
    }
}
