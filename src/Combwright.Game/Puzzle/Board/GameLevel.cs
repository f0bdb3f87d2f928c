namespace Combwright.Game.Puzzle.Board;

/// <summary>A level as the catalogue holds it: two lines of text, read and written by <see cref="LevelText"/>.</summary>
public sealed record GameLevel
{
    public string positions = "";
    public string pieces = "";
}
