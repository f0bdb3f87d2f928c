namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The title scene's controller: it sets the app up once, and turns Escape into the question whether to quit.</summary>
public sealed class FirstSceneController : Component
{
    /// <summary>The rate of frames from the title on.</summary>
    public const int FrameRate = 50;

    public static FirstSceneController? instance;

    protected override void OnCreate()
    {
        instance = this;
        App.TargetFrameRate = FrameRate;
        CPlayerPrefs.useRijndael(true);
        if (!CUtils.IsGameInitialzied())
            CUtils.SetInitGame();

        CUtils.SetAndroidVersion("1.0.0");
        CUtils.SetIOSVersion("1.0");
        CUtils.SetWindowsPhoneVersion("1.0.0.0");
    }

    protected override void OnFrame()
    {
        if (DialogController.instance?.IsDialogShowing() == false && Keys.Take(Key.Escape))
            QuitGame.instance?.ShowConfirmDialog();
    }
}
