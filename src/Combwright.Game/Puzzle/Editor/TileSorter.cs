namespace Combwright.Game.Puzzle.Editor;

/// <summary>Orders cells of a grid by column, then row: the slot order.</summary>
public sealed class TileSorter : IComparer<Tile>
{
    static readonly IComparer<Cell> ByCell = new Vector2Sorter();

    public int Compare(Tile? a, Tile? b) => a is null || b is null ? Comparer<object>.Default.Compare(a, b) : ByCell.Compare(a.position, b.position);
}
