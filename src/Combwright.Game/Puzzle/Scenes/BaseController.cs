namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The base of every puzzle scene's controller: it counts the entry, starts the music and saves on pause.</summary>
public abstract class BaseController : Component
{
    const float SaveInterval = 5;

    public Template? donotDestroyOnLoad;
    public string sceneName = "";
    public Music.Type music;
    public int numofEnterScene;

    /// <summary>A waiting routine that saves the preferences every few seconds for as long as it runs; nothing starts it.</summary>
    public IEnumerable<Wait> SavePrefs()
    {
        while (true)
        {
            yield return Wait.Seconds(SaveInterval);
            App.Prefs.Save();
        }
    }

    protected override void OnCreate()
    {
        if (DonotDestroyOnLoad.instance is not { IsAlive: true } && donotDestroyOnLoad is not null)
            Stage.Add(donotDestroyOnLoad());

        // The engine's tweens are all flat, so no tween mode is switched here for a flat scene.
        CPlayerPrefs.useRijndael(true);
        numofEnterScene = CUtils.IncreaseNumofEnterScene(sceneName);
    }

    protected override void OnFirstFrame()
    {
        App.Prefs.Save();
        JobWorker.instance?.onEnterScene?.Invoke(sceneName);
        Music.instance?.Play(music);

        CUtils.ShowBannerAd();
    }

    protected override void OnPause(bool isPaused)
    {
        Log.Info("On Application Pause");
        App.Prefs.Save();
    }
}
