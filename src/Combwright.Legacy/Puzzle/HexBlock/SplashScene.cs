namespace Sorvanek;

/// <summary>Shows its scene for a while, then opens the main menu.</summary>
public sealed class SplashScene : Component
{
    public float changeTime;
    public string mainMenuScene = "";

    protected override void OnFirstFrame() => StartRoutine(ChangeScene);

    IEnumerable<Wait> ChangeScene()
    {
        yield return Wait.Seconds(changeTime);
        Stage.Load(mainMenuScene);
    }
}
