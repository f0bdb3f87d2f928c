namespace Combwright.Game.Services.Ads;

/// <summary>A stored countdown that holds full-screen ads back while it is above 0.</summary>
public static class AdsCountdown
{
    public const string KEY = "adcs";

    const int Lowest = -100;

    public static int coundownValue;
    public static bool isInitialized;
    public static int initialValue;

    /// <summary>Reads the stored value once a run; later calls keep the value in memory.</summary>
    public static void FetchCountdownValue()
    {
        if (isInitialized)
            return;

        coundownValue = App.Prefs.GetInt(KEY, initialValue);
        isInitialized = true;
    }

    public static bool CanDisplayFullscreenAds()
    {
        FetchCountdownValue();
        Log.Info("AdsCountdown::CanDisplayFullscreenAds countdown=" + coundownValue);
        return coundownValue <= 0;
    }

    public static void DecreaseCountdown()
    {
        FetchCountdownValue();
        coundownValue = Math.Max(coundownValue - 1, Lowest);
        App.Prefs.SetInt(KEY, coundownValue);
    }
}
