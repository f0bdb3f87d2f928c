namespace Combwright.Game.Services.Ads.Stubs;

/// <summary>A place-holder of an older ad layer; it only keeps itself.</summary>
public sealed class AdsController : Component
{
    public static AdsController? Instance;
    public static bool isAdVisible;

    protected override void OnCreate() => OneInstance.Claim(ref Instance, this, keptAcrossScenes: true);
}
