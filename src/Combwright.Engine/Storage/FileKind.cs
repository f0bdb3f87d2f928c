namespace Combwright.Engine.Storage;

/// <summary>What a name of the data folder holds, or what a handle was opened on.</summary>
public enum FileKind
{
    Missing,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a socket or a device: nothing that the game can keep a file in.</summary>
    Other,
}
