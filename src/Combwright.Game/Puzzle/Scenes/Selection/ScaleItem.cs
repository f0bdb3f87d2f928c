namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>How a paged list swells its current page.</summary>
public sealed record ScaleItem
{
    public bool enabled { get; init; }
    public float scaleNormal { get; init; } = 1;
    public float scaleTo { get; init; } = 1.2f;
    public float time { get; init; } = 0.3f;
}
