namespace Combwright.Game.Services.Ads;

/// <summary>Acts on what the ad events recorded: it starts at most one ad load a frame.</summary>
public sealed class AdMobListener : Component
{
    public static AdMobListener? Instance;

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true } && Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (AdMobController.shouldLoadInterstitialAdSignalReceived)
        {
            AdMobController.shouldLoadInterstitialAdSignalReceived = false;
            Try(AdMobController.CreateFullscreen);
        }
    }

    static void Try(Action load)
    {
        try
        {
            load();
        }
        catch (Exception e)
        {
            Log.Warning("AdMobListener " + e.Message);
        }
    }
}
