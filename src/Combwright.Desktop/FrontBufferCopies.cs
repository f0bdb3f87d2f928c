using SDL;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>
/// Shows boxes of the window's back buffer by copying them to the front, without swapping the two: the back buffer is left
/// as it was, so it keeps the picture from frame to frame, and showing a change costs as much as the change. Where the
/// driver draws on the processor, that is most of the cost of a frame: showing a picture kept in a texture draws every pixel
/// of the window at every frame. Used only with a driver that draws in software and says that it can copy so; a GPU shows
/// a texture for next to nothing, and its swaps keep in step with the display.
/// </summary>
/// <remarks>
/// Without swaps the driver does not look at the window's size again: the back buffer keeps the size that the window had
/// when it was made, and a copy from outside it is an error that ends the program. So after each swap, which lets the
/// driver make it anew at the window's size at the next drawing, that size is asked of the display server; until it is
/// known to be the picture's, frames are drawn whole and swapped, and no copy ever reaches past it. An error of the server
/// in any of these calls makes the size unknown again, and so the next frame whole.
/// </remarks>
sealed unsafe class FrontBufferCopies : IWindowBuffer
{
    const string CopyExtension = "GLX_MESA_copy_sub_buffer";
    const string RendererExtension = "GLX_MESA_query_renderer";
    const int RendererAccelerated = 0x8186;

    readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copy;
    readonly nint display;
    readonly nint drawable;

    // The size of the back buffer, where it is known.
    (int Width, int Height)? fitted;

    // Whether the driver is to make the back buffer anew at the next drawing, after a swap.
    bool isRefitting;

    FrontBufferCopies(delegate* unmanaged<nint, nint, int, int, int, int, void> copy, nint display, nint drawable)
    {
        this.copy = copy;
        (this.display, this.drawable) = (display, drawable);
    }

    /// <summary>The copies for a window whose renderer has just been made, or none where the driver draws on a GPU or cannot copy.</summary>
    public static FrontBufferCopies? For(SDL_Renderer* renderer, SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_GetRendererName(renderer) != "opengl")
            return null;

        // The renderer's context is current on this thread once the renderer is made.
        var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay");
        var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable");
        var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString");
        if (currentDisplay is null || currentDrawable is null || extensions is null)
            return null;

        var (display, drawable) = (currentDisplay(), currentDrawable());
        var screen = (int)SDL_GetNumberProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var named = display == 0 || drawable == 0 ? null : extensions(display, screen);
        var names = named is null ? [] : new string((sbyte*)named).Split(' ');
        if (!names.Contains(CopyExtension) || !names.Contains(RendererExtension))
            return null;

        var rendererInteger = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress("glXQueryCurrentRendererIntegerMESA");
        var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA");
        uint accelerated = 1;
        if (rendererInteger is null || copy is null || rendererInteger(RendererAccelerated, &accelerated) == 0 || accelerated != 0)
            return null;

        return new FrontBufferCopies(copy, display, drawable);
    }

    public bool Fits(PixelBox screen) => fitted == (screen.Width, screen.Height);

    /// <summary>Swaps, showing what the back buffer holds, so that the driver makes it anew at the window's size when next drawn into.</summary>
    public void Refit(SDL_Renderer* renderer)
    {
        if (!isRefitting)
            SDL_RenderPresent(renderer);

        (fitted, isRefitting) = (null, true);
    }

    public void ShowWhole(SDL_Renderer* renderer, PixelBox screen)
    {
        if (isRefitting)
        {
            // The back buffer was made at the window's size when the drawing began; if that is still the picture's, it fits.
            var before = XErrors.Begin(display);
            var known = Xlib.XGetGeometry(display, (nuint)drawable, out _, out _, out _, out var width, out var height, out _, out _) != 0;
            var fits = !XErrors.End(display, before) && known && (width, height) == ((uint)screen.Width, (uint)screen.Height);
            if (!fits)
            {
                // Resized again meanwhile: a swap shows what was drawn whatever the sizes, and the next frame tries again.
                SDL_RenderPresent(renderer);
                return;
            }

            (fitted, isRefitting) = ((screen.Width, screen.Height), false);
        }

        Show([screen]);
    }

    public void Show(IReadOnlyList<PixelBox> boxes)
    {
        if (fitted is not var (width, height))
            throw new InvalidOperationException("The back buffer's size is not known.");

        var shown = IWindowBuffer.Together(boxes, new PixelBox(0, 0, width, height));
        if (shown.IsEmpty)
            return;

        var before = XErrors.Begin(display);
        copy(display, drawable, shown.Left, shown.Bottom, shown.Width, shown.Height);
        if (XErrors.End(display, before))
        {
            Log.Warning("The display refused to show a part of the window; the next frame is drawn whole.");
            (fitted, isRefitting) = (null, false);
        }
    }
}
