namespace Combwright.Legacy.Screens;

/// <summary>An older loading screen that waits four frames and opens the level selection.</summary>
public sealed class LoadingLevelSelectorScreenController : ScreenController
{
    public int counter = 4;

    protected override void OnFirstFrame()
    {
        Log.Info("LoadingLevelSelectorScreenController");
        base.OnFirstFrame();
    }

    protected override void OnFrame()
    {
        if (counter-- == 1)
            Stage.Load(SceneNames.LevelSelect);
    }
}
