/*
 * Stands in for an ad network and its ads so that tests decide when and how each request is
 * answered. Every load request becomes an AdLoad in Loads and every banner a ScriptedBanner in
 * Banners; a test picks one out and calls methods such as Fill, Fail or Arrive on it. Answers and
 * ad events go through App.Post rather than being raised inside the call, so a test has to let
 * posted actions run before it checks their effects. State such as Shows, IsHidden and IsDestroyed
 * changes at once, except HasLoaded, which changes in the posted action.
 */
using Combwright.Engine.Platform;

namespace Combwright.Tests.Support;

/// <summary>An ad network that answers only when the test says so: it fills, fails, or never answers at all.</summary>
public sealed class ScriptedAdNetwork : IAdNetwork
{
    public List<AdLoad> Loads { get; } = [];

    public List<ScriptedBanner> Banners { get; } = [];

    /// <summary>Every volume passed on, in order.</summary>
    public List<float> Volumes { get; } = [];

    /// <summary>
    /// Counts only set-ups that succeed: with FailingInitializations at 2, the first two calls
    /// throw and the third brings this to 1.
    /// </summary>
    public int Initializations { get; private set; }

    /// <summary>How many of the next set-ups throw.</summary>
    public int FailingInitializations { get; set; }

    /// <summary>Fills every load at once, in the next frame.</summary>
    public bool FillsAtOnce { get; set; }

    public void Initialize(Action onInitialized)
    {
        if (FailingInitializations > 0)
        {
            // Counted down before the throw, so that a caller who retries gets through in the end.
            FailingInitializations--;
            throw new InvalidOperationException("The network is not reachable.");
        }

        Initializations++;
        App.Post(onInitialized);
    }

    public void SetTestDevices(IReadOnlyList<string> deviceIds) { }

    public void SetPausesAppDuringFullScreenAds(bool pauses) { }

    public void SetAppVolume(float volume) => Volumes.Add(volume);

    public void LoadInterstitial(string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded) =>
        Start("interstitial", unitId, request, (ad, error) => loaded(ad, error));

    public void LoadRewarded(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded) =>
        Start("rewarded", unitId, request, loaded);

    public void LoadRewardedInterstitial(string unitId, AdRequest request, Action<IRewardedAd?, string?> loaded) =>
        Start("rewarded interstitial", unitId, request, loaded);

    public void LoadAppOpen(string unitId, AdRequest request, Action<IFullScreenAd?, string?> loaded) =>
        Start("app open", unitId, request, (ad, error) => loaded(ad, error));

    public IBannerView CreateBanner(string unitId, BannerSize size, BannerPosition position)
    {
        var banner = new ScriptedBanner(unitId, size, position);
        Banners.Add(banner);
        return banner;
    }

    /// <summary>The loads of one kind, in order.</summary>
    public List<AdLoad> Of(string kind) => Loads.FindAll(load => load.Kind == kind);

    /// <summary>
    /// The kind strings passed in here are what Of compares exactly, so renaming one makes lookups
    /// by the old name return an empty list.
    /// </summary>
    void Start(string kind, string unitId, AdRequest request, Action<ScriptedAd?, string?> loaded)
    {
        var load = new AdLoad(kind, unitId, request, loaded);
        // Recorded before any automatic fill, so Loads also holds the requests that FillsAtOnce
        // answers.
        Loads.Add(load);
        if (FillsAtOnce)
            load.Fill();
    }
}

/// <summary>One load that waits for the test's answer.</summary>
public sealed class AdLoad(string kind, string unitId, AdRequest request, Action<ScriptedAd?, string?> loaded)
{
    public string Kind => kind;

    public string UnitId => unitId;

    public AdRequest Request => request;

    public ScriptedAd? Ad { get; private set; }

    /// <summary>
    /// Sets Ad and returns it before the callback is posted, so a test can prepare the ad, for
    /// example set IsReady to false, before the requester receives it.
    /// </summary>
    public ScriptedAd Fill()
    {
        Ad = new ScriptedAd();
        // The lambda captures this local, not the property, so a second Fill can't change which ad
        // the first callback delivers.
        var ad = Ad;
        App.Post(() => loaded(ad, null));
        return ad;
    }

    public void Fail(string error = "No fill") => App.Post(() => loaded(null, error));
}

/// <summary>A loaded ad that shows nothing, and opens, pays and closes when the test says so.</summary>
public sealed class ScriptedAd : IRewardedAd
{
    /// <summary>
    /// Null until the first Show, and replaced by each later one.
    /// </summary>
    Action<AdReward>? earned;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? ImpressionRecorded;

    public event Action? Clicked;

    public event Action<long, string>? Paid;

    public string ResponseInfo => "scripted";

    public bool IsReady { get; set; } = true;

    public int Shows { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// An ad can be shown once: after the first Show, Shows is 1 and this stays false. Show doesn't
    /// check it, so Shows counts every call.
    /// </summary>
    public bool CanShow() => IsReady && Shows == 0 && !IsDestroyed;

    public void Show() => Show(_ => { });

    public void Show(Action<AdReward> earned)
    {
        Shows++;
        this.earned = earned;
        App.Post(() => Opened?.Invoke());
    }

    public void Destroy() => IsDestroyed = true;

    /// <summary>
    /// Reads the callback when the posted action runs, and does nothing if no Show has set it by
    /// then. Closing is separate, so a test chooses the order of reward and close.
    /// </summary>
    public void Earn() => App.Post(() => earned?.Invoke(new AdReward("hint", 1)));

    public void Close() => App.Post(() => Closed?.Invoke());

    public void FailToShow(string error = "Shown elsewhere") => App.Post(() => FailedToShow?.Invoke(error));

    public void Touch() => App.Post(() =>
    {
        ImpressionRecorded?.Invoke();
        Clicked?.Invoke();
        Paid?.Invoke(0, "XXX");
    });
}

/// <summary>A banner view that loads when the test says so.</summary>
public sealed class ScriptedBanner(string unitId, BannerSize size, BannerPosition position) : IBannerView
{
    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Clicked;

    public event Action<long, string>? Paid;

    public event Action? ImpressionRecorded;

    public event Action? Opened;

    public event Action? Closed;

    public string UnitId => unitId;

    public BannerSize Size => size;

    public BannerPosition Position => position;

    public string ResponseInfo => "scripted banner";

    public AdRequest? Request { get; private set; }

    public bool IsHidden { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether a player would see it: loaded, and neither hidden nor destroyed.</summary>
    public bool IsShowing => HasLoaded && !IsHidden && !IsDestroyed;

    public bool HasLoaded { get; private set; }

    /// <summary>
    /// Only keeps the latest request; nothing arrives until the test calls Arrive or FailToLoad.
    /// </summary>
    public void Load(AdRequest request) => Request = request;

    public void Arrive() => App.Post(() =>
    {
        // Set before the event, so that Loaded handlers already see the new state in IsShowing.
        // Nothing resets it, so a later FailToLoad leaves a loaded banner loaded.
        HasLoaded = true;
        Loaded?.Invoke();
    });

    public void FailToLoad(string error = "No fill") => App.Post(() => FailedToLoad?.Invoke(error));

    public void Touch() => App.Post(() =>
    {
        Clicked?.Invoke();
        Paid?.Invoke(0, "XXX");
        ImpressionRecorded?.Invoke();
        Opened?.Invoke();
        Closed?.Invoke();
    });

    /// <summary>
    /// Needed only after Hide, since a new banner starts unhidden and counts as showing once it has
    /// arrived.
    /// </summary>
    public void Show() => IsHidden = false;

    public void Hide() => IsHidden = true;

    public void Destroy() => IsDestroyed = true;
}
