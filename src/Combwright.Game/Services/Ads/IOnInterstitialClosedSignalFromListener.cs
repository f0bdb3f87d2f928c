namespace Combwright.Game.Services.Ads;

/// <summary>The message that an interstitial has closed, or that none will show, passed on a frame after the event.</summary>
public interface IOnInterstitialClosedSignalFromListener
{
    void OnInterstitialClosedSignalFromListener();
}
