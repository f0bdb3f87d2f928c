namespace Combwright.Game.Services.Ads;

/// <summary>Hears how a rewarded ad went. A scene's listeners are told in their order, each hearing all of its calls at once.</summary>
public abstract class RewardAdListener : Component
{
    /// <summary>The ad that has just closed was watched to the end.</summary>
    public virtual void OnRewardVideoCompleted() { }

    /// <summary>The ad has closed; this follows the completed or the incomplete call.</summary>
    public virtual void OnRewardVideoClosed() { }

    /// <summary>The ad closed before its reward was earned.</summary>
    public virtual void OnRewardVideoIncomplete() { }

    public virtual void OnRewardVideoFailedToShow() { }

    public virtual void OnRewardAdNotAvailable() { }

    public virtual void OnRewardAdLoaded() { }
}
