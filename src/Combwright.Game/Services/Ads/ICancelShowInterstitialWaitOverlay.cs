namespace Combwright.Game.Services.Ads;

/// <summary>The message that the player closed the wait overlay, so whatever was to follow it is off.</summary>
public interface ICancelShowInterstitialWaitOverlay
{
    void CancelShowInterstitialWaitOverlay();
}
