namespace Combwright.Game.Foundation.Util;

// Scene changes, which all pass through the loading scene.
public static partial class CUtils
{
    const string GameControllerTag = "GameController";

    /// <summary>
    /// Goes to the loading scene, after a fade when asked; the loading scene then opens the scene that the caller named to
    /// it, so the index only matters to the fader.
    /// </summary>
    public static void LoadScene(int sceneIndex, bool useScreenFader)
    {
        if (useScreenFader && ScreenFader.instance is { IsAlive: true } fader)
            fader.GotoScene(sceneIndex);
        else
            Stage.Load(SceneNames.Loading);
    }

    public static void LoadSceneNoLoader(int sceneIndex) => ScreenFader.instance?.GotoScene(sceneIndex);

    public static void ReloadScene(bool useScreenFader) => LoadScene(Stage.SceneIndex, useScreenFader);

    /// <summary>The scene's controller of the given kind, on the object tagged "GameController".</summary>
    public static T? GetGameController<T>() where T : class => Stage.FindTagged(GameControllerTag)?.Find<T>();
}
