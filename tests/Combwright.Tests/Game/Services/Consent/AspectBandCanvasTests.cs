/*
 * Checks which layout band NoInternetErrorCanvasController picks from the screen's shape, and how
 * often it lays itself out after a resize. Each test creates the overlay in an empty game and
 * steps frames before reading it, and relayouts are counted from the log.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class AspectBandCanvasTests
{
    /// <summary>
    /// The band follows width divided by height: 600 by 2000 is 0.3, 1080 by 2340 about 0.46, 2340
    /// by 1080 about 2.17 and 3000 by 1000 is 3.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, "TallScaling", 0.234f)]
    [InlineData(1080, 1080, "SquareishScaling", 0.763f)]
    [InlineData(2340, 1080, "WideScaling", 0.839f)]
    [InlineData(3000, 1000, "VeryWideScaling", 0.972f)]
    [InlineData(600, 2000, "VeryVeryTallScaling", 0.114f)]
    public void The_safe_areas_shape_picks_the_band(int width, int height, string band, float match)
    {
        using var game = TestGame.Empty(new Setup { Size = new HostEvent.Resized(width, height) });
        NoInternetErrorCanvasController.CreateInstance();
        game.Step(4);

        var overlay = NoInternetErrorCanvasController.instance!;
        Assert.Equal((band, match), (overlay.currentAspectRatioStr, overlay.Get<UiCanvas>().Match));
        Assert.Equal(new Vector2(600, 800), overlay.Get<UiCanvas>().ReferenceResolution);
    }

    [Fact]
    public void A_change_of_the_safe_area_lays_out_on_exactly_the_three_frames_after()
    {
        using var game = TestGame.Empty();
        NoInternetErrorCanvasController.CreateInstance();
        game.Step(10);
        // Taken after ten frames, so the layouts that follow creation are left out of the
        // difference.
        var before = Relayouts(game);

        game.Resize(960, 540);
        game.Step(10);

        Assert.Equal(3, Relayouts(game) - before);
        Assert.Equal("WideScaling", NoInternetErrorCanvasController.instance!.currentAspectRatioStr);
    }

    /// <summary>
    /// Depends on the wording of the controller's log line; a change there makes the count zero.
    /// </summary>
    static int Relayouts(TestGame game) => game.LogLines.Count(line => line.StartsWith("NoInternetErrorCanvasController::AdjustPositions", StringComparison.Ordinal));
}
