/*
 * Starts hidden and sends both the Home button and the back keys through one method, which plays
 * the click and asks the title controller to change boards. That controller is looked up on
 * creation, and without it only the sound is played.
 */
namespace Combwright.Legacy.Screens;

/// <summary>The title's help board; the back keys and its Home button return to the title board.</summary>
public sealed class HelpBoardController : SlidingBoard
{
    public TitleScreenController? screenController;

    protected override float Drop => 120;

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name == "HomeButton")
            BackToTitle();
    }

    protected override void OnCreate() => screenController = Stage.Find<TitleScreenController>();

    protected override void OnFirstFrame() => Hide();

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Escape) || Keys.WentDown(Key.Home) || Keys.WentDown(Key.Menu))
            BackToTitle();
    }

    void BackToTitle()
    {
        SoundFxManager.mInstance?.PlayClickSound();
        screenController?.GotoMainMenu();
    }
}
