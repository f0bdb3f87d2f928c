/*
 * Carries the reward that IRewardedAd.Show hands to its earned callback.
 */
namespace Combwright.Engine.Platform;

public readonly record struct AdReward(string Type, double Amount);
