namespace Combwright.Engine.Canvas;

/// <summary>A backdrop that keeps Escape from the game behind it. Buttons in front of it still get their shortcuts.</summary>
/// <remarks>Its object needs a graphic that catches the pointer, and it shields for as long as that does.</remarks>
public sealed class KeyShield : Component;
