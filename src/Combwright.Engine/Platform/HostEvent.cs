namespace Combwright.Engine.Platform;

/// <summary>Something that happened outside. Positions are pixels from the display's bottom-left corner.</summary>
public abstract record HostEvent
{
    /// <param name="IsHeld">
    /// Whether the button was held at the move, where the host can tell. A move with it up ends a press whose release
    /// was lost on its way, as that release would have.
    /// </param>
    public sealed record PointerMoved(Vector2 Position, bool? IsHeld = null) : HostEvent;

    public sealed record PointerButton(Vector2 Position, bool IsDown) : HostEvent;

    /// <summary>A finger. The first one also acts as the pointer, through pointer events of its own.</summary>
    public sealed record Touched(Touch Touch) : HostEvent;

    public sealed record KeyChanged(Key Key, bool IsDown) : HostEvent;

    public sealed record TextTyped(string Text) : HostEvent;

    /// <summary>A gamepad's stick: -1 to 1 on both axes, y upward.</summary>
    public sealed record StickMoved(Vector2 Position) : HostEvent;

    public sealed record Resized(int Width, int Height, float Dpi = Resized.StandardDpi, Rect? SafeArea = null) : HostEvent
    {
        public const float StandardDpi = 96;
    }

    public sealed record FocusChanged(bool HasFocus) : HostEvent;

    public sealed record PauseChanged(bool IsPaused) : HostEvent;
}
