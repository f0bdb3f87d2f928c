namespace Combwright.Game.Services.Ads.Stubs;

/// <summary>The template's own ad component, which this build leaves without a network: it keeps itself and shows nothing.</summary>
public sealed class AdmobController : Component
{
    public static AdmobController? instance;

    public void RequestBanner() { }

    public void RequestInterstitial(bool video, bool showAfterLoaded) { }

    public void ShowInterstitial() { }

    public bool ShowInterstitial(bool video) => false;

    public void ShowBanner() { }

    public void HideBanner() { }

    public AdRequest? createAdRequest() => null;

    protected override void OnCreate() => OneInstance.Claim(ref instance, this, keptAcrossScenes: true);
}
