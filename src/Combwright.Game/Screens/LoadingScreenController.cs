namespace Combwright.Game.Screens;

/// <summary>
/// The one road between scenes: it loads the scene that the caller named, holding it back until it is ready, and may show
/// an interstitial on the way.
/// </summary>
public sealed partial class LoadingScreenController : ScreenController
{
    const int Frames = 10;
    const int LoadOnFrame = 1;
    const int CollectOnFrame = 6;
    const int LogEveryFrames = 10;
    const float ProgressRange = 100;

    /// <summary>The scene to load next; the caller sets it before loading this scene, and it is never cleared.</summary>
    public static string nextSceneName = "";

    /// <summary>The caller's wish for an interstitial on this pass; every pass clears it.</summary>
    public static bool shouldShowInterstitial;

    public static bool isFirstTime = true;

    /// <summary>Logs the state in every frame instead of now and then.</summary>
    public static bool DEBUG;

    public int counter = Frames;

    /// <summary>Loaded when no scene was named.</summary>
    public string firstSceneName = SceneNames.Title;

    public SceneObject? icon;

    /// <summary>From 0 to 100.</summary>
    public Slider? progressBar;

    public SceneLoad? async;
    public bool shouldShowInterstitialInThisInstance;
    public bool hasShownInterstitial;
    public bool isWaitingToShowInterstitial;
    public bool hasReturnedFromPause;

    /// <summary>The bar fills half by the wait for the interstitial and half by the load.</summary>
    public bool shouldAdjustLoadingProgressWhenShowingInterstitial;

    public bool shouldShowBannerAd;
    public float beforeInterstitialWaitTimeInSeconds = 2;
    public float minimumSecondsBeforeActivatingNextScene = 1;
    public float startTimeSeconds;
    public float interstitialDisplayTimeInSeconds = -1;
    public int debugLogCount = LogEveryFrames;
    public bool hasShownFullProgressBar;
    public int fullProgressBarCountdown = Frames;

    public bool HasShownFullProgressBarOrTheresNoProgressBar() => progressBar is null || (hasShownFullProgressBar && fullProgressBarCountdown <= 0);

    /// <summary>
    /// The named message of the interstitial's closing, from whoever was told to hand it to this object: the loaded scene may
    /// come in. The listener's own call to the screen takes the wait overlay away, as on any screen.
    /// </summary>
    public override void OnInterstitialClosedSignalFromListener()
    {
        Log.Info("LoadingScreenController::OnInterstitialClosedSignalFromListener");
        if (async is not null)
            async.AllowActivation = true;
    }

    protected override void OnFirstFrame()
    {
        if (nextSceneName.Length == 0)
            nextSceneName = firstSceneName;

        startTimeSeconds = Clock.RealTime;
        Log.Info($"LoadingScreenController nextSceneName={nextSceneName} shouldShowInterstitial={shouldShowInterstitial} timeScale={Clock.Scale} time={Clock.Time}");
        progressBar?.Min = 0;
        progressBar?.Max = ProgressRange;
        if (shouldShowInterstitial && CanShowInterstitial(false))
        {
            HideBannerAd();
            (shouldShowInterstitialInThisInstance, isWaitingToShowInterstitial, shouldShowInterstitial) = (true, true, false);
            icon?.Active = false;
            return;
        }

        if (shouldShowBannerAd)
            ShowBannerAd(true);

        (shouldShowInterstitialInThisInstance, shouldShowInterstitial, isWaitingToShowInterstitial) = (false, false, false);
    }

    protected override void OnFrame()
    {
        UpdateProgressBar();
        if (shouldShowInterstitialInThisInstance && !FollowInterstitial())
            return;

        counter--;
        if (!hasShownInterstitial)
            icon?.Active = true;

        if (counter == LoadOnFrame)
            StartRoutine(LoadNextScene);

        if (counter == CollectOnFrame)
        {
            GC.Collect();
            if (isFirstTime)
                SetupAds();

            isFirstTime = false;
        }
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            HideBannerAd();
    }

    // The interstitial takes the focus away; having it back means the player has returned from the ad.
    protected override void OnFocus(bool hasFocus)
    {
        if (!hasFocus)
            return;

        if (hasShownInterstitial)
            hasReturnedFromPause = true;

        HideBannerAd();
    }

    /// <summary>False while the pass waits for the player to come back from the ad.</summary>
    bool FollowInterstitial()
    {
        if (isWaitingToShowInterstitial && Clock.RealTime - startTimeSeconds > beforeInterstitialWaitTimeInSeconds)
        {
            isWaitingToShowInterstitial = false;
            if (ShowInterstitial())
            {
                interstitialDisplayTimeInSeconds = Clock.RealTime;
                hasShownInterstitial = true;
            }
            else
            {
                // Nothing could be shown after all: the pass goes on as one without an ad, instead of waiting for one.
                Log.Info("LoadingScreenController no interstitial after all");
                shouldShowInterstitialInThisInstance = false;
            }
        }

        if (isWaitingToShowInterstitial || !hasShownInterstitial)
            return true;

        var isOpen = IsInterstitialOpen();

        // Until the player is back the pass holds still, but not before its load has begun: without a load no rule could
        // ever let the next scene in, and an ad that never takes the focus away would keep the player here for good.
        if (!hasReturnedFromPause)
            return async is null;

        if (!isOpen && HasShownFullProgressBarOrTheresNoProgressBar() && async is { AllowActivation: false })
        {
            Log.Info("LoadingScreenController allowingSceneActivation PATH Z");
            async.AllowActivation = true;
        }

        return true;
    }

    IEnumerable<Wait> LoadNextScene()
    {
        LogState();
        Log.Info("LoadingScreenController LoadNextScene() loading " + nextSceneName);
        var load = async = Stage.LoadInBackground(nextSceneName);
        load.AllowActivation = false;
        yield return Wait.Until(() => load.IsDone);
    }
}
