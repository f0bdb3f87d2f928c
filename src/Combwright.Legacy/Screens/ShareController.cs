namespace Combwright.Legacy.Screens;

/// <summary>Marks a scene's share point; sharing is done elsewhere.</summary>
public sealed class ShareController : Component;
