using SDL;
using SkiaSharp;
using static Combwright.Desktop.Xlib;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>
/// Reads back what a window shows, from the display server itself, where the system lets a program do so: the proof that
/// what was drawn reached the window, and not only the renderer's buffers.
/// </summary>
static unsafe class ShownPixels
{
    /// <summary>The window's pixels as the display shows them, or none where they cannot be read.</summary>
    public static SKBitmap? Read(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !OperatingSystem.IsLinux())
            return null;

        var properties = SDL_GetWindowProperties(window);
        var display = (nint)SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var id = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (display == 0 || id == 0)
            return null;

        // A window partly off the screen cannot be read; the server's refusal must not end the game.
        var before = XErrors.Begin(display);
        var image = XGetImage(display, id, 0, 0, (uint)width, (uint)height, nuint.MaxValue, ZPixmap);
        var refused = XErrors.End(display, before);
        if (image is null)
            return null;

        try
        {
            if (refused || *image is not { BitsPerPixel: 32, RedMask: 0xFF0000, GreenMask: 0xFF00, BlueMask: 0xFF })
                return null;

            var format = image->ByteOrder == 0 ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 : SDL_PixelFormat.SDL_PIXELFORMAT_BGRX8888;
            return SdlPainter.ToBitmap(width, height, format, image->Data, image->BytesPerLine);
        }
        finally
        {
            image->Destroy(image);
        }
    }
}
