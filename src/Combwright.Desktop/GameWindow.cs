using Combwright.Content.Art;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>The native window. It stays hidden until it has a first picture to show.</summary>
sealed unsafe class GameWindow : IDisposable
{
    public const int MinWidth = 320;
    public const int MinHeight = 480;

    const int PreferredWidth = 540;
    const int PreferredHeight = 960;
    const int TitleBarAllowance = 48;
    const int IconSize = 128;

    // SDL's X11 driver refuses a display whose every visual takes its colours from a palette, and says so in these words.
    const string PaletteRefusal = "Palettized video modes are no longer supported";

    readonly SDL_Window* window;
    SdlPainter? painter;
    SDL_Cursor* hand;
    bool isShown;
    bool hasPresented;
    bool showsHand;
    bool takesText;

    /// <exception cref="StartupException">There is no display to open it on, or none that it can draw on.</exception>
    public GameWindow(string title, (int Width, int Height)? size)
    {
        SDL_SetAppMetadata(title, null, null);

        // The click that brings the window to the front counts as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        VideoDrivers.Choose();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException(NoDisplay(SDL_GetError()));

        var (width, height) = size is { } asked ? FitToScreen(asked) : LargestPortrait();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        window = SDL_CreateWindow(title, width, height, Flags);
        if (window is null)
            throw new StartupException($"the window could not be opened: {SDL_GetError()}");

        SDL_SetWindowMinimumSize(window, MinWidth, MinHeight);
    }

    /// <summary>Why SDL opened no display, as the player is told, from what SDL said.</summary>
    internal static string NoDisplay(string? error) => error?.Contains(PaletteRefusal, StringComparison.OrdinalIgnoreCase) == true
        ? "the display's colour depth is not one that the game can draw on."
        : "there is no display to open a window on.";

    public SdlPainter Painter => painter ?? throw new InvalidOperationException("The window has no painter yet.");

    public HostEvent.Resized Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new HostEvent.Resized(width, height, HostEvent.Resized.StandardDpi * SDL_GetWindowDisplayScale(window));
        }
    }

    /// <summary>Starts the renderer, which may take a while; the window is open and its size known before.</summary>
    /// <exception cref="StartupException">Nothing can draw into the window.</exception>
    public void OpenPainter() => painter ??= new SdlPainter(window);

    /// <summary>From the window's own coordinates to the engine's pixels, whose y points up.</summary>
    public Vector2 ToPixels(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        return new Vector2(x * density, Size.Height - y * density);
    }

    /// <param name="exposed">Whether the window lost what it showed.</param>
    public void Show(DrawList picture, bool exposed)
    {
        if (!isShown)
            isShown = SDL_ShowWindow(window);

        Painter.Present(picture, exposed);
        if (!hasPresented)
        {
            // Painting the icon takes a while, and the first picture need not wait for it.
            hasPresented = true;
            Log.Info(FirstPicture.Line);
            SetIcon();
        }
    }

    /// <summary>What the window shows, read from the display, where the system lets a program read it.</summary>
    public SKBitmap? ReadShown() => ShownPixels.Read(window);

    /// <summary>Keeps the cursor and the system's text input in step with the game.</summary>
    public void FollowInput(bool isOverControl, bool wantsText)
    {
        if (isOverControl != showsHand)
        {
            hand = hand is null ? SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER) : hand;
            SDL_SetCursor(isOverControl ? hand : SDL_GetDefaultCursor());
        }

        if (wantsText != takesText)
            _ = wantsText ? SDL_StartTextInput(window) : SDL_StopTextInput(window);

        (showsHand, takesText) = (isOverControl, wantsText);
    }

    public void Dispose()
    {
        painter?.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int Width, int Height) LargestPortrait()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            scale = Math.Min(scale, Math.Min((usable.h - TitleBarAllowance * scale) / PreferredHeight, (float)usable.w / PreferredWidth));

        return (Math.Max(MinWidth, (int)(PreferredWidth * scale)), Math.Max(MinHeight, (int)(PreferredHeight * scale)));
    }

    // A window larger than the screen is centred on it, and without a window manager to move it, its edges, where the tray
    // lies, would be out of reach.
    static (int Width, int Height) FitToScreen((int Width, int Height) asked)
    {
        SDL_Rect usable;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable) || (asked.Width <= usable.w && asked.Height <= usable.h))
            return asked;

        var scale = Math.Min((float)usable.w / asked.Width, (float)usable.h / asked.Height);
        var fitted = (Width: Math.Max(1, (int)(asked.Width * scale)), Height: Math.Max(1, (int)(asked.Height * scale)));
        Log.Warning($"A window of {asked.Width}x{asked.Height} does not fit the screen, of {usable.w}x{usable.h}: it opens at {fitted.Width}x{fitted.Height}.");
        return fitted;
    }

    void SetIcon()
    {
        using var pixels = new Raster(Emblems.AppIcon, Emblems.AppIcon.Size, IconSize, IconSize).Paint();
        var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SdlPainter.Rgba, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
