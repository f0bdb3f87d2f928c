namespace Sorvanek;

/// <summary>The mode's first level store, which adds nothing to the common one.</summary>
public sealed class HexLevelManager : LevelManager;
