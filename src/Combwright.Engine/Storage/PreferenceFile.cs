using System.Text.Json;
using Combwright.Engine.Platform;
using Microsoft.Win32.SafeHandles;

namespace Combwright.Engine.Storage;

/// <summary>The save file of a data folder, with its previous good version and the lock that keeps other copies out.</summary>
sealed class PreferenceFile : IDisposable
{
    // How each system says that someone else holds a lock.
    const int WindowsSharingViolation = unchecked((int)0x80070020);
    const int LinuxWouldBlock = 11;
    const int MacWouldBlock = 35;

    // A save holds a few entries for each level, and all of them together come to a small part of this; a file that is
    // larger is no save of ours, and is not read into memory.
    const int LargestSave = 4 << 20;

    readonly string current;
    readonly string previous;
    readonly string draft;
    readonly List<string> foundAtOpening = [];
    readonly FileStream? folderLock;
    readonly SafeFileHandle? folderHold;
    bool mayWrite;
    bool warned;

    public PreferenceFile(string dataFolder)
    {
        var folder = Path.GetFullPath(Path.Combine(dataFolder, "save"));
        current = Path.Combine(folder, "prefs.json");
        previous = Path.Combine(folder, "prefs.previous.json");
        draft = Path.Combine(folder, "prefs.draft.json");
        try
        {
            Directory.CreateDirectory(folder);

            // Windows refuses to delete a file that is open, and its runtime always locks; elsewhere a lock file can be
            // deleted under the game, and the runtime can be told not to lock one, so the folder itself is held there.
            if (!OperatingSystem.IsWindows())
                folderHold = FolderLock.TryTake(folder) ?? throw new DataFolderInUseException(dataFolder);

            // The lock file still keeps out copies of the game that know no other lock. Opened through a link, it would
            // make the file that the link names. A folder or a socket at its name is no copy's lock, and would refuse
            // every save of every run.
            var lockFile = Path.Combine(folder, "lock");
            switch (FileKinds.At(lockFile))
            {
                case FileKind.Link:
                    File.Delete(lockFile);
                    break;
                case FileKind.Folder or FileKind.Other:
                    foundAtOpening.Add(Told(lockFile, "is not a file", MoveAside(lockFile)));
                    break;
            }

            folderLock = File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            mayWrite = true;
        }
        catch (IOException e) when (e.HResult == HeldByAnother)
        {
            folderHold?.Dispose();
            throw new DataFolderInUseException(dataFolder);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            WarnOnce(e);
        }
    }

    static int HeldByAnother =>
        OperatingSystem.IsWindows() ? WindowsSharingViolation : OperatingSystem.IsLinux() ? LinuxWouldBlock : MacWouldBlock;

    /// <summary>What the player should hear of the save as it was found, once it has been loaded.</summary>
    public LoadOutcome Outcome { get; private set; }

    /// <summary>The file or folder whose access rights keep the save from being read, if any.</summary>
    public string? Refusing { get; private set; }

    /// <summary>Reads the newest whole store there is, which may be an empty one.</summary>
    public Dictionary<string, object> Load()
    {
        List<string> damage = [.. foundAtOpening];
        ClearTheWay(damage);
        Dictionary<string, object>? newest = null;
        try
        {
            var known = damage.Count;
            newest = Read(current, damage);
            var isDamaged = damage.Count > known;
            if (newest is not null)
            {
                // The next save replaces the previous one, which would take a damaged one with it unseen.
                Read(previous, damage);
                if (damage.Count > 0)
                    Log.Warning($"{string.Join("; ", damage)}; the save itself is sound.");

                return newest;
            }

            var older = Read(previous, damage);
            var outcome = older is null ? "starting afresh" : "using the previous save";
            if (damage.Count > 0)
                Log.Warning($"{string.Join("; ", damage)}; {outcome}.");
            else if (older is not null)
                Log.Warning($"{current} is missing; {outcome}.");

            if (isDamaged)
                Outcome = older is null ? LoadOutcome.DamagedStartingAfresh : LoadOutcome.DamagedPreviousUsed;

            return older ?? [];
        }
        catch (AccessDeniedException denied)
        {
            // Not damaged, only closed to this account: a save written now would take the place of every win in it, so
            // nothing is written until a start that may read it.
            mayWrite = false;
            var isFolder = denied.Refusing != current && denied.Refusing != previous;
            (Outcome, Refusing) = (isFolder ? LoadOutcome.FolderRefused : LoadOutcome.FileRefused, denied.Refusing);
            damage.Add(isFolder
                ? $"{denied.Refusing} cannot be read, for its access rights do not allow it, and the save in it was left as it is"
                : $"{denied.Refusing} cannot be read, for its access rights do not allow it, and was left as it is");
            Log.Warning($"{string.Join("; ", damage)}; playing on without saving.");
            return newest ?? [];
        }
    }

    /// <summary>Replaces the file in one step, so that it is whole whenever the process dies.</summary>
    public bool TryWrite(KeyValuePair<string, object>[] entries)
    {
        if (!mayWrite)
            return false;

        try
        {
            List<string> blocked = [];
            ClearTheWay(blocked);
            if (blocked.Count > 0)
                Log.Warning($"{string.Join("; ", blocked)}.");

            if (!mayWrite)
                return false;

            using (var stream = DataFile.CreateNew(draft))
            {
                PreferenceJson.Write(stream, entries);
                stream.Flush(flushToDisk: true);
            }

            // The previous save is kept only of a file of our own: a link at the name is replaced and nothing kept of it.
            if (File.Exists(current) && !DataFile.IsLink(current))
                File.Replace(draft, current, previous);
            else
                File.Move(draft, current, overwrite: true);

            return true;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            WarnOnce(e);
            return false;
        }
    }

    public void Dispose()
    {
        folderLock?.Dispose();
        folderHold?.Dispose();
    }

    Dictionary<string, object>? Read(string path, List<string> damage)
    {
        string flaw;
        try
        {
            switch (DataFile.Read(path, LargestSave, out var bytes))
            {
                case ReadOutcome.Missing:
                    return null;
                case ReadOutcome.Whole:
                    return PreferenceJson.Read(bytes);
                case ReadOutcome.TooLarge:
                    flaw = "is larger than any save";
                    break;
                default:
                    flaw = "is not a file";
                    break;
            }
        }
        catch (Exception e) when (e is not AccessDeniedException && (e is JsonException || IsDiskFault(e)))
        {
            flaw = "is damaged";
        }

        damage.Add(Told(path, flaw, SetAside(path)));
        return null;
    }

    // A folder at the name of a save, or of its draft, would refuse every save of the run; whatever it holds is kept
    // beside it.
    void ClearTheWay(List<string> notes)
    {
        foreach (var path in new[] { current, previous, draft }.Where(Directory.Exists))
            notes.Add(Told(path, "is a folder, not a file,", SetAside(path)));
    }

    static string Told(string path, string flaw, string? aside) =>
        $"{path} {flaw} and {(aside is null ? "was left as it is" : $"was set aside as {aside}")}";

    // Only while the store may write: before it holds the folder, or once a move has failed, whatever is there stays for
    // the player to rescue.
    string? SetAside(string path) => mayWrite ? MoveAside(path) : null;

    /// <summary>Moves a file or folder to a name that is still free, and returns that name.</summary>
    string? MoveAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(name => !Path.Exists(name));
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);

            return Path.GetFileName(aside);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            // A save would now destroy what may yet be rescued by hand.
            mayWrite = false;
            WarnOnce(e);
            return null;
        }
    }

    void WarnOnce(Exception cause)
    {
        if (!warned)
            Log.Warning($"Progress cannot be saved to {current}: {cause.Message}");

        warned = true;
    }

    static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;
}
