/*
 * Plays the click sound, names the world selection as the next scene, and only then loads the
 * scene at gotoIndex.
 */
namespace Combwright.Game.Puzzle.Scenes.Buttons;

/// <summary>The title's Play: on to the worlds.</summary>
public sealed class ButtonPlay : MyButton
{
    public int gotoIndex = 1;
    public bool useScreenFader;

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        LoadingScreenController.nextSceneName = SceneNames.SelectWorld;
        CUtils.LoadScene(gotoIndex, useScreenFader);
    }
}
