namespace Combwright.Tests.Game.Puzzle;

public sealed class BoardFitTests
{
    static float Scale => TileRegion.instance.Transform.LocalScale.X;

    [Fact]
    public void A_window_resized_while_the_board_appears_is_fitted_once_the_board_stands()
    {
        using var game = TestGame.Launch("Main");
        var before = Scale;

        game.Resize(960, 540);
        Assert.True(TileRegion.instance.isAnimating);
        Assert.Equal(before, Scale);
        game.PlayUntil(() => GameState.canPlay);

        var fitted = Scale;
        TileRegion.instance.ScaleRegion(false);
        Assert.Equal(Scale, fitted);
        Assert.NotEqual(before, fitted);
    }

    [Fact]
    public void A_board_with_no_room_left_keeps_a_scale_above_zero()
    {
        using var game = TestGame.Launch("Main");
        game.PlayUntil(() => GameState.canPlay);

        // The panel above the board put at the tray leaves no height to fit the board into.
        TileRegion.instance.topPanel = TileRegion.instance.bottomPanel;
        TileRegion.instance.ScaleRegion(false);

        Assert.InRange(Scale, float.Epsilon, 1);
    }
}
