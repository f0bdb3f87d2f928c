namespace Combwright.Engine.Platform;

/// <summary>A strip ad that stays on screen until it is hidden or destroyed.</summary>
public interface IBannerView
{
    event Action? Loaded;

    event Action<string>? FailedToLoad;

    event Action? Clicked;

    event Action<long, string>? Paid;

    event Action? ImpressionRecorded;

    event Action? Opened;

    event Action? Closed;

    string ResponseInfo { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();
}
