namespace Combwright.Legacy.Foundation.Util;

/// <summary>Marks a scene whose system bars would be hidden on a phone; a desktop window has none.</summary>
public sealed class DisableSystemUI : Component;
