namespace Combwright.Game.Puzzle.Board;

/// <summary>Where one piece lay when its level was won: its id and the cell text of its anchor's slot.</summary>
public sealed class PiecePrefs
{
    public int id { get; set; }

    public string boardPosition { get; set; } = "";
}
