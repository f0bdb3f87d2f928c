namespace Combwright.Game.Puzzle.Scenes.Buttons;

/// <summary>Gives the button on its object a behaviour, and a click sound.</summary>
public class MyButton : Component
{
    public Button? button;

    public virtual void OnButtonClick() => SoundFxManager.GetInstance()?.PlayClickSound();

    protected override void OnFirstFrame()
    {
        button = Find<Button>();
        if (button is null)
            return;

        button.Clicked -= OnButtonClick;
        button.Clicked += OnButtonClick;
    }
}
