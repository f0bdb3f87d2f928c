namespace Combwright.Game.Foundation.Util;

/// <summary>
/// What the ground floor asks of the floors above it: the ads and the screens. Whoever builds those sets these once at
/// start-up; until then each call does nothing.
/// </summary>
public static class FoundationHooks
{
    /// <summary>The sound volume, from 0 to 1, for the ad network to play its own sounds at.</summary>
    public static Action<float>? SetAdSoundVolume { get; set; }

    /// <summary>The music volume, from 0 to 1, for the ad network.</summary>
    public static Action<float>? SetAdMusicVolume { get; set; }

    /// <summary>The kinds of ad that the feature switches allow, handed to the ad controller before its first request.</summary>
    public static Action<GenericGameSettings>? CopyAdSwitches { get; set; }

    /// <summary>The template's own banner call, which the ads layer answers.</summary>
    public static Action? ShowTemplateBanner { get; set; }

    /// <summary>Hides the banner, through the scene's screen when there is one.</summary>
    public static Action? CloseBannerAd { get; set; }

    /// <summary>Asks the title or game screen of the scene to show an interstitial.</summary>
    public static Action? ShowInterstitialAd { get; set; }
}
