using Combwright.Content.Art;

namespace Combwright.Tests.Game.Puzzle;

public sealed class SelectionTests
{
    static ButtonLevel Level(int page, int slot) => TestGame.Object($"Page{page}/Level{slot}").Get<ButtonLevel>();

    [Theory]
    [InlineData(1, 0, "0/60")]
    [InlineData(21, 1, "20/60")]
    [InlineData(61, 2, "60/60")]
    public void The_levels_open_on_the_page_of_the_next_level_and_show_what_is_passed_and_locked(int unlocked, int page, string progress)
    {
        var setup = new Setup { BeforeFirstScene = () => LevelController.SetUnlockLevel(1, unlocked) };
        using (var worlds = TestGame.Launch("SelectWorld", setup))
            Assert.Equal(progress, Stage.FindAll<ButtonWorld>().Single(world => world.worldNumber == 1).progressText!.Text);

        using var game = TestGame.Launch("SelectLevel", setup);

        Assert.Equal(page, Stage.Get<SnapScrollRect>().index);
        foreach (var (level, button) in Stage.FindAll<ButtonLevel>().Select(button => (button.level, button)))
        {
            var expected = level < unlocked ? LevelGems.Passed : level == unlocked ? LevelGems.Current : LevelGems.Locked;
            Assert.Same(expected, button.Get<Image>().Sprite);
            Assert.Equal(level <= unlocked, button.Get<Button>().Interactable);
        }

        Assert.Equal(21, Level(2, 1).level);
    }

    [Fact]
    public void A_tap_between_the_gems_while_the_list_glides_stops_it_at_the_page_tapped()
    {
        using var game = TestGame.Launch("SelectLevel");
        game.PlayUntilShown("SelectLevel");
        var view = TestGame.Object("Scroll").Transform.WorldRect;

        // Between two rows of gems, near the left edge of the list.
        var nearLeftEdge = Camera.Main.WorldToScreen(new Vector3(view.X + 0.1f * view.Width, view.Centre.Y + 0.63f, 0));

        game.Click("NextButton");
        game.Step(2);
        game.Click(nearLeftEdge);
        game.Play(2);

        Assert.Equal(0, Stage.Get<SnapScrollRect>().index);
        Assert.Equal(0, TestGame.Object("Scroll").Get<ScrollView>().NormalizedPosition, 3);
    }

    [Fact]
    public void A_level_button_plays_its_level_of_the_chosen_world()
    {
        var setup = new Setup
        {
            BeforeFirstScene = () =>
            {
                GameState.chosenWorld = 2;
                LevelController.SetUnlockLevel(2, 22);
            },
        };
        using var game = TestGame.Launch("SelectLevel", setup);
        game.PlayUntilShown("SelectLevel");

        game.Click(Level(2, 2).Owner);
        game.PlayUntilShown("Main");

        Assert.Equal((2, 22), (GameState.chosenWorld, GameState.chosenLevel));
        Assert.Equal("LEVEL 22", MainController.instance!.levelText!.Text);
    }
}
