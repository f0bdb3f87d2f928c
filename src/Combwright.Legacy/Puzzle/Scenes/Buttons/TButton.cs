/*
 * Keeps an on/off state and shows the sprite that goes with it; a click flips the state before a
 * subclass acts on it.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>A button with an on and an off picture.</summary>
public class TButton : MyButton
{
    public bool isOn;
    public Sprite? on;
    public Sprite? off;

    public bool IsOn
    {
        get => isOn;
        set
        {
            isOn = value;
            UpdateButtons();
        }
    }

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        isOn = !isOn;
        UpdateButtons();
    }

    /// <summary>
    /// Must be called after isOn is written directly; the IsOn setter and a click do so themselves.
    /// </summary>
    public void UpdateButtons()
    {
        if (Find<Image>() is { } image)
            image.Sprite = isOn ? on : off;
    }
}
