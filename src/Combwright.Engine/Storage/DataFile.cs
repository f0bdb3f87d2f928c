namespace Combwright.Engine.Storage;

/// <summary>
/// Writes the files of the data folder. Anyone may have put a link at one of its names, to a file of theirs or of the
/// player's elsewhere; the game writes through none of them, it replaces the link.
/// </summary>
public static class DataFile
{
    const string DraftSuffix = ".draft";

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
}
