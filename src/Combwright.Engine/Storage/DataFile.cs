using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Combwright.Engine.Storage;

/// <summary>
/// Writes and reads the files of the data folder. Anyone may have put a link at one of its names, to a file of theirs or
/// of the player's elsewhere; the game writes through none of them, it replaces the link. It reads nothing but files.
/// </summary>
public static class DataFile
{
    const string DraftSuffix = ".draft";
    const int ChunkSize = 64 * 1024;

    // Read only, without waiting, never becoming the process's terminal, and closed on exec.
    const int LinuxReadWithoutWaiting = 0x800 | 0x100 | 0x80000;
    const int MacReadWithoutWaiting = 0x4 | 0x20000 | 0x1000000;

    /// <summary>Makes a new, empty file at the name, in place of whatever link or file was there.</summary>
    public static FileStream CreateNew(string path)
    {
        // Deleting a link deletes the link, and a new file is never opened through one that has come back since.
        File.Delete(path);
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
    }

    /// <summary>Replaces the file with the bytes in one step, so that no one ever reads half of it.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var draft = path + DraftSuffix;
        using (var stream = CreateNew(draft))
            stream.Write(bytes);

        // A move takes the name, whatever was at it, and goes through no link.
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Whether the name is a link, whatever it may point at.</summary>
    public static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    /// <summary>
    /// Reads a whole file, of no more than the limit. Only a file is read, wherever a link at the name points: a pipe would
    /// hold the reader until someone wrote to it, and a device may never end.
    /// </summary>
    /// <exception cref="AccessDeniedException">The account may not read the file, or look into a folder on its way.</exception>
    /// <exception cref="IOException">The disk refused.</exception>
    public static ReadOutcome Read(string path, int limit, out byte[] bytes)
    {
        bytes = [];
        switch (FileKinds.At(path))
        {
            case FileKind.Missing:
                return ReadOutcome.Missing;
            case FileKind.Folder or FileKind.Other:
                return ReadOutcome.NotAFile;
        }

        using var stream = OpenToRead(path);
        if (stream is null)
            return ReadOutcome.Missing;

        if (!FileKinds.IsFile(stream, path))
            return ReadOutcome.NotAFile;

        if (stream.Length > limit)
            return ReadOutcome.TooLarge;

        // It may have grown since its length was read.
        using var whole = new MemoryStream((int)stream.Length);
        var chunk = new byte[Math.Min(ChunkSize, limit + 1)];
        for (int read; (read = stream.Read(chunk)) > 0;)
        {
            if (whole.Length + read > limit)
                return ReadOutcome.TooLarge;

            whole.Write(chunk, 0, read);
        }

        bytes = whole.ToArray();
        return ReadOutcome.Whole;
    }

    // Null when nothing is there, or a link there points nowhere.
    static FileStream? OpenToRead(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            try
            {
                return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
            }
            catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
            {
                return null;
            }
            catch (UnauthorizedAccessException e)
            {
                throw new AccessDeniedException(path, e.Message);
            }
        }

        // Opening a pipe waits for a writer, however its type is checked beforehand: one may have taken the name since.
        var descriptor = LibC.open(path, OperatingSystem.IsMacOS() ? MacReadWithoutWaiting : LinuxReadWithoutWaiting, LibC.NoMode);
        if (descriptor < 0)
        {
            var error = Marshal.GetLastPInvokeError();
            if (error is FileKinds.NoSuchName or FileKinds.NotAFolder)
                return null;

            var cause = $"Cannot open {path}: {Marshal.GetPInvokeErrorMessage(error)}";
            throw error == FileKinds.NotAllowed ? new AccessDeniedException(path, cause) : new IOException(cause);
        }

        var handle = new SafeFileHandle(descriptor, ownsHandle: true);
        try
        {
            return new FileStream(handle, FileAccess.Read, bufferSize: 0);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }
}
