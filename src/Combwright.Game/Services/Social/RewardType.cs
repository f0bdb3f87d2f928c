namespace Combwright.Game.Services.Social;

/// <summary>What installing a promoted app earns.</summary>
public enum RewardType
{
    None = 0,
    RemoveAds = 1,
    Currency = 2,
}
