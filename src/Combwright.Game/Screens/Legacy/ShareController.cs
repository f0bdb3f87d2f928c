namespace Combwright.Game.Screens.Legacy;

/// <summary>Marks a scene's share point; sharing is done elsewhere.</summary>
public sealed class ShareController : Component;
