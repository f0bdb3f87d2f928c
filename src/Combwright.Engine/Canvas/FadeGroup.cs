namespace Combwright.Engine.Canvas;

/// <summary>Fades or shades its object and everything under it together, and can shut the pointer out of them.</summary>
public sealed class FadeGroup : Component
{
    /// <summary>Multiplies every colour in the group.</summary>
    public Color Tint { get; set => Renderer.Change(ref field, value); } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    /// <summary>Switched off, the group's controls still stop the pointer but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Switched off, the pointer passes through the group.</summary>
    public bool BlocksPointer { get; set => Renderer.Change(ref field, value); } = true;
}
