using SDL;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>
/// Shows boxes of the window's surface, into which SDL's software renderer draws: the surface keeps the picture from frame
/// to frame, and only the boxes drawn are sent to the display. Showing a picture kept in a texture would copy every pixel
/// of the window twice at every frame in which anything moves, which costs far more than drawing what moved.
/// </summary>
/// <remarks>
/// SDL makes the surface anew when the window's size changes, holding nothing of the picture; a surface into which a
/// whole picture was drawn is marked, so that one made anew, even at the same size, is drawn whole.
/// </remarks>
sealed unsafe class WindowSurface : IWindowBuffer
{
    /// <summary>The name of SDL's own renderer that draws on the processor.</summary>
    public const string SoftwareRenderer = "software";

    /// <summary>The mark of a surface that holds a whole picture.</summary>
    const string Kept = "combwright.kept";

    readonly SDL_Window* window;

    WindowSurface(SDL_Window* window) => this.window = window;

    /// <summary>The surface of a window whose renderer has just been made, or none where that renderer does not draw into it.</summary>
    public static WindowSurface? For(SDL_Renderer* renderer, SDL_Window* window) =>
        SDL_GetRendererName(renderer) == SoftwareRenderer ? new WindowSurface(window) : null;

    /// <summary>
    /// Asks SDL to make the surface without a GPU: SDL would otherwise keep the surface of a window in a texture where GL is
    /// at hand, and show all of it at every update. Call it before the renderer is made; a choice in the environment stands.
    /// </summary>
    public static void Prefer() => SDL_SetHintWithPriority(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0", SDL_HintPriority.SDL_HINT_DEFAULT);

    public bool Fits(PixelBox screen) =>
        Current() is var surface && surface is not null && (surface->w, surface->h) == (screen.Width, screen.Height)
        && SDL_GetBooleanProperty(SDL_GetSurfaceProperties(surface), Kept, false);

    // The renderer takes the surface anew by itself when it is next drawn into.
    public void Refit(SDL_Renderer* renderer)
    {
    }

    public void ShowWhole(SDL_Renderer* renderer, PixelBox screen)
    {
        var surface = Current();
        if (surface is null || !SDL_UpdateWindowSurface(window))
            return;

        if ((surface->w, surface->h) == (screen.Width, screen.Height))
            SDL_SetBooleanProperty(SDL_GetSurfaceProperties(surface), Kept, true);
    }

    public void Show(IReadOnlyList<PixelBox> boxes)
    {
        var surface = Current();
        if (surface is null)
            return;

        var shown = IWindowBuffer.Together(boxes, new PixelBox(0, 0, surface->w, surface->h));
        if (shown.IsEmpty)
            return;

        // Rows of the surface run from the top.
        var rows = new SDL_Rect { x = shown.Left, y = surface->h - shown.Top, w = shown.Width, h = shown.Height };
        if (!SDL_UpdateWindowSurfaceRects(window, &rows, 1))
        {
            Log.Warning($"A part of the window could not be shown, so the next frame is drawn whole: {SDL_GetError()}");
            SDL_SetBooleanProperty(SDL_GetSurfaceProperties(surface), Kept, false);
        }
    }

    // Made anew by SDL when the window's size has changed since it was last asked for.
    SDL_Surface* Current() => SDL_GetWindowSurface(window);
}
