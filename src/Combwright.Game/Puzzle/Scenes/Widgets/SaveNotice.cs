namespace Combwright.Game.Puzzle.Scenes.Widgets;

/// <summary>
/// Tells the player, once a run, what became of a save that could not be read as the game started, and that the save
/// cannot be written, so that what they win now is lost when the game ends. It waits for the first scene with room for a
/// short message, and for any question on screen to be answered.
/// </summary>
public sealed class SaveNotice : Component
{
    public const string Unsaved = "Your progress can't be saved right now.";
    public const string SetAside = "Your saved progress could not be read. It is kept aside, and the game starts afresh.";
    public const string PreviousUsed = "Your last save could not be read and is kept aside. The one before it was loaded, so your last moves may be missing.";
    const string NothingSaved = "Nothing is saved until they do.";
    const float UnsavedSeconds = 5;
    const float LoadedSeconds = 8;

    static bool toldOfLoading;
    static bool toldOfSaving;

    /// <summary>What the player is told of the save as it was found, if anything.</summary>
    static string? Loaded(PreferenceStore prefs) => prefs.Loaded switch
    {
        LoadOutcome.DamagedStartingAfresh => SetAside,
        LoadOutcome.DamagedPreviousUsed => PreviousUsed,
        LoadOutcome.FileRefused when prefs.Refusing is { } file =>
            $"Your save {Path.GetFileName(file)} in {Shown(Path.GetDirectoryName(file)!)} can't be read: its access rights don't allow it. {NothingSaved}",
        LoadOutcome.FolderRefused when prefs.Refusing is { } folder =>
            $"Your save folder {Shown(folder)} can't be read: its access rights don't allow it. {NothingSaved}",
        _ => null,
    };

    // Whatever asks the player something has their attention, and a message over it would stand in the way of the answer.
    static bool IsQuestionUp => Stage.IsInterrupted || DialogController.instance?.IsDialogShowing() == true
        || GDPRDialogController.instance is { IsAlive: true }
        || Stage.FindAll<ConfirmDialog>().Exists(static dialog => dialog.isVisible)
        || Stage.FindAll<RunningPanel>().Exists(static panel => panel.IsShown);

    // The folders under the player's home are named as a shell names them, which keeps the line short.
    static string Shown(string path)
    {
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return !OperatingSystem.IsWindows() && home.Length > 1 && path.StartsWith(home + '/', StringComparison.Ordinal)
            ? "~" + path[home.Length..]
            : path;
    }

    protected override void OnFrame()
    {
        var prefs = App.Prefs;
        toldOfLoading |= prefs.Loaded == LoadOutcome.Read;
        var hasNews = !toldOfLoading || !toldOfSaving && prefs.CannotSave;
        if (!hasNews || Toast.instance is not { IsAlive: true } toast || IsQuestionUp)
            return;

        if (!toldOfLoading)
        {
            toldOfLoading = true;
            if (Loaded(prefs) is { } message)
                toast.ShowMessage(message, LoadedSeconds);

            // The player now knows that nothing is saved while the save is closed to them.
            toldOfSaving |= prefs.Loaded is LoadOutcome.FileRefused or LoadOutcome.FolderRefused;
        }

        if (!toldOfSaving && prefs.CannotSave)
        {
            toldOfSaving = true;
            toast.ShowMessage(Unsaved, UnsavedSeconds);
        }
    }
}
