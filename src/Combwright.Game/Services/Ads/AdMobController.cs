namespace Combwright.Game.Services.Ads;

/// <summary>
/// The one owner of all advertising: at most one banner, interstitial, rewarded ad and rewarded interstitial, in class-wide
/// fields that outlive every scene. Screens reach it through their ad hooks, never the network directly.
/// </summary>
public sealed partial class AdMobController : Component
{
    /// <summary>The stored consent mode, which decides whether ads may be personalised.</summary>
    public const string ConsentModeKey = "GDPR_npa";

    const string DefaultConsentMode = "npa";

    /// <summary>Long enough ago that no ad counts as fresh.</summary>
    static readonly DateTime LongAgo = new(1998, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static AdMobController? Instance;
    public static bool isInitialized;

    /// <summary>"1" asks for ads that are not personalised, "0" allows personalised ones.</summary>
    public static string npa = "1";

    /// <summary>A loaded ad older than this in game time is thrown away.</summary>
    public static float idleTimeLimitInSeconds = 7200;

    /// <summary>A loaded ad older than this on the wall clock is thrown away.</summary>
    public static int expirationDurationInHours = 2;

    public static float soundVolume = 1;
    public static float musicVolume = 1;

    public static bool ENABLE_REWARDED_VIDEO_ADS;
    public static bool ENABLE_REWARDED_INTERSTITIAL_ADS;
    public static bool ENABLE_APP_OPEN_ADS;

    public static bool TEST_MODE;
    public static bool TEST_MODE_USE_TEST_AD_IDS;
    public static bool ADD_TEST_DEVICES_IN_NON_TEST_MODE;

    /// <summary>The devices registered as test devices when a test switch is on; taken from the settings at set-up.</summary>
    public static List<string>? testDevices;

    // Signals for the next load of a kind, which the per-frame dispatcher takes up.
    public static bool shouldLoadInterstitialAdSignalReceived;
    public static bool shouldLoadRewardedBasedVideoAdSignalReceived;
    public static bool shouldLoadRewardInterstitialAdSignalReceived;

    public static InterstitialWaitCanvas? pleaseWaitCanvas;
    public static RewardAdListener[]? rewardAdListeners;

    /// <summary>The scene's interstitial listeners, kept like the reward listeners; nothing reads them.</summary>
    public static InterstitialAdListener[]? interstitialAdListeners;

    static bool UsesTestUnits => TEST_MODE_USE_TEST_AD_IDS && TEST_MODE;

    /// <summary>Sets the network up the first time, and picks up the stored consent mode every time.</summary>
    public static void Initialize()
    {
        // Where the system still has to ask the player about tracking, nothing may be asked of the network yet.
        if (!Util.HasTrackingBeenDetermined())
            return;

        if (!isInitialized)
            SetUp();

        SetConsent(App.Prefs.GetString(ConsentModeKey, DefaultConsentMode));
        HideWaitOverlay();
    }

    public static void SetConsent(string new_consent) => npa = new_consent == "npa" ? "1" : "0";

    public static void DisposeAllAds()
    {
        DisposeBannerAd();
        DisposeRewardBasedVideo();
        DisposeRewardInterstitial();
        DisposeInterstitial();
        DisposeAppOpen();
    }

    public static void DisposeAppOpen()
    {
        if (ENABLE_APP_OPEN_ADS)
            AdMobAppOpenAdManager.Instance.DisposeAd();
    }

    /// <summary>The SDK's volume follows whichever of the two volumes is now the lower, when the change made it so.</summary>
    public static void SetMusicVolume(float volume)
    {
        musicVolume = volume;
        try
        {
            if (isInitialized && volume < soundVolume)
                App.Ads.SetAppVolume(volume);
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController SetVolume exception " + e.Message);
        }
    }

    public static void SetSoundVolume(float volume)
    {
        soundVolume = volume;
        try
        {
            if (isInitialized && volume < musicVolume)
                App.Ads.SetAppVolume(volume);
        }
        catch (Exception e)
        {
            Log.Warning("AdMobController SetSoundVolume exception " + e.Message);
        }
    }

    public static bool HideWaitOverlay()
    {
        FindWaitOverlay()?.Hide();
        return true;
    }

    public static bool ShowWaitOverlay()
    {
        if (FindWaitOverlay() is not { } overlay)
            return false;

        overlay.Show();
        return true;
    }

    public static bool HasWaitOverlay() => FindWaitOverlay() is not null;

    public static void SetWaitMessage(string message, string waitMessage)
    {
        if (FindWaitOverlay() is { } overlay)
        {
            overlay.SetMessage(message);
            overlay.SetWaitMessage(waitMessage);
        }
    }

    public static void GetRewardAdListeners() => rewardAdListeners = [.. Stage.FindAll<RewardAdListener>().Where(listener => listener.IsRunning)];

    public static void ReleaseRewardAdListeners()
    {
        if (rewardAdListeners is not null)
            Array.Clear(rewardAdListeners);

        rewardAdListeners = null;
    }

    public static void GetInterstitialAdListeners() =>
        interstitialAdListeners = [.. Stage.FindAll<InterstitialAdListener>().Where(listener => listener.IsRunning)];

    public static void ReleaseInterstitialAdListeners()
    {
        if (interstitialAdListeners is not null)
            Array.Clear(interstitialAdListeners);

        interstitialAdListeners = null;
    }

    protected override void OnCreate() => OneInstance.Claim(ref Instance, this, keptAcrossScenes: true);

    protected override void OnFirstFrame()
    {
        if (Instance != this)
            return;

        Stage.SceneUnloaded -= OnSceneUnloaded;
        Stage.SceneUnloaded += OnSceneUnloaded;
    }

    protected override void OnEnable() => Log.Info("AdMobController::OnEnable");

    protected override void OnDisable() => Log.Info("AdMobController::OnDisable");

    static void OnSceneUnloaded()
    {
        ReleaseRewardAdListeners();
        ReleaseInterstitialAdListeners();
    }

    static void SetUp()
    {
        try
        {
            App.Ads.SetPausesAppDuringFullScreenAds(true);
            App.Ads.Initialize(static () => { });
            testDevices ??= [.. DVAdSettings.TestDevices];
            App.Ads.SetTestDevices(ADD_TEST_DEVICES_IN_NON_TEST_MODE || TEST_MODE ? testDevices : []);
            (lastBannerLoadTime, lastInterstitialLoadTime) = (LongAgo, LongAgo);
            (lastRewardInterstitialLoadTime, lastRewardVideoLoadTime) = (LongAgo, LongAgo);
            FindWaitOverlay();
            isInitialized = true;
        }
        catch (Exception e)
        {
            Log.Error("AdMobController ERROR in Initialize() " + e);
        }
    }

    /// <summary>An empty request, which asks for ads that are not personalised where consent is not required.</summary>
    static AdRequest createAdRequest()
    {
        var request = new AdRequest();
        if (npa == "1" && AdMobCMPManager.GetInstance().IsConsentStatusValueEqualToNotRequired())
            request.AddExtra("npa", "1");

        return request;
    }

    static bool HasExpired(DateTime loadTime) => (Clock.UtcNow - loadTime).TotalHours > expirationDurationInHours;

    static bool IsIdle(float timestamp) => Clock.Time - timestamp > idleTimeLimitInSeconds;

    static InterstitialWaitCanvas? FindWaitOverlay()
    {
        if (pleaseWaitCanvas is not { IsAlive: true } && Instance is { IsAlive: true })
            pleaseWaitCanvas = Instance.Owner.FindBelow<InterstitialWaitCanvas>(includeInactive: true);

        if (pleaseWaitCanvas is not { IsAlive: true })
            pleaseWaitCanvas = InterstitialWaitCanvas._instance;

        if (pleaseWaitCanvas is not { IsAlive: true })
            return pleaseWaitCanvas = null;

        pleaseWaitCanvas.Hide();
        return pleaseWaitCanvas;
    }
}
