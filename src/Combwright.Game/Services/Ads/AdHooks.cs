namespace Combwright.Game.Services.Ads;

/// <summary>Answers the ground floor's calls into the ads and the screens: the volumes, the feature switches and the template's ad calls.</summary>
public static class AdHooks
{
    /// <summary>Sets the hooks, and hands on what the app is made of.</summary>
    public static GameContent Installed(GameContent content)
    {
        FoundationHooks.SetAdSoundVolume = AdMobController.SetSoundVolume;
        FoundationHooks.SetAdMusicVolume = AdMobController.SetMusicVolume;
        FoundationHooks.CopyAdSwitches = CopySwitches;
        FoundationHooks.ShowTemplateBanner = ShowTemplateBanner;
        FoundationHooks.CloseBannerAd = CloseBannerAd;
        FoundationHooks.ShowInterstitialAd = ShowInterstitialAd;
        return content;
    }

    static void CopySwitches(GenericGameSettings settings)
    {
        AdMobController.ENABLE_REWARDED_VIDEO_ADS = GenericGameSettings.allowRewardedVideoAds;
        AdMobController.ENABLE_REWARDED_INTERSTITIAL_ADS = settings.allowRewardedInterstitialAds;
        AdMobController.ENABLE_APP_OPEN_ADS = settings.allowAppOpenAds;
    }

    // The template's own ad component carries no network in this build, so its banner never comes.
    static void ShowTemplateBanner() => AdmobController.instance?.ShowBanner();

    // A screen keeps its own record of the banner, so it hides it when there is one; the controller does it otherwise.
    static void CloseBannerAd()
    {
        if (Stage.Find<ScreenController>() is { } screen)
            screen.HideBannerAd();
        else
            AdMobController.HideBannerAd();
    }

    static void ShowInterstitialAd()
    {
        if (Stage.Find<HXTitleScreenController>() is { } title)
        {
            Log.Info("Found HXTitleScreenController during CUtils::ShowInterstitialAd");
            title.ShowInterstitial();
        }
        else if (Stage.Find<HXGameScreenController>() is { } game)
        {
            Log.Info("Found HXGameScreenController during CUtils::ShowInterstitialAd");
            game.ShowInterstitial();
        }
    }
}
