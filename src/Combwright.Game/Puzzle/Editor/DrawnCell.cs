namespace Combwright.Game.Puzzle.Editor;

/// <summary>A cell of the editor's drawing as the level writer sees it: in the level or not, a stone, and its piece colour.</summary>
public readonly record struct DrawnCell(Cell Cell, bool IsActive, bool IsStone, int ColorIndex);
