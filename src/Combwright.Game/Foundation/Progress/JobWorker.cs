namespace Combwright.Game.Foundation.Progress;

/// <summary>Hooks that a scene may fill for the template's helpers; it also adds every coin credit to the leaderboard score.</summary>
public sealed class JobWorker : Component
{
    public static JobWorker? instance;

    public Action<string>? onEnterScene;
    public Action? onLink2Store;
    public Action? onDailyGiftReceived;
    public Action? onShowBanner;
    public Action? onCloseBanner;
    public Action? onShowFixedBanner;
    public Action? onShowInterstitial;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame()
    {
        CurrencyController.onBallanceIncreased -= OnBalanceIncreased;
        CurrencyController.onBallanceIncreased += OnBalanceIncreased;
    }

    protected override void OnDestroy() => CurrencyController.onBallanceIncreased -= OnBalanceIncreased;

    static void OnBalanceIncreased(int value) => CUtils.SetLeaderboardScore(value + CUtils.GetLeaderboardScore());
}
