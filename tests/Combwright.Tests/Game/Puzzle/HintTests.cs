namespace Combwright.Tests.Game.Puzzle;

public sealed class HintTests
{
    [Fact]
    public void A_piece_laid_under_its_ghost_can_still_be_tapped_back_to_the_tray()
    {
        using var game = TestGame.AtLevel("0,0|0,1|1,0|1,1|", "0,0-0,1-0,0|1,0-1,1-3,0|");
        game.Click("HintButton");
        game.Drag(piece: 0, to: (0, 0));
        Assert.Equal(Piece.Status.OnBoard, game.Piece(0).status);

        game.Tap(piece: 0);

        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
        Assert.Empty(game.CoveredSlots);
        Assert.Equal(Piece.Status.OnBottom, Assert.Single(TileRegion.instance.hintPieces).status);
    }

    // Three dominoes of one shape, the last a decoy: with the decoy and the second on the first two places, the first lies
    // where none of its shape belongs, and no place of its shape is free for a ghost.
    [Theory]
    [InlineData("", 0, null)]
    [InlineData("2,0-9,0|", 1, "Piece4")]
    public void A_misplaced_piece_with_no_free_place_of_its_shape_costs_nothing_and_the_hint_passes_on(string single, int cost, string? hinted)
    {
        using var game = TestGame.AtLevel("0,0|0,1|0,2|0,3|0,4|0,5|2,0|", "0,0-0,1-0,0|0,2-0,3-3,0|4,0-4,1-6,0-r|" + single);
        game.Drag(piece: 2, to: (0, 0));
        game.Drag(piece: 1, to: (0, 2));
        game.Drag(piece: 0, to: (0, 4));
        var balance = GameState.hint.GetValue();

        game.Click("HintButton");

        Assert.Equal(balance - cost, GameState.hint.GetValue());
        Assert.Equal(hinted, TileRegion.instance.hintPieces.SingleOrDefault()?.Name);
    }
}
