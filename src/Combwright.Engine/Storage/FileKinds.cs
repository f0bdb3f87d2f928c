using System.Runtime.InteropServices;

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

    /// <summary>The system's error for what the account's rights do not allow, alike on Linux and on a Mac.</summary>
    public const int NotAllowed = 13;

    /// <summary>What is at the name itself, without opening it and without following a link.</summary>
    /// <exception cref="AccessDeniedException">A folder on the way may not be looked into.</exception>
    /// <exception cref="IOException">The system could not say.</exception>
    public static FileKind At(string path)
    {
        if (!OperatingSystem.IsLinux())
            return DataFile.IsLink(path) ? FileKind.Link : Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.Missing;

        var answer = new byte[AnswerSize];
        if (LibC.statx(RelativeToWorkingFolder, path, DoNotFollow, AskForType, answer) == 0)
            return Kind(answer);

        var error = Marshal.GetLastPInvokeError();
        return error switch
        {
            NoSuchName or NotAFolder => FileKind.Missing,
            NotAllowed => throw new AccessDeniedException(RefusingFolder(path), Failure(path, error).Message),
            _ => throw Failure(path, error),
        };
    }

    /// <summary>Whether an open stream reads from a file, and not from a pipe, a socket, a device or a folder.</summary>
    public static bool IsFile(FileStream stream, string path)
    {
        if (!OperatingSystem.IsLinux())
            return stream.CanSeek;

        var answer = new byte[AnswerSize];
        var descriptor = (int)stream.SafeFileHandle.DangerousGetHandle();
        if (LibC.statx(descriptor, "", TheHandleItself, AskForType, answer) != 0)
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

    // Looking at a name needs the right to look into each folder on its way, and not the name's own rights: the folder that
    // refuses is the innermost one that can itself be looked at.
    static string RefusingFolder(string path)
    {
        var answer = new byte[AnswerSize];
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        while (folder is not null && LibC.statx(RelativeToWorkingFolder, folder, DoNotFollow, AskForType, answer) != 0
            && Marshal.GetLastPInvokeError() == NotAllowed && Path.GetDirectoryName(folder) is { } outer)
            folder = outer;

        return folder ?? path;
    }

    static IOException Failure(string path, int error) => new($"Cannot tell what {path} is: {Marshal.GetPInvokeErrorMessage(error)}");
}
