namespace Combwright.Game.Puzzle.Board;

/// <summary>One item of a level's board: a slot to cover, or a stone that only fills space.</summary>
public readonly record struct BoardCell(Cell Cell, bool IsStone = false);
