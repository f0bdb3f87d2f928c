using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Combwright.Engine.Storage;

/// <summary>
/// Holds a folder against other copies of the program with the system's lock on the folder itself. Unlike a lock file,
/// it cannot be deleted from under its holder, and no setting of the runtime turns it off. The system drops it with the
/// process, so a crash leaves nothing to clean up.
/// </summary>
static class FolderLock
{
    const int ReadOnly = 0;
    const int LinuxCloseOnExec = 0x80000;
    const int MacCloseOnExec = 0x1000000;
    const int Exclusive = 2;
    const int NoWait = 4;
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    /// <summary>Takes the lock, or answers null when another holds it.</summary>
    /// <exception cref="IOException">The folder cannot be opened or locked for another reason.</exception>
    public static SafeFileHandle? TryTake(string folder)
    {
        // Closed on exec, or a browser started from the game would hold the folder after the game has gone.
        var flags = ReadOnly | (OperatingSystem.IsMacOS() ? MacCloseOnExec : LinuxCloseOnExec);
        var descriptor = LibC.open(folder, flags, LibC.NoMode);
        if (descriptor < 0)
            throw new IOException($"Cannot open {folder}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        if (LibC.flock(descriptor, Exclusive | NoWait) == 0)
            return handle;

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error == (OperatingSystem.IsMacOS() ? MacWouldBlock : LinuxWouldBlock))
            return null;

        throw new IOException($"Cannot lock {folder}: {Marshal.GetPInvokeErrorMessage(error)}");
    }
}
