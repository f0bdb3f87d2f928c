namespace Combwright.Legacy.Screens;

/// <summary>The title's info board, whose Home button returns to the title board.</summary>
public sealed class InfoBoardController : SlidingBoard
{
    public TitleScreenController? parentScreenController;

    protected override float Drop => 220;

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name != "HomeButton")
            return;

        SoundFxManager.mInstance?.PlayClickSound();
        parentScreenController?.GotoMainMenu();
    }

    protected override void OnCreate() => parentScreenController = Stage.Find<TitleScreenController>();
}
