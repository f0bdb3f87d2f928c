using System.Runtime.InteropServices;

namespace Combwright.Engine.Storage;

/// <summary>The few calls of the system's C library that the runtime does not offer: their answers say more than its own.</summary>
static partial class LibC
{
    const string Library = "libc";

    /// <summary>The mode of a file that a call does not make, which the system then never reads.</summary>
    public const uint NoMode = 0;

    // C declares the mode among variable arguments, which the system reads only when the call makes a file. None of these
    // calls makes one, but the mode is declared as the prototype has it, and passed.
    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int open(string path, int flags, uint mode);

    [LibraryImport(Library, SetLastError = true)]
    public static partial int flock(int descriptor, int operation);

    [LibraryImport(Library, SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int statx(int folder, string path, int flags, uint wanted, Span<byte> answer);
}
