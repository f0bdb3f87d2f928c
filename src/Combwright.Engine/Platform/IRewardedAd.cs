namespace Combwright.Engine.Platform;

/// <summary>A full-screen ad that pays a reward when it is watched to the end.</summary>
public interface IRewardedAd : IFullScreenAd
{
    /// <summary>Shows the ad; <paramref name="earned"/> comes before the ad closes, and only when it was watched.</summary>
    void Show(Action<AdReward> earned);
}
