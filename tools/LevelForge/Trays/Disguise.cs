using LevelForge.Forging;

namespace LevelForge.Trays;

/// <summary>Keeps the order of the pieces, in the tray and in the level's text, from telling where they go.</summary>
public static class Disguise
{
    /// <summary>Whether the pieces wait in the tray, left to right, much as they lie on the board or in reverse.</summary>
    public static bool TrayTells(IReadOnlyList<PieceLayout> pieces) =>
        FollowsBoard(pieces, index => pieces[index].TrayCell.Column);

    /// <summary>The pieces in an order, and so in colours, unrelated to their places.</summary>
    public static List<PieceLayout> Shuffle(IReadOnlyList<PieceLayout> pieces, Lots lots)
    {
        List<PieceLayout> shuffled;
        do
            shuffled = lots.Shuffled(pieces);
        while (FollowsBoard(shuffled, index => index));
        return shuffled;
    }

    /// <summary>Whether a ranking agrees, or disagrees, with the anchors' columns for over two thirds of the pairs.</summary>
    static bool FollowsBoard(IReadOnlyList<PieceLayout> pieces, Func<int, int> rank)
    {
        var (pairs, agreement) = (0, 0);
        for (var a = 0; a < pieces.Count; a++)
        {
            for (var b = 0; b < a; b++)
            {
                pairs++;
                agreement += Math.Sign(rank(a) - rank(b)) * Math.Sign(pieces[a].Cells[0].Column - pieces[b].Cells[0].Column);
            }
        }

        return 3 * Math.Abs(agreement) > pairs;
    }
}
