namespace Sorvanek;

/// <summary>A level asset of the mode's own format, which holds nothing in this build.</summary>
public sealed class DVLevelData : Component;
