/*
 * Answers ad requests with cards built locally. The four full-screen loads share one private
 * method, which refuses an empty unit id and otherwise delivers a HouseFullScreenAd after
 * LoadTime. A banner is handed out at once and does its waiting in its own Load, through the same
 * Later. Full-screen ads and banners draw their tips from one shared counter.
 */
namespace Combwright.HouseAds;

/// <summary>
/// The built-in ad network. Its ads are the game's own cards, drawn on this computer; it sends nothing anywhere and every
/// unit that is not empty fills.
/// </summary>
public sealed class HouseAdNetwork(TimeProvider time) : IAdNetwork
{
    /// <summary>How long a load takes, as if the ad came from afar.</summary>
    public static readonly TimeSpan LoadTime = TimeSpan.FromSeconds(0.5);

    readonly Later later = new(time);
    int tipIndex;

    public bool IsInitialized { get; private set; }

    public float AppVolume { get; private set; } = 1;

    public bool PausesAppDuringFullScreenAds { get; private set; }

    public IReadOnlyList<string> TestDevices { get; private set; } = [];

    public void Initialize(Action onInitialized) => Later.Soon(() =>
    {
        // Set before the callback, so that a handler that checks IsInitialized already reads true.
        IsInitialized = true;
        onInitialized();
    });

    /// <summary>
    /// Copies the list, so a caller that changes its own list later does not alter this one.
    /// </summary>
    public void SetTestDevices(IReadOnlyList<string> deviceIds) => TestDevices = [.. deviceIds];

    public void SetPausesAppDuringFullScreenAds(bool pauses) => PausesAppDuringFullScreenAds = pauses;

    /// <summary>
    /// Out-of-range volumes are pulled to the nearest end: 1.5 is kept as 1.
    /// </summary>
    public void SetAppVolume(float volume) => AppVolume = Math.Clamp(volume, 0, 1);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded) =>
        Load(unitId, HouseAdKind.Interstitial, (ad, error) => loaded(ad, error));

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded) =>
        Load(unitId, HouseAdKind.Rewarded, loaded);

    public void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded) =>
        Load(unitId, HouseAdKind.RewardedInterstitial, loaded);

    public void LoadAppOpen(string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded) =>
        Load(unitId, HouseAdKind.AppOpen, (ad, error) => loaded(ad, error));

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position) => new HouseBanner(later, NextTip());

    void Load(string unitId, HouseAdKind kind, Action<HouseFullScreenAd?, string?> loaded)
    {
        if (unitId.Length == 0)
        {
            Later.Soon(() => loaded(null, "No ad unit was given."));
            return;
        }

        // Taken when the load is requested, not when it is answered, so overlapping loads get
        // successive tips in request order. A refused load uses up no tip.
        var tip = NextTip();
        later.Answer(LoadTime, () => loaded(new HouseFullScreenAd(kind, tip), null));
    }

    /// <summary>
    /// Wraps round the list: with three tips, successive calls read indexes 0, 1, 2, 0.
    /// </summary>
    string NextTip() => HouseAdTemplates.Tips[tipIndex++ % HouseAdTemplates.Tips.Count];
}
