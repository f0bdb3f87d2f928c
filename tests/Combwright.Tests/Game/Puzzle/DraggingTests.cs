/*
 * Plays the puzzle through a running game with the pointer alone, then checks each piece's status
 * and the slots the board counts as covered. A piece is either in the tray (OnBottom), carried
 * (Dragging) or laid (OnBoard), and a drop either covers slots for its whole shape or sends it
 * back. The later tests go below whole drags to single presses, moves and host events, to pin down
 * how often a move is drawn and what ends a drag. Each test starts its own game and disposes of
 * it.
 */
namespace Combwright.Tests.Game.Puzzle;

public sealed class DraggingTests
{
    const string Board = "0,0|0,1|1,0|1,1|";
    /// <summary>
    /// The last pair of each piece is its tray cell, the pairs before it are its cells. So piece 0
    /// covers (0,0) and (0,1) and waits at (0,0), while piece 1 covers (1,0) and (1,1) and waits at
    /// (3,0).
    /// </summary>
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

        // Left unsettled, piece 0 is still on its way when piece 1, of the same shape, is dropped
        // on the same two slots. They must count as taken from the drop on, not from the landing.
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

        // With its first cell at (1,1) the second would lie at (1,2), which the board lacks, so
        // one free slot under the piece is not enough.
        game.Drag(piece: 1, to: (1, 1));

        Assert.Equal(Piece.Status.OnBottom, game.Piece(1).status);
        Assert.Empty(game.CoveredSlots);
    }

    // A move drawn first near its place and then exactly would show every stop of the pointer a frame late, with a nudge.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1920, 1080)]
    public void One_move_of_a_carried_piece_is_drawn_once_and_exactly(int width, int height)
    {
        const double PickUpSettles = 0.5;
        using var game = TestGame.Launch("Main", new Setup { Size = new(width, height) });
        game.OpenLevel(4, 46);
        var from = TestGame.PixelOf(game.Piece(0).tiles[0].Owner);
        game.Press(from);
        game.MoveTo(from + new Vector2(40, 50));
        // The pick-up has to run out first, or its own frames would be counted with those of the
        // move below.
        game.Play(PickUpSettles);

        var drawn = game.FramesDrawn;
        game.MoveTo(from + new Vector2(137, 141));
        var moved = game.Picture.Quads.ToArray();
        game.Play(PickUpSettles);

        // Half a second of play after the move may add no further frame, and the picture taken
        // right after the move must already be the final one.
        Assert.Equal(drawn + 1, game.FramesDrawn);
        Assert.Equal(moved, game.Picture.Quads.ToArray());
    }

    // Let go just outside a window that was resized meanwhile, the release may never come; the piece must not stay lifted.
    [Fact]
    public void A_drag_whose_release_was_lost_ends_at_the_next_move_that_shows_the_button_up()
    {
        using var game = TestGame.AtLevel(Board, Pieces);
        var from = TestGame.PixelOf(game.Piece(0).tiles[0].Owner);
        game.Press(from);
        game.MoveTo(from + new Vector2(20, 60));
        game.Resize(600, 1000);

        // The window is now 600 wide, so x = 610 lies outside it. With the button still down that
        // alone must not end the drag.
        game.Send(new HostEvent.PointerMoved(new Vector2(610, 500), IsHeld: true));
        game.Step();
        Assert.Equal(Piece.Status.Dragging, game.Piece(0).status);
        game.Send(new HostEvent.PointerMoved(new Vector2(620, 500), IsHeld: false));
        game.Play(0.5);

        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
        Assert.False(Pointer.IsHeld);
        // A full drag afterwards shows that the lost release left nothing behind that would block
        // the next press.
        game.Drag(piece: 0, to: (0, 0));
        Assert.Equal([(0, 0), (0, 1)], game.CoveredSlots);
    }

    [Fact]
    public void Pieces_cannot_be_taken_while_the_board_appears()
    {
        using var game = TestGame.Launch("Main");

        // Nothing waits for canPlay here, so the click lands while the board is still appearing.
        game.Click(TestGame.PixelOf(game.Piece(0).tiles[0].Owner));

        Assert.False(GameState.canPlay);
        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
    }
}
