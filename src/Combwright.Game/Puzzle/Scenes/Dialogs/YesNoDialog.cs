namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>A question with a yes and a no button, each with an optional callback.</summary>
public class YesNoDialog : Dialog
{
    public Action? onYesClick;
    public Action? onNoClick;

    public virtual void OnYesClick()
    {
        onYesClick?.Invoke();
        Sound.instance?.PlayButton();
        Close();
    }

    public virtual void OnNoClick()
    {
        onNoClick?.Invoke();
        Sound.instance?.PlayButton();
        Close();
    }
}
