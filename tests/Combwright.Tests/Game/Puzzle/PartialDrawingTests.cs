/*
 * Carries one piece from the tray to its slot in small pointer moves and checks, after each move,
 * how much of the window was redrawn, with the proof in pixels switched on before the drag starts.
 */
namespace Combwright.Tests.Game.Puzzle;

/// <summary>The window keeps its picture and draws again only where a frame changed; in the puzzle that is most frames.</summary>
public sealed class PartialDrawingTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_piece_carried_over_the_board_redraws_only_around_itself_in_boxes_that_hold_every_pixel_it_changed(int width, int height)
    {
        using var game = TestGame.Launch("Main", new Setup { Size = new(width, height) });
        game.OpenLevel(1, 2);
        game.ProvesPartialFramesInPixels = true;
        var before = game.FramesDrawnInPart;
        var from = TestGame.PixelOf(game.Piece(0).tiles[0].Owner);

        game.Press(from);
        game.Play(0.3);
        var target = TestGame.PixelOfSlot(game.Piece(0).center);
        const int Moves = 12;
        for (var move = 1; move <= Moves; move++)
        {
            // The cast keeps the division from truncating to 0; the last step gives 12 / 12 = 1,
            // so the pointer ends on the target itself.
            game.MoveTo(Vector2.Lerp(from, target, (float)move / Moves));
            Assert.InRange(game.LastFrameShare, 0, 0.2);
        }

        game.Release();
        game.Play(1);

        // Counted from the figure taken before the press, so partial frames of the level's opening
        // can't make up the number.
        Assert.True(game.FramesDrawnInPart - before >= Moves, $"{game.FramesDrawnInPart - before} frames drawn in part");
    }
}
