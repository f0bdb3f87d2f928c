namespace Combwright.Tests.Game.Puzzle;

public sealed class BoardFitTests
{
    // The last slots are still swelling into place when the pieces may already be taken.
    const double AppearSeconds = 0.5;

    // The margins that the fit keeps around the board, in world units at a scale of 1.
    const float Beside = 0.057f;
    const float Below = 0.152f;
    const float Above = 0.342f;

    static float Scale => TileRegion.instance.Transform.LocalScale.X;

    [Fact]
    public void A_window_resized_while_the_board_appears_is_fitted_once_the_board_stands()
    {
        using var game = TestGame.Launch("Main");
        var before = Scale;

        // A taller window leaves the board more height between the panels.
        game.Resize(540, 1200);
        Assert.True(TileRegion.instance.isAnimating);
        Assert.Equal(before, Scale);
        game.PlayUntil(() => GameState.canPlay);

        var fitted = Scale;
        TileRegion.instance.ScaleRegion(false);
        Assert.Equal(Scale, fitted);
        Assert.NotEqual(before, fitted);
    }

    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(1, 6, true)]
    [InlineData(1, 7, true)]
    [InlineData(3, 1, false)]
    [InlineData(4, 7, false)]
    public void The_board_with_its_frame_keeps_the_margins_clear_of_the_screen_edges_and_the_panels(int world, int level, bool isWide)
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(world, level);
        game.Play(AppearSeconds);

        var board = TileRegion.instance;
        var (left, right) = (board.safeArea.Transform.WorldRect.Min.X + Beside * Scale, board.safeArea.Transform.WorldRect.Max.X - Beside * Scale);
        var (bottom, top) = (board.bottomPanel.Transform.WorldRect.Max.Y + Below * Scale, board.topPanel.Transform.WorldRect.Min.Y - Above * Scale);
        var drawn = MonoUtils.instance.backgroundTilesTransform.Children.Select(cell => cell.Transform.WorldRect).ToList();
        Assert.NotEmpty(drawn);
        Assert.All(drawn, rect =>
        {
            Assert.InRange(rect.Min.X, left, right);
            Assert.InRange(rect.Max.X, left, right);
            Assert.InRange(rect.Min.Y, bottom, top);
            Assert.InRange(rect.Max.Y, bottom, top);
        });

        // A wide board still fills the width: the margins are kept, and no more than that.
        var span = drawn.Max(rect => rect.Max.X) - drawn.Min(rect => rect.Min.X);
        Assert.True(!isWide || span > 0.95f * (right - left), $"The board spans {span} of {right - left}.");
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(1, 7)]
    public void The_fit_as_the_board_opens_to_play_is_the_one_it_keeps_once_its_last_cells_have_swollen_into_place(int world, int level)
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(world, level);
        var opened = Scale;

        game.Play(AppearSeconds);
        game.Press(Key.F3);

        Assert.Equal(opened, Scale);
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
