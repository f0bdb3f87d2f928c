namespace Combwright.Legacy.Services.Consent;

/// <summary>Would bring up the tracking explainer where the system asks about tracking; this platform does not.</summary>
public sealed class AppTrackingTransparencyScreenManager : Component
{
    public Template? appTrackingTransparencyScreen;

    protected override void OnFirstFrame() =>
        Log.Info("AppTrackingTransparencyScreenManager: the tracking status is not asked for on this platform");
}
