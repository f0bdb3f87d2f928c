namespace Combwright.Game.Services.Ads.Stubs;

/// <summary>A second ad network that this build does not carry: it never has an ad.</summary>
public sealed class VantisAdsController : Component
{
    public static bool IsFullscreenLoaded() => false;

    public static void LoadFullscreen() { }

    public static void ShowFullscreen() { }

    public static void HideBannerAd() { }

    public static void ShowTopBannerAd() { }

    public static void ShowBannerAd() { }
}
