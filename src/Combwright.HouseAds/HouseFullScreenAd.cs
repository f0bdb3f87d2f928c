namespace Combwright.HouseAds;

/// <summary>
/// One loaded house ad that covers the game: while it shows, the game is paused and without focus, and only the ad hears
/// the player. Escape closes it.
/// </summary>
sealed class HouseFullScreenAd(HouseAdKind kind, string tip) : IRewardedAd
{
    /// <summary>A loaded ad that was never shown goes stale after this.</summary>
    static readonly TimeSpan Freshness = TimeSpan.FromHours(1);

    readonly DateTime loadedAt = Clock.UtcNow;
    bool isUsed;
    bool isDestroyed;
    SceneObject? view;

    public event Action? Opened;

    public event Action? Closed;

    public event Action<string>? FailedToShow;

    public event Action? ImpressionRecorded;

    // House ads lead nowhere and earn nothing, so these never happen.
    public event Action? Clicked
    {
        add { }
        remove { }
    }

    public event Action<long, string>? Paid
    {
        add { }
        remove { }
    }

    public string ResponseInfo => $"house {kind} ad, loaded at {loadedAt:HH:mm:ss}";

    public bool CanShow() => !isUsed && !isDestroyed && Clock.UtcNow - loadedAt < Freshness;

    public void Show() => Show(earned: null);

    public void Show(Action<AdReward>? earned)
    {
        if (!CanShow())
        {
            Later.Soon(() => FailedToShow?.Invoke(isUsed ? "The ad was shown already." : "The ad is no longer available."));
            return;
        }

        isUsed = true;
        view = Stage.Interrupt(Build(earned));
        Later.Soon(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
        });
    }

    public void Destroy()
    {
        isDestroyed = true;
        if (view is { IsAlive: true })
            view.Destroy();
    }

    SceneObject Build(Action<AdReward>? earned)
    {
        var built = kind switch
        {
            HouseAdKind.Rewarded or HouseAdKind.RewardedInterstitial => HouseAdTemplates.Rewarded(tip),
            HouseAdKind.AppOpen => HouseAdTemplates.AppOpen(tip),
            _ => HouseAdTemplates.Interstitial(tip),
        };
        Part(built, "CloseButton").Get<Button>().Clicked += Close;
        Part(built, "Board").Add(new SolvingBoardMotion());
        if (kind is HouseAdKind.Rewarded or HouseAdKind.RewardedInterstitial)
            built.Add(new RewardCountdown(Part(built, "Countdown").Get<Label>(), reward => earned?.Invoke(reward)));

        return built;
    }

    void Close()
    {
        if (view is not { IsAlive: true })
            return;

        view.Destroy();
        Later.Soon(() => Closed?.Invoke());
    }

    internal static SceneObject Part(SceneObject root, string name) => root.Tree(includeInactive: true).First(part => part.Name == name);
}
