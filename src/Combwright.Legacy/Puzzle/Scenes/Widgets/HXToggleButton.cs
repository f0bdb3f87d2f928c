namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>A button of two faces, one shown for on and the other for off.</summary>
public sealed class HXToggleButton : Component
{
    public Button? on;
    public Button? off;
    public bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            UpdateButtons();
        }
    }

    public void UpdateButtons()
    {
        on?.Owner.Active = isOn;
        off?.Owner.Active = !isOn;
    }

    public void Toggle()
    {
        isOn = !isOn;
        UpdateButtons();
    }
}
