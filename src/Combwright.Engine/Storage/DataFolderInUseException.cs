namespace Combwright.Engine.Storage;

/// <summary>Another running copy of the program holds the data folder.</summary>
public sealed class DataFolderInUseException(string dataFolder)
    : Exception($"Another copy of the game is already using {dataFolder}; close it first.");
