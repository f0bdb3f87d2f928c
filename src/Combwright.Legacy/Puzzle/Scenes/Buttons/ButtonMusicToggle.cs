/*
 * Toggles the music. The base click has already flipped isOn when SetEnabled gets it, so the new
 * state is what is applied.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>Switches the music on and off.</summary>
public sealed class ButtonMusicToggle : TButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        Music.instance?.SetEnabled(isOn, true);
        Sound.instance?.PlayButton();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        isOn = Music.IsEnabled();
        UpdateButtons();
    }
}
