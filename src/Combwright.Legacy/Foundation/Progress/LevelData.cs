namespace Combwright.Legacy.Foundation.Progress;

/// <summary>A level asset type of the framework that carries nothing.</summary>
public sealed class LevelData;
