namespace Combwright.Engine.Canvas;

/// <summary>Hides, from the eye and from the pointer, whatever of its children lies outside its rectangle.</summary>
public sealed class ClipRect : Component;
