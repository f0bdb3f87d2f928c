namespace Combwright.Engine.Storage;

/// <summary>What became of the player's save as the store opened, for the player to hear of.</summary>
public enum LoadOutcome
{
    /// <summary>The save was read, or there was none yet: nothing to tell.</summary>
    Read,

    /// <summary>The save could not be read, and is kept aside; nothing stood in for it, so the store starts empty.</summary>
    DamagedStartingAfresh,

    /// <summary>The save could not be read, and is kept aside; the one before it stands in, without the last changes.</summary>
    DamagedPreviousUsed,

    /// <summary>The account may not read a file of the save, which is left untouched; nothing is written in this run.</summary>
    FileRefused,

    /// <summary>The account may not look into the save's folder, which is left untouched; nothing is written in this run.</summary>
    FolderRefused,
}
