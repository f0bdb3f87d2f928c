namespace Combwright.Game.Foundation.Util;

/// <summary>Darkens the screen before a scene change and lightens it in the scene that follows.</summary>
public sealed class ScreenFader : Component
{
    public const float DURATION = 0.37f;
    public const string FadeOutTrigger = "fade_out";
    public const string FadeInTrigger = "fade_in";
    public const string FadedOutState = "ScreenFader_Out";

    public static ScreenFader? instance;

    public void FadeOut(Action? onComplete = null)
    {
        Find<Animator>()?.SetTrigger(FadeOutTrigger);
        Find<Image>()?.Enabled = true;
        CallAfter(DURATION, () => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete = null)
    {
        Find<Animator>()?.SetTrigger(FadeInTrigger);
        CallAfter(DURATION, () =>
        {
            Find<Image>()?.Enabled = false;
            onComplete?.Invoke();
        });
    }

    /// <summary>Fades out, then goes through the loading scene.</summary>
    public void GotoScene(int sceneIndex) => FadeOut(() => CUtils.LoadScene(sceneIndex, false));

    protected override void OnCreate() => instance = this;

    protected override void OnSceneLoaded()
    {
        if (Find<Animator>()?.State == FadedOutState)
            FadeIn();
    }
}
