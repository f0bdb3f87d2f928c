/*
 * Blends the load's progress and the wait for an ad into one bar value in every frame, and decides
 * when the loaded scene may activate. OnFrame calls UpdateProgressBar before the step that can
 * hold the pass still, so the rules keep running while an ad is up. The bar feeds back into the
 * rules: several of them first need it to have been full for ten frames, which
 * fullProgressBarCountdown counts.
 */
namespace Combwright.Game.Screens;

// The progress bar, and the rules that let the next scene take the stage.
public sealed partial class LoadingScreenController
{
    const float ReadyProgress = 0.85f;
    const float LongestPassWithBar = 20;
    const float LongestPass = 60;
    const float AfterReturnSeconds = 5;
    const float WaitShare = 50;
    const float LoadShareWithAd = 50;
    const float HeldBackShare = 0.6f;
    const float FullBarLift = 10;
    const float SecondsToReadAdBar = 1;

    void UpdateProgressBar()
    {
        var t = Clock.RealTime - startTimeSeconds;
        if (DEBUG || --debugLogCount < 0)
        {
            debugLogCount = LogEveryFrames;
            LogState();
        }

        var adjusts = shouldAdjustLoadingProgressWhenShowingInterstitial;
        // With a wait of 2 seconds, t = 1 gives 1 * 100 / 2 * 0.5 = 25. The cap on t stops the
        // share at 50, where it stays once the ad has shown.
        var w = !adjusts || !shouldShowInterstitialInThisInstance ? 0
            : hasShownInterstitial ? WaitShare
            : Math.Min(t, beforeInterstitialWaitTimeInSeconds) * ProgressRange / beforeInterstitialWaitTimeInSeconds * 0.5f;
        var a = async is null ? 0 : async.Progress * (shouldShowInterstitialInThisInstance && adjusts ? LoadShareWithAd : ProgressRange);
        // This stands before the return for a missing bar, so that a screen without one still
        // activates its scene. The rules see the bar as the previous frame left it.
        if (async is { AllowActivation: false, Progress: >= ReadyProgress } load && ActivationRule(t) is { } rule)
        {
            Log.Info("LoadingScreenController UpdateProgressBar() allowingSceneActivation PATH " + rule);
            load.AllowActivation = true;
        }

        if (progressBar is null)
            return;

        var v = a + w;
        var sinceShown = Clock.RealTime - interstitialDisplayTimeInSeconds;
        var adIsFresh = !hasShownInterstitial || (sinceShown < SecondsToReadAdBar && interstitialDisplayTimeInSeconds >= 0);
        // Until the ad has been up for a second the bar is scaled down and cannot count as full:
        // 45 from the load and 50 from the wait give 57. After that the lift turns 95 into 105,
        // and without an ad a progress of 0.9 becomes 100, so a load that is still held back can
        // fill the bar.
        v = shouldShowInterstitialInThisInstance && adIsFresh ? v * HeldBackShare : v + FullBarLift;
        progressBar.Value = v;
        if (v >= ProgressRange)
        {
            hasShownFullProgressBar = true;
            fullProgressBarCountdown--;
        }
    }

    /// <summary>The label of the first rule that lets the next scene in, or none.</summary>
    string? ActivationRule(float t)
    {
        var barIsDone = HasShownFullProgressBarOrTheresNoProgressBar();
        if (t > LongestPassWithBar && barIsDone)
            return "1";

        // Both answers are labels, so in a pass without an ad the load's readiness decides.
        if (!shouldShowInterstitialInThisInstance)
            return t > minimumSecondsBeforeActivatingNextScene && barIsDone ? "1A" : "2";

        if (!isWaitingToShowInterstitial && t > beforeInterstitialWaitTimeInSeconds + 1 && barIsDone)
            return "3";

        if (hasShownInterstitial && hasReturnedFromPause && barIsDone)
            return "4";

        if (hasReturnedFromPause && t > AfterReturnSeconds && barIsDone)
            return "5";

        // After a minute neither the bar nor the ad holds the scene back, only a load below
        // ReadyProgress.
        return t > LongestPass ? "6" : null;
    }

    void LogState() => Log.Info(
        $"LoadingScreenController counter={counter} loading={async is not null} progress={async?.Progress} "
        + $"interstitial={shouldShowInterstitialInThisInstance} waiting={isWaitingToShowInterstitial} shown={hasShownInterstitial} "
        + $"returned={hasReturnedFromPause} fullBar={hasShownFullProgressBar}");
}
