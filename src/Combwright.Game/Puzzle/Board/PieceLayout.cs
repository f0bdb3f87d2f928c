namespace Combwright.Game.Puzzle.Board;

/// <summary>One piece of a level: its cells in the solution, anchor first, and where its anchor waits in the tray.</summary>
public sealed record PieceLayout(IReadOnlyList<Cell> Cells, Cell TrayCell, bool IsDecoy = false);
