namespace Combwright.Engine.Storage;

/// <summary>Typed values by key, kept between runs. It belongs to the frame thread, which it never makes wait.</summary>
public sealed class PreferenceStore : IDisposable
{
    // Half of the promised second; the rest is left to the disk.
    const double AutosaveSeconds = 0.5;

    // Each value is an int, a float or a string.
    readonly Dictionary<string, object> entries;
    readonly PreferenceWriter? writer;
    bool changed;
    double unsavedSeconds;

    /// <summary>Makes an empty store that lives in memory only.</summary>
    public PreferenceStore() => entries = [];

    PreferenceStore(PreferenceFile file)
    {
        entries = file.Load();
        (Loaded, Refusing) = (file.Outcome, file.Refusing);
        writer = new PreferenceWriter(file);
    }

    /// <summary>Opens the store of a data folder and holds the folder until it is disposed.</summary>
    /// <exception cref="DataFolderInUseException">Another copy of the program holds the folder.</exception>
    public static PreferenceStore Open(string dataFolder) => new(new PreferenceFile(dataFolder));

    /// <summary>What became of the save as the store opened.</summary>
    public LoadOutcome Loaded { get; }

    /// <summary>The file or folder whose access rights kept the save from being read, when they did.</summary>
    public string? Refusing { get; }

    /// <summary>The store could not be written at its last try, so that progress since then would be lost with the game.</summary>
    public bool CannotSave => writer?.IsFailing == true;

    public bool HasKey(string key) => entries.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteKey(string key) => changed |= entries.Remove(key);

    public void DeleteAll()
    {
        changed |= entries.Count > 0;
        entries.Clear();
    }

    /// <summary>Starts writing the store if it has changed, and returns at once.</summary>
    public void Save()
    {
        if (!changed)
            return;

        changed = false;
        unsavedSeconds = 0;
        writer?.Submit([.. entries]);
    }

    /// <summary>Waits until the disk has taken, or refused, every save begun so far; what is unsaved stays so.</summary>
    public void WaitUntilWritten() => writer?.WaitUntilIdle();

    /// <summary>Saves a changed store by itself before long. Call it once a frame.</summary>
    /// <param name="realSeconds">The real time that has passed since the last call.</param>
    public void Tick(double realSeconds)
    {
        if (!changed)
            return;

        unsavedSeconds += realSeconds;
        if (unsavedSeconds >= AutosaveSeconds)
            Save();
    }

    /// <summary>Writes what is unsaved, waits for the disk and lets go of the data folder.</summary>
    public void Dispose()
    {
        Save();
        writer?.Dispose();
    }

    T Get<T>(string key, T fallback) => entries.GetValueOrDefault(key) is T value ? value : fallback;

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (entries.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        entries[key] = value;
        changed = true;
    }
}
