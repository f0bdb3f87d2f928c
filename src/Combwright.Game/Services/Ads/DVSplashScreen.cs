namespace Combwright.Game.Services.Ads;

/// <summary>A cover that can hide the game while an app-open ad comes up; never before the app has run a few seconds.</summary>
public sealed class DVSplashScreen : Component
{
    public const float MIN_SECONDS_BEFORE_SPLASH_SCREEN_IS_SHOWN = 3;

    public static DVSplashScreen? instance;
    public static DateTime startupTime;

    /// <summary>The object that covers the game.</summary>
    public SceneObject? screen;

    public static DVSplashScreen? GetInstance() => instance;

    public void ShowSplashScreen()
    {
        if ((Clock.UtcNow - startupTime).TotalMinutes < MIN_SECONDS_BEFORE_SPLASH_SCREEN_IS_SHOWN / 60 || screen is null)
            return;

        screen.Active = true;
    }

    public void HideSplashScreen()
    {
        try
        {
            screen?.Active = false;
        }
        catch (Exception e)
        {
            Log.Warning("DVSplashScreen::HideSplashScreen " + e.Message);
        }
    }

    protected override void OnCreate()
    {
        if (!OneInstance.Claim(ref instance, this, keptAcrossScenes: true))
            return;

        startupTime = Clock.UtcNow;
        screen?.Active = false;
    }
}
