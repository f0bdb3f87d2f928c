using System.Diagnostics;
using Benchmarks;
using Combwright.Desktop;
using SDL;
using static SDL.SDL3;

namespace BareWindow;

/// <summary>
/// The least that a program can do to show a picture: a window with a renderer, one cleared frame, and nothing more. Asked
/// to draw, it also draws one texture over the frame, which is what it costs a renderer to draw anything at all. Asked to
/// redraw, it shows a texture the size of the window anew at every frame, as a game that keeps its picture in a texture
/// must when anything in it moves, and says once a second how many frames it showed.
/// </summary>
static unsafe class Window
{
    public static int Run(int width, int height, bool draws, int redrawRate)
    {
        // Chooses its video driver as the game's window does, so that the two are timed on the same one.
        VideoDrivers.Choose();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            Console.Error.WriteLine($"bare: no display: {SDL_GetError()}");
            return 1;
        }

        // Made as the game makes its window: hidden until the first picture is ready.
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        var window = SDL_CreateWindow("Bare", width, height, Flags);
        var renderer = window is null ? null : SDL_CreateRenderer(window, (byte*)null);
        if (renderer is null)
            renderer = SDL_CreateRenderer(window, "software");

        if (renderer is null)
        {
            Console.Error.WriteLine($"bare: no renderer: {SDL_GetError()}");
            return 1;
        }

        SDL_SetRenderVSync(renderer, 1);
        SDL_ShowWindow(window);
        SDL_SetRenderDrawColor(renderer, 0x23, 0x2A, 0x5C, 0xFF);
        SDL_RenderClear(renderer);
        if (draws)
            DrawOneTexture(renderer);

        SDL_RenderPresent(renderer);
        Console.Error.WriteLine(FirstPicture.Line);

        if (redrawRate > 0)
            Redraw(renderer, width, height, redrawRate);
        else
            Idle();

        SDL_DestroyRenderer(renderer);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return 0;
    }

    static void Idle()
    {
        SDL_Event next;
        for (var open = true; open; SDL_Delay(IdleMilliseconds))
        {
            while (SDL_PollEvent(&next))
                open &= next.Type != SDL_EventType.SDL_EVENT_QUIT;
        }
    }

    /// <summary>Shows a window-sized texture at a steady rate, as the game's loop paces its frames, until the window is closed.</summary>
    static void Redraw(SDL_Renderer* renderer, int width, int height, int rate)
    {
        SDL_GetCurrentRenderOutputSize(renderer, &width, &height);
        var picture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, width, height);
        SDL_SetTextureBlendMode(picture, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(picture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        SDL_SetRenderTarget(renderer, picture);
        SDL_RenderClear(renderer);
        SDL_SetRenderTarget(renderer, null);

        var (due, since, shown) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp(), 0);
        SDL_Event next;
        for (var open = true; open;)
        {
            var now = Stopwatch.GetTimestamp();
            due = Math.Max(due + Stopwatch.Frequency / rate, now);
            SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, due).TotalNanoseconds);
            while (SDL_PollEvent(&next))
                open &= next.Type != SDL_EventType.SDL_EVENT_QUIT;

            SDL_RenderTexture(renderer, picture, null, null);
            SDL_RenderPresent(renderer);
            shown++;
            if (Stopwatch.GetElapsedTime(since).TotalSeconds >= 1)
            {
                Console.Error.WriteLine($"{BareLines.Frames} {shown} frames in {Stopwatch.GetElapsedTime(since).TotalSeconds:0.00} s");
                (since, shown) = (Stopwatch.GetTimestamp(), 0);
            }
        }

        SDL_DestroyTexture(picture);
    }

    static void DrawOneTexture(SDL_Renderer* renderer)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, 1, 1);
        var white = uint.MaxValue;
        SDL_UpdateTexture(texture, null, (nint)(&white), sizeof(uint));
        SDL_SetTextureAlphaModFloat(texture, 0.5f);
        SDL_RenderTexture(renderer, texture, null, null);
        SDL_DestroyTexture(texture);
    }

    const uint IdleMilliseconds = 16;
}
