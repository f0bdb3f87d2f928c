namespace Combwright.Game.Puzzle.Scenes.Buttons;

/// <summary>Goes to a scene, through the loading scene; with a key it is also the scene's back key.</summary>
public sealed class ButtonGotoScene : MyButton
{
    public int sceneIndex;
    public bool useScreenFader;
    public bool useKeyCode;
    public Key keyCode = Key.Escape;
    public string sceneName = "";

    public override void OnButtonClick()
    {
        base.OnButtonClick();
        LoadingScreenController.shouldShowInterstitial = true;
        LoadingScreenController.nextSceneName = sceneName;
        CUtils.LoadScene(sceneIndex, useScreenFader);
    }

    protected override void OnFrame()
    {
        if (useKeyCode && DialogController.instance?.IsDialogShowing() != true && Keys.Take(keyCode))
            OnButtonClick();
    }
}
