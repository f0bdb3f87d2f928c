namespace Combwright.Legacy.Services.Social;

/// <summary>The player chose to rate the app now.</summary>
public interface IOnRateYes
{
    void OnRateYes();
}

/// <summary>The player asked to be reminded later.</summary>
public interface IOnRateLater
{
    void OnRateLater();
}

/// <summary>The player asked never to be asked again.</summary>
public interface IOnRateDontAskAgain
{
    void OnRateDontAskAgain();
}
