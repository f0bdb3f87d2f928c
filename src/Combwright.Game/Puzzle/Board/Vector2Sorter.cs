namespace Combwright.Game.Puzzle.Board;

/// <summary>Orders cells by column, then row: the board's slot order.</summary>
public sealed class Vector2Sorter : IComparer<Vector2>, IComparer<Cell>
{
    public int Compare(Vector2 a, Vector2 b) => Math.Sign((a.X, a.Y).CompareTo((b.X, b.Y)));

    int IComparer<Cell>.Compare(Cell a, Cell b) => Compare(a, b);
}
