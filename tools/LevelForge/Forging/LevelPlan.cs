using LevelForge.Outlines;

namespace LevelForge.Forging;

/// <summary>What one level should be: its board, its number of pieces (a decoy aside) and the effort to aim for.</summary>
public sealed record LevelPlan(Outline Outline, int Pieces, int Effort, bool HasDecoy, bool HasLookAlikes);
