using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Combwright.Desktop.Xlib;

namespace Combwright.Desktop;

/// <summary>
/// Runs calls to the X server under a handler of the game's own: Xlib's own handler ends the program at the first error,
/// where the game can do without the answer, and draw a whole frame next time.
/// </summary>
static unsafe class XErrors
{
    // The handler is the process's, and is called on the thread that made the call refused, the frame thread.
    static int refused;

    /// <summary>Begins the calls: what the server still owes of earlier ones goes to the handler that was in place.</summary>
    /// <returns>That handler, to be put back by <see cref="End"/>.</returns>
    public static nint Begin(nint display)
    {
        XSync(display, 0);
        refused = 0;
        return XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Refused);
    }

    /// <summary>Waits for the server's answers to the calls since <see cref="Begin"/>, and says whether it refused any.</summary>
    public static bool End(nint display, nint before)
    {
        XSync(display, 0);
        XSetErrorHandler(before);
        return refused > 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Refused(nint display, nint error)
    {
        refused++;
        return 0;
    }
}
