namespace Combwright.Tests.Game.Puzzle;

public sealed class DraggingTests
{
    const string Board = "0,0|0,1|1,0|1,1|";
    const string Pieces = "0,0-0,1-0,0|1,0-1,1-3,0|";

    [Fact]
    public void A_piece_dropped_over_free_slots_snaps_and_covers_them()
    {
        using var game = TestGame.AtLevel(Board, Pieces);

        game.Drag(piece: 0, to: (0, 0));

        Assert.Equal(Piece.Status.OnBoard, game.Piece(0).status);
        Assert.Equal([(0, 0), (0, 1)], game.CoveredSlots);
    }

    [Fact]
    public void Tapping_a_placed_piece_returns_it_and_frees_its_slots()
    {
        using var game = TestGame.AtLevel(Board, Pieces);
        game.Drag(piece: 0, to: (0, 0));

        game.Tap(piece: 0);

        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
        Assert.Empty(game.CoveredSlots);
    }
}
