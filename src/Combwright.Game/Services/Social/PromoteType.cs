namespace Combwright.Game.Services.Social;

/// <summary>Where a promotion is shown.</summary>
public enum PromoteType
{
    QuitGame = 0,
    Interstitial = 1,
}
