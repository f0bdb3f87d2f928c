/*
 * Keeps an integer and its label in step: creation copies in the default, setting Number rewrites
 * the label, and a direct write to the field needs UpdateUI afterwards.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>A text that shows a number.</summary>
public sealed class CTextNumber : Component
{
    public int defaultValue;
    public int number;

    public int Number
    {
        get => number;
        set
        {
            number = value;
            UpdateUI();
        }
    }

    public void UpdateUI() => Get<Label>().Text = $"{number}";

    protected override void OnCreate()
    {
        number = defaultValue;
        UpdateUI();
    }
}
