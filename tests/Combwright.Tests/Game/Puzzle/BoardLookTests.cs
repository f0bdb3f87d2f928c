using Combwright.Content.Templates;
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

    [Fact]
    public void A_won_board_sparkles_from_the_landing_until_its_dialog_comes_in_its_time_and_a_wave_of_light_runs_over_it()
    {
        // The last cells of the wave begin to settle before their light is full.
        const float HalfLit = 0.5f;
        const double TooLate = 6;

        // Waits end on a frame, so the pace may lag a few frames behind.
        const double Slack = 0.25;

        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 2);
        var pieces = TileRegion.instance.pieces;
        for (var index = 0; index < pieces.Count - 1; index++)
            game.Drag(index, pieces[index].center);

        game.Drag(pieces.Count - 1, pieces[^1].center, settle: false);
        var cells = pieces.SelectMany(piece => piece.tiles).ToList();
        var released = game.Time.GetUtcNow();
        double Elapsed() => (game.Time.GetUtcNow() - released).TotalSeconds;
        var (sparkledAt, dimmest) = (double.NaN, 1f);
        double? stillAt = null;
        var lit = new HashSet<Tile>();
        while (DialogController.instance?.IsDialogShowing(DialogType.Complete) != true && Elapsed() < TooLate)
        {
            game.Step();
            var isSparkling = Stage.Find<ParticleEmitter>() is { IsBusy: true };
            if (double.IsNaN(sparkledAt) && isSparkling)
                sparkledAt = Elapsed();
            else if (!double.IsNaN(sparkledAt) && !isSparkling)
                stillAt ??= Elapsed();

            dimmest = Math.Min(dimmest, cells.Min(cell => cell.Image.Fade));
            lit.UnionWith(cells.Where(cell => cell.shine is { Fade: > HalfLit }));
        }

        Assert.InRange(sparkledAt, 0, 0.4);
        Assert.Null(stillAt);
        Assert.Equal(1, dimmest, 0.01f);
        Assert.Equal(cells.Count, lit.Count);
        Assert.All(cells, cell =>
        {
            Assert.Equal(0, cell.shine!.Fade, 0.01f);
            Assert.Equal(Vector3.One, cell.Transform.LocalScale);
        });

        // The sweep and the dialog keep their pace: a glide, 0.5 s, the wave out and back, 0.5 s, then 0.7 s and a beat a cell.
        var expected = 0.2 + 0.5 + cells.Count * (0.03 + 0.015) + 0.5 + 0.7 + 0.03 * cells.Count;
        Assert.InRange(Elapsed(), expected, expected + Slack);
    }

    [Fact]
    public void A_level_played_again_from_its_completion_dialog_sparkles_again_when_it_is_won_again()
    {
        const double SparkleWait = 0.4;
        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 2);
        game.Solve();
        game.PlayUntilWon();
        game.Play(Animations.PopInSeconds);
        game.Click("ReplayButton");
        game.PlayUntil(() => DialogController.instance?.IsDialogShowing() == false && !TileRegion.instance.isAnimating
            && TileRegion.instance.pieces.All(piece => piece.status == Piece.Status.OnBottom));
        game.PlayUntil(() => Stage.Find<ParticleEmitter>() is not { IsBusy: true });

        game.Solve();

        var sparkles = Assert.IsType<ParticleEmitter>(Stage.Find<ParticleEmitter>());
        game.PlayUntil(() => sparkles.IsBusy, SparkleWait);
    }
}
