/*
 * Toggles the sounds. SetEnabled comes before PlayButton, so the click sound is asked for under
 * the new state.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>Switches the board's sounds on and off.</summary>
public sealed class ButtonSoundToggle : TButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Sound.instance?.SetEnabled(isOn);
        Sound.instance?.PlayButton();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isOn = Sound.IsEnabled();
        UpdateButtons();
    }
}
