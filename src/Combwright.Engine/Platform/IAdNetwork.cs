namespace Combwright.Engine.Platform;

/// <summary>
/// The ad network. Every answer and event comes on the frame thread, at the start of a frame, in the order in which it
/// happened, and never during the call that caused it.
/// </summary>
public interface IAdNetwork
{
    /// <summary>Starts the network; later calls need not wait for it.</summary>
    void Initialize(Action onInitialized);

    /// <summary>Devices on which only test ads are shown. An empty list is the ordinary configuration.</summary>
    void SetTestDevices(IReadOnlyList<string> deviceIds);

    /// <summary>Whether the app pauses while a full-screen ad is up, where the system leaves that to the app.</summary>
    void SetPausesAppDuringFullScreenAds(bool pauses);

    /// <summary>How loud ads may play, 0 to 1.</summary>
    void SetAppVolume(float volume);

    /// <summary>Loads an interstitial; the answer brings the ad or the reason why there is none.</summary>
    void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded);

    void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded);

    void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded);

    void LoadAppOpen(string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded);

    /// <summary>A banner that shows by itself once its ad has loaded, unless it is hidden.</summary>
    IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position);
}
