namespace Combwright.Engine.Canvas;

/// <summary>A control that is clicked.</summary>
public class Button : Control
{
    public Button(Action? onClick = null) => Clicked = onClick;

    public event Action? Clicked;

    /// <summary>A key that clicks the button, and goes no further, whenever nothing covers the button.</summary>
    public Key? Shortcut { get; set; }

    /// <summary>The confirm keys click it while no control has the focus.</summary>
    public bool IsDefault { get; set; }

    public override void OnPointerClick(PointerEvent pointer) => Confirm();

    internal override void Confirm()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }
}
