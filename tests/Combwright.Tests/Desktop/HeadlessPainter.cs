using Combwright.Desktop;
using SDL;
using static SDL.SDL3;

namespace Combwright.Tests.Desktop;

/// <summary>
/// The window's painter on SDL's software renderer, in a window of its offscreen video driver: the real painter, with no
/// display and no GPU, as on a machine without GL.
/// </summary>
sealed unsafe class HeadlessPainter : IDisposable
{
    readonly SDL_Window* window;

    public HeadlessPainter(int width, int height)
    {
        // Above whatever the environment asks for, so that the tests draw the same everywhere.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHintWithPriority(SDL_HINT_RENDER_DRIVER, "software", SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"SDL's offscreen video did not start: {SDL_GetError()}");

        window = SDL_CreateWindow("Painter", width, height, 0);
        if (window is null)
            throw new InvalidOperationException($"no offscreen window: {SDL_GetError()}");

        Painter = new SdlPainter(window);
    }

    public SdlPainter Painter { get; }

    public void Dispose()
    {
        Painter.Dispose();
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        SDL_ResetHints();
    }
}
