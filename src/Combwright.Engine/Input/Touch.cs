namespace Combwright.Engine.Input;

/// <summary>One finger on the display.</summary>
public readonly record struct Touch(long Id, Vector2 Position, TouchPhase Phase);
