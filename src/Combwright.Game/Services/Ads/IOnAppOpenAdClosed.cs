namespace Combwright.Game.Services.Ads;

/// <summary>The message, to every screen, that an app-open ad has gone.</summary>
public interface IOnAppOpenAdClosed
{
    void OnAppOpenAdClosed();
}
