using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Combwright.Desktop.Audio;

/// <summary>Keeps Linux's sound library from printing a page of complaints on a machine without a sound card.</summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        // The library is never unloaded: it would forget the handler.
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    // The caller clears up its own arguments, so they need not be declared.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
