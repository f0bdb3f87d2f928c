namespace Combwright.Legacy.Puzzle.Scenes;

/// <summary>Loads a scene when clicked or, while no dialog is showing, on a key.</summary>
public class GotoScene : Component
{
    public int sceneIndex;
    public bool useScreenFader;
    public bool useKeyCode;
    public Key keyCode;

    public virtual void LoadScene() => CUtils.LoadScene(sceneIndex, useScreenFader);

    protected override void OnFrame()
    {
        if (useKeyCode && DialogController.instance?.IsDialogShowing() != true && Keys.Take(keyCode))
            LoadScene();
    }
}
