namespace Combwright.Engine.Canvas;

/// <summary>Something on a canvas that the player works, by pointer or by keys. Its look follows its state.</summary>
public abstract class Control : Component, IPointerTarget
{
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; private set; }

    public bool IsPressed { get; private set; }

    /// <summary>The arrow keys have led here.</summary>
    public bool IsFocused => KeyRouter.Focus == this;

    /// <summary>Interactable, together with every group that it is in.</summary>
    public bool IsUsable
    {
        get
        {
            for (var part = Owner; part is not null; part = part.Parent)
            {
                if (part.Find<FadeGroup>() is { Interactable: false })
                    return false;
            }

            return Interactable && IsRunning;
        }
    }

    public void OnPointerHover(bool isOver) => IsHovered = isOver;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    public virtual void OnPointerClick(PointerEvent pointer) { }

    protected override void OnDisable() => (IsHovered, IsPressed) = (false, false);

    /// <summary>The confirm key went down while it had the focus.</summary>
    internal virtual void Confirm() { }

    /// <summary>An arrow key went down while it had the focus; true keeps the focus from moving.</summary>
    internal virtual bool Nudge(Vector2 direction) => false;
}
