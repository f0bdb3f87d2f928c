namespace LevelForge.Solving;

/// <summary>What a search found.</summary>
/// <param name="Covers">The exact covers found; pieces of one shape changing places make no new one.</param>
/// <param name="Effort">How many times a piece was laid on the board.</param>
/// <param name="IsComplete">False when the search stopped at a limit, so that there may be more covers.</param>
public readonly record struct Verdict(int Covers, int Effort, bool IsComplete)
{
    public bool IsUnique => IsComplete && Covers == 1;
}
