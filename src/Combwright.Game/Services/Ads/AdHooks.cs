namespace Combwright.Game.Services.Ads;

/// <summary>Answers the ground floor's calls into the ads: the volumes and the feature switches.</summary>
public static class AdHooks
{
    /// <summary>Sets the hooks, and hands on what the app is made of.</summary>
    public static GameContent Installed(GameContent content)
    {
        FoundationHooks.SetAdSoundVolume = AdMobController.SetSoundVolume;
        FoundationHooks.SetAdMusicVolume = AdMobController.SetMusicVolume;
        FoundationHooks.CopyAdSwitches = CopySwitches;
        return content;
    }

    static void CopySwitches(GenericGameSettings settings)
    {
        AdMobController.ENABLE_REWARDED_VIDEO_ADS = GenericGameSettings.allowRewardedVideoAds;
        AdMobController.ENABLE_REWARDED_INTERSTITIAL_ADS = settings.allowRewardedInterstitialAds;
        AdMobController.ENABLE_APP_OPEN_ADS = settings.allowAppOpenAds;
    }
}
