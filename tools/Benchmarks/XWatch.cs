using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Benchmarks;

/// <summary>
/// A connection of its own to the X display, from outside the game: it moves the system's pointer as a device would, through
/// the test extension, and hears each rectangle of a window that changes on the screen, through the damage extension.
/// </summary>
sealed partial class XWatch : IDisposable
{
    const string X11 = "libX11.so.6";
    const string Xtst = "libXtst.so.6";
    const string Xdamage = "libXdamage.so.1";
    const int ReportRawRectangles = 0;
    const int DamageNotify = 0;
    const int EventBytes = 192;
    const int LeftButton = 1;

    // Where the fields of a damage notice lie in the event, on a 64-bit system.
    const int TypeOffset = 0;
    const int AreaOffset = 64;

    readonly nint display;
    readonly nint damage;
    readonly int damageEvent;
    readonly nint windowId;
    readonly nint buffer = Marshal.AllocHGlobal(EventBytes);

    /// <exception cref="InvalidOperationException">There is no display, or it lacks one of the extensions.</exception>
    public XWatch(string window)
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The X display cannot be opened.");

        if (!XTestQueryExtension(display, out _, out _, out _, out _) || !XDamageQueryExtension(display, out damageEvent, out _))
            throw new InvalidOperationException("The X display lacks the test or the damage extension.");

        windowId = nint.Parse(window, System.Globalization.CultureInfo.InvariantCulture);
        damage = XDamageCreate(display, windowId, ReportRawRectangles);
        XSync(display, false);
        Origin = XTranslateCoordinates(display, windowId, XDefaultRootWindow(display), 0, 0, out var x, out var y, out _) ? (x, y) : (0, 0);
    }

    /// <summary>Where the window's top-left corner lies on the screen.</summary>
    public (int X, int Y) Origin { get; }

    /// <summary>Moves the pointer to a point of the window, and returns when the display has taken the move.</summary>
    public long MoveTo(int x, int y)
    {
        XTestFakeMotionEvent(display, -1, Origin.X + x, Origin.Y + y, 0);
        XFlush(display);
        return Stopwatch.GetTimestamp();
    }

    public void Press(bool isDown)
    {
        XTestFakeButtonEvent(display, LeftButton, isDown, 0);
        XSync(display, false);
    }

    /// <summary>The changes of the window that the display tells of within some time, each with when it was heard.</summary>
    public List<(long At, Rectangle Area)> Changes(TimeSpan within)
    {
        var heard = new List<(long, Rectangle)>();
        for (var end = Stopwatch.GetTimestamp() + (long)(within.TotalSeconds * Stopwatch.Frequency); Stopwatch.GetTimestamp() < end;)
        {
            // Asked often, so that when a change was heard is known to a few microseconds.
            if (XPending(display) == 0)
            {
                Thread.Yield();
                continue;
            }

            XNextEvent(display, buffer);
            if (Marshal.ReadInt32(buffer, TypeOffset) == damageEvent + DamageNotify)
                heard.Add((Stopwatch.GetTimestamp(), Marshal.PtrToStructure<Rectangle>(buffer + AreaOffset)));
        }

        return heard;
    }

    public void Dispose()
    {
        XDamageDestroy(display, damage);
        XCloseDisplay(display);
        Marshal.FreeHGlobal(buffer);
    }

    /// <summary>A rectangle of the window, in its own pixels from the top-left corner.</summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct Rectangle(short X, short Y, ushort Width, ushort Height);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, [MarshalAs(UnmanagedType.Bool)] bool discard);

    [LibraryImport(X11)]
    private static partial int XPending(nint display);

    [LibraryImport(X11)]
    private static partial int XNextEvent(nint display, nint xEvent);

    [LibraryImport(X11)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XTranslateCoordinates(nint display, nint from, nint to, int x, int y, out int toX, out int toY, out nint child);

    [LibraryImport(Xtst)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XTestQueryExtension(nint display, out int eventBase, out int errorBase, out int major, out int minor);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [LibraryImport(Xtst)]
    private static partial int XTestFakeButtonEvent(nint display, uint button, [MarshalAs(UnmanagedType.Bool)] bool isPress, nuint delay);

    [LibraryImport(Xdamage)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool XDamageQueryExtension(nint display, out int eventBase, out int errorBase);

    [LibraryImport(Xdamage)]
    private static partial nint XDamageCreate(nint display, nint drawable, int level);

    [LibraryImport(Xdamage)]
    private static partial void XDamageDestroy(nint display, nint damage);
}
