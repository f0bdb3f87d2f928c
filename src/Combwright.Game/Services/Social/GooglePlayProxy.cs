namespace Combwright.Game.Services.Social;

/// <summary>The adapter that the app's scenes carry. This build reaches no service through it, so the base behaviour holds.</summary>
public sealed class GooglePlayProxy : GameServicesProxy;
