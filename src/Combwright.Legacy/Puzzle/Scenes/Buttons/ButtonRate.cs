namespace Combwright.Legacy.Puzzle.Scenes.Buttons;

/// <summary>Opens the game's page for a rating.</summary>
public sealed class ButtonRate : MyButton
{
    public override void OnButtonClick()
    {
        base.OnButtonClick();
        CUtils.RateGame();
    }
}
