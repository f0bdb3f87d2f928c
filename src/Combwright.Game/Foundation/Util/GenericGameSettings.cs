/*
 * Holds feature switches in two forms: static ones, readable anywhere even before a component
 * exists, and per-component ones that belong to the surviving copy. OnCreate claims the single
 * instance, keeps its object across scenes and hands the component to the ad layer through
 * FoundationHooks.
 */
namespace Combwright.Game.Foundation.Util;

/// <summary>The app-wide feature switches. It must be in the first scene, before any ad is asked for.</summary>
public sealed class GenericGameSettings : Component
{
    const int DefaultSecondsBetweenAppOpenAds = 20;
    const int DefaultBackupPromptScore = 2000;

    public static GenericGameSettings? instance;
    /// <summary>
    /// The static switches are shared by the whole process, so a scene change or a destroyed
    /// duplicate does not reset them.
    /// </summary>
    public static bool bannerInGame = true;
    public static bool showRateButtonOnLevelSelectScreen;
    public static bool allowRewardedVideoAds = true;
    public static bool hasNews;
    public static string newsURL = "";
    public static string newsButtonText = "News";
    public static bool loadInterstitialOnWin;
    public static bool onlyLoadAppOpenAdInSetupAdFunction;
    public static bool onlyLoadRewardedInterstitialAdInSetupAdFunction;
    public static bool onlyLoadRewardedVideoAdInSetupAdFunction;
    public static int secondsBetweenAppOpenAds = DefaultSecondsBetweenAppOpenAds;
    public static int appOpenLoadInterval;
    public static bool promptToBackup;
    public static int promptToBackupWhen = DefaultBackupPromptScore;
    public static bool shouldPromptToBackupAfterError;

    public bool allowInterstitialForReward;
    public bool isNewVersionAvailable;
    public string installed_version = "";
    public string latest_store_version = "";
    public bool allowAppOpenAds;
    public float appOpenAdsPercentOfUsers = 1;
    public float appOpenAdsPercentOfChanceOfShowing;
    public bool allowRewardedInterstitialAds;
    public float rewardedInterstitialAdsPercentOfUsers = 1;
    public float rewardedInterstitialAdsPercentOfChanceOfShowing;
    public bool fetchScores;

    protected override void OnCreate()
    {
        // A duplicate must stop here, or its own field values would replace the survivor's in the
        // ad controller.
        if (!OneInstance.Claim(ref instance, this, keptAcrossScenes: true))
        {
            Log.Info("Destroying GenericGameSettings");
            return;
        }

        // Runs once for the surviving copy, so the hook must be set before this component is
        // created; if it is null, nothing is copied and this class does not try again.
        FoundationHooks.CopyAdSwitches?.Invoke(this);
    }
}
