namespace Combwright.Desktop;

/// <summary>What the command line asked for. A player gives none of it.</summary>
sealed record LaunchOptions
{
    public string? Scene { get; init; }
    public (int World, int Level)? Level { get; init; }
    public (int Width, int Height)? Size { get; init; }
    public string? DataFolder { get; init; }
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Verbose { get; init; }
}
