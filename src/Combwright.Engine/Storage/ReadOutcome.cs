namespace Combwright.Engine.Storage;

/// <summary>What came of reading a file of the data folder.</summary>
public enum ReadOutcome
{
    Missing,
    Whole,

    /// <summary>The name holds, or a link there points at, something other than a file: a folder, a pipe, a device.</summary>
    NotAFile,

    /// <summary>The file holds more than the reader would take.</summary>
    TooLarge,
}
