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

    [Fact]
    public void Slots_that_a_gliding_piece_will_take_are_not_offered_to_another()
    {
        using var game = TestGame.AtLevel("0,0|0,1|3,0|3,1|", "0,0-0,1-0,0|0,0-0,1-3,0|3,0-3,1-6,0|");

        game.Drag(piece: 0, to: (0, 0), settle: false);
        game.Drag(piece: 1, to: (0, 0));

        Assert.Equal(Piece.Status.OnBoard, game.Piece(0).status);
        Assert.Equal(Piece.Status.OnBottom, game.Piece(1).status);
        Assert.Equal([(0, 0), (0, 1)], game.CoveredSlots);
    }

    [Fact]
    public void A_piece_dropped_partly_off_the_board_returns_to_the_tray()
    {
        using var game = TestGame.AtLevel(Board, Pieces);

        game.Drag(piece: 1, to: (1, 1));

        Assert.Equal(Piece.Status.OnBottom, game.Piece(1).status);
        Assert.Empty(game.CoveredSlots);
    }

    [Fact]
    public void Pieces_cannot_be_taken_while_the_board_appears()
    {
        using var game = TestGame.Launch("Main");

        game.Click(TestGame.PixelOf(game.Piece(0).tiles[0].Owner));

        Assert.False(GameState.canPlay);
        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
    }
}
