using SDL;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>Tells a GL driver that draws on the processor, as the systems' own stand-ins for a GPU do, by the name it gives.</summary>
static unsafe class ProcessorGl
{
    const int RendererName = 0x1F01;

    // Mesa's drivers on the processor, and the stand-ins of Windows and macOS.
    static readonly string[] Names = ["llvmpipe", "softpipe", "Software Rasterizer", "GDI Generic", "Apple Software Renderer"];

    // How an X server lets a client's GL reach a GPU: through the kernel's rendering, or through the driver of one maker.
    static readonly string[] GpuExtensions = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>
    /// Whether the window's display may let GL draw on a GPU. An X server that offers no way to one, as a virtual display,
    /// leaves GL a driver on the processor; merely loading it to ask takes some 75 MB and a thread for each core.
    /// </summary>
    public static bool MayReachGpu(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11")
            return true;

        var display = (nint)SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        return display == 0 || Array.Exists(GpuExtensions, name => Xlib.XQueryExtension(display, name, out _, out _, out _) != 0);
    }

    /// <summary>The name of the driver under a renderer that has just been made, where it is one of GL's and draws on the processor.</summary>
    public static string? Name(SDL_Renderer* renderer)
    {
        if (SDL_GetRendererName(renderer) is not ("opengl" or "opengles2"))
            return null;

        // The renderer's context is current on this thread once the renderer is made.
        var getString = (delegate* unmanaged<int, byte*>)SDL_GL_GetProcAddress("glGetString");
        var named = getString is null ? null : getString(RendererName);
        var name = named is null ? null : new string((sbyte*)named);
        return name is not null && IsOnProcessor(name) ? name : null;
    }

    /// <summary>Whether a driver that gives this name draws on the processor.</summary>
    internal static bool IsOnProcessor(string name) =>
        Array.Exists(Names, known => name.StartsWith(known, StringComparison.OrdinalIgnoreCase));
}
