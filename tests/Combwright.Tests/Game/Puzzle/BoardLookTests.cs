using SkiaSharp;

namespace Combwright.Tests.Game.Puzzle;

public sealed class BoardLookTests
{
    // How near two pixels of the same ground come, the ground being a gentle gradient with faint shapes on it; the frame
    // stands out from it by far more.
    const int SameGround = 12;

    // The last slots are still swelling into place when the pieces may already be taken.
    const double AppearSeconds = 0.5;

    static SKColor PixelAt(SKBitmap picture, Vector3 world)
    {
        var pixel = Camera.Main.WorldToScreen(world);
        return picture.GetPixel((int)MathF.Round(pixel.X), picture.Height - 1 - (int)MathF.Round(pixel.Y));
    }

    static int Difference(SKColor a, SKColor b) =>
        new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);

    [Fact]
    public void A_hole_that_the_board_closes_in_on_shows_the_ground_up_to_its_edges_with_no_frame_round_it()
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(3, 1);
        game.Play(AppearSeconds);
        using var picture = Snapshot.Of(game.Picture);

        Cell[] holes = [(2, 3), (6, 3)];
        foreach (var hole in holes)
        {
            Assert.DoesNotContain(hole, TileRegion.instance.slots.Keys);
            foreach (var beside in HexGrid.Neighbours(hole))
            {
                // A point of the hole just short of the edge that it shares with a slot, seen from that slot.
                var slot = TileRegion.instance.slots[beside].Transform;
                var towardsHole = HexGrid.Centre(hole) - HexGrid.Centre(beside);
                var centre = slot.ToWorld(towardsHole.WithZ());
                var nearEdge = slot.ToWorld((towardsHole * 0.56f).WithZ());

                Assert.InRange(Difference(PixelAt(picture, nearEdge), PixelAt(picture, centre)), 0, SameGround);
            }
        }
    }
}
