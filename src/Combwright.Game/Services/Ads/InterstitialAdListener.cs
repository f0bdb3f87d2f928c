namespace Combwright.Game.Services.Ads;

/// <summary>Passes the interstitial's closing on, a frame later, to a handler object and to the screen that asked for it.</summary>
public class InterstitialAdListener : Component
{
    const string ClosedMessage = "OnInterstitialClosedSignalFromListener";

    public static InterstitialAdListener? Instance;

    /// <summary>Hears the closing by name; it is let go at the first scene change.</summary>
    public SceneObject? handler;

    /// <summary>The screen that asked for the interstitial; it is let go at every scene change.</summary>
    public IOnInterstitialClosedSignalFromListener? screenController;

    public bool isSignalReceived;

    /// <summary>Requests the next interstitial as soon as the closing is passed on.</summary>
    public bool shouldLoadInterstitialWhenClosed;

    public virtual void OnInterstitialClosed() => isSignalReceived = true;

    public static void FireOnInterstitialClosedSignalFromListener()
    {
        if (Instance is not { IsAlive: true } listener)
            return;

        try
        {
            if (listener.handler is { IsAlive: true } handler)
                handler.SendByName(ClosedMessage);
        }
        catch (Exception e)
        {
            Log.Warning("InterstitialAdListener handler " + e.Message);
        }

        try
        {
            if (listener.screenController is { } screen and Component { IsAlive: true })
                screen.OnInterstitialClosedSignalFromListener();
        }
        catch (Exception e)
        {
            Log.Warning("InterstitialAdListener screen " + e.Message);
        }
    }

    protected override void OnCreate()
    {
        if (!OneInstance.Claim(ref Instance, this, keptAcrossScenes: true))
            return;

        Stage.SceneUnloaded -= OnSceneUnloaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnFrame()
    {
        if (!isSignalReceived)
            return;

        isSignalReceived = false;
        FireOnInterstitialClosedSignalFromListener();
        if (shouldLoadInterstitialWhenClosed)
            AdMobController.CreateFullscreen();
    }

    static void OnSceneUnloaded()
    {
        if (Instance is { } listener)
            (listener.handler, listener.screenController) = (null, null);
    }
}
