namespace Combwright.Engine.Platform;

/// <summary>The surface that the app draws on, in pixels from its bottom-left corner. It is never smaller than one pixel.</summary>
public static class Display
{
    static Rect? safeArea;

    public static int Width { get; private set; } = 1;

    public static int Height { get; private set; } = 1;

    public static float Dpi { get; private set; } = HostEvent.Resized.StandardDpi;

    public static Vector2 Size => new(Width, Height);

    public static float Aspect => (float)Width / Height;

    /// <summary>The part that no notch or system bar covers.</summary>
    public static Rect SafeArea => safeArea ?? new Rect(Vector2.Zero, Size);

    public static Orientation Orientation => Width > Height ? Orientation.LandscapeLeft : Orientation.Portrait;

    internal static void Apply(HostEvent.Resized size)
    {
        Width = Math.Max(1, size.Width);
        Height = Math.Max(1, size.Height);
        // A system that cannot tell its display's density says 0; the standard density is then the best guess.
        Dpi = float.IsFinite(size.Dpi) && size.Dpi > 0 ? size.Dpi : HostEvent.Resized.StandardDpi;
        safeArea = size.SafeArea is { Width: > 0, Height: > 0 } ? size.SafeArea : null;
        Renderer.Invalidate();
    }
}
