namespace Combwright.Engine.Platform;

/// <summary>A loaded ad that covers the app while it shows.</summary>
public interface IFullScreenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<string>? FailedToShow;

    event Action? ImpressionRecorded;

    event Action? Clicked;

    /// <summary>What the ad earned: a value in millionths of the currency, and the currency's code.</summary>
    event Action<long, string>? Paid;

    /// <summary>A line about where the ad came from, for the log.</summary>
    string ResponseInfo { get; }

    /// <summary>Loaded, not yet shown, and not expired.</summary>
    bool CanShow();

    void Show();

    void Destroy();
}
