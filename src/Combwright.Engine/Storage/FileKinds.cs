using System.Runtime.InteropServices;
using System.Text;

namespace Combwright.Engine.Storage;

/// <summary>
/// Asks the system what a name holds, or what an open file is. The runtime tells a file from a folder and a link, but not
/// from a pipe, a socket or a device, none of which a save may be read from: a pipe holds its reader until someone
/// writes, and a device may never end. On Linux the system says so; elsewhere only a file can be sought in, and what
/// cannot be is no file.
/// </summary>
static class FileKinds
{
    // The system's call on Linux, whose answer is laid out alike on every processor.
    const int RelativeToWorkingFolder = -100;
    const int DoNotFollow = 0x100;
    const int TheHandleItself = 0x1000;
    const uint AskForType = 1;
    const int AnswerSize = 256;
    const int ModeOffset = 28;
    const int TypeBits = 0xF000;
    const int FileType = 0x8000;
    const int FolderType = 0x4000;
    const int LinkType = 0xA000;

    // The system's errors for a name that leads nowhere, alike on Linux and on a Mac.
    public const int NoSuchName = 2;
    public const int NotAFolder = 20;

    /// <summary>What is at the name itself, without opening it and without following a link.</summary>
    /// <exception cref="IOException">The system could not say.</exception>
    public static FileKind At(string path)
    {
        if (!OperatingSystem.IsLinux())
            return DataFile.IsLink(path) ? FileKind.Link : Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;

        var answer = new byte[AnswerSize];
        if (Native.statx(RelativeToWorkingFolder, Encoding.UTF8.GetBytes(path + '\0'), DoNotFollow, AskForType, answer) == 0)
            return Kind(answer);

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchName or NotAFolder ? FileKind.Missing : throw Failure(path, error);
    }

    /// <summary>Whether an open stream reads from a file, and not from a pipe, a socket, a device or a folder.</summary>
    public static bool IsFile(FileStream stream, string path)
    {
        if (!OperatingSystem.IsLinux())
            return stream.CanSeek;

        var answer = new byte[AnswerSize];
        var descriptor = (int)stream.SafeFileHandle.DangerousGetHandle();
        if (Native.statx(descriptor, [0], TheHandleItself, AskForType, answer) != 0)
            throw Failure(path, Marshal.GetLastPInvokeError());

        return Kind(answer) == FileKind.File;
    }

    static FileKind Kind(byte[] answer) => (MemoryMarshal.Read<ushort>(answer.AsSpan(ModeOffset)) & TypeBits) switch
    {
        FileType => FileKind.File,
        FolderType => FileKind.Folder,
        LinkType => FileKind.Link,
        _ => FileKind.Other,
    };

    static IOException Failure(string path, int error) => new($"Cannot tell what {path} is: {Marshal.GetPInvokeErrorMessage(error)}");

    static class Native
    {
        [DllImport("libc", SetLastError = true)]
        public static extern int statx(int folder, byte[] path, int flags, uint wanted, byte[] answer);
    }
}
