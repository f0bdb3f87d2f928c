namespace Combwright.Legacy.Services.Ads.Stubs;

/// <summary>An empty place-holder that older scenes refer to.</summary>
public sealed class AdsManager : Component;
