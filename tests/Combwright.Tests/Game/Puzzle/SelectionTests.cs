/*
 * Checks the way from the title to a level: what the worlds and the level list show, how the list
 * scrolls, where buttons lead and what developer mode opens. The tests set progress in
 * BeforeFirstScene, launch the scene in question directly and read its components from the Stage.
 * Level finds a gem by page and slot, both counted from 1, whereas SnapScrollRect.index counts
 * pages from 0.
 */
using Combwright.Content.Art;

namespace Combwright.Tests.Game.Puzzle;

public sealed class SelectionTests
{
    /// <summary>
    /// A page holds 20 levels, so page 2, slot 1 is level 21 and page 2, slot 2 is level 22.
    /// </summary>
    static ButtonLevel Level(int page, int slot) => TestGame.Object($"Page{page}/Level{slot}").Get<ButtonLevel>();

    /// <summary>
    /// Levels below the unlocked one are passed, so 21 gives 20/60 and opens index 1. With 61 all
    /// 60 are passed; there is no page for level 61, so the list stays on the last one, index 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, "0/60")]
    [InlineData(21, 1, "20/60")]
    [InlineData(61, 2, "60/60")]
    public void The_levels_open_on_the_page_of_the_next_level_and_show_what_is_passed_and_locked(int unlocked, int page, string progress)
    {
        var setup = new Setup { BeforeFirstScene = () => LevelController.SetUnlockLevel(1, unlocked) };
        // The worlds are disposed before the level list is launched; the shared setup puts the
        // same progress in place for both.
        using (var worlds = TestGame.Launch("SelectWorld", setup))
            Assert.Equal(progress, Stage.FindAll<ButtonWorld>().Single(world => world.worldNumber == 1).progressText!.Text);

        using var game = TestGame.Launch("SelectLevel", setup);

        Assert.Equal(page, Stage.Get<SnapScrollRect>().index);
        foreach (var (level, button) in Stage.FindAll<ButtonLevel>().Select(button => (button.level, button)))
        {
            // In the row with 61 no gem is the current one, as each level lies below the unlocked
            // number.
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
        // Two frames into the glide the list has hardly left the first page, so a tap near the
        // left edge still falls on that page.
        game.Step(2);
        game.Click(nearLeftEdge);
        game.Play(2);

        Assert.Equal(0, Stage.Get<SnapScrollRect>().index);
        // The index alone could be right while the list rests between pages; the position must be
        // back at the start to three decimals.
        Assert.Equal(0, TestGame.Object("Scroll").Get<ScrollView>().NormalizedPosition, 3);
    }

    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.35f, 1)]
    public void A_quick_flick_turns_the_page_only_when_it_moved_the_list_far_enough(float pages, int page)
    {
        using var game = TestGame.Launch("SelectLevel");
        game.PlayUntilShown("SelectLevel");
        var view = TestGame.Object("Scroll").Transform.WorldRect;
        var from = new Vector3(view.X + 0.7f * view.Width, view.Centre.Y + 0.63f, 0);

        // The pointer moves left from 0.7 of the view's width to 0.65 or 0.35, and two frames make
        // it a flick rather than a slow drag.
        game.Drag(Camera.Main.WorldToScreen(from), Camera.Main.WorldToScreen(from - new Vector3(pages * view.Width, 0, 0)), frames: 2);
        game.Play(2);

        Assert.Equal(page, Stage.Get<SnapScrollRect>().index);
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    [InlineData(8, false)]
    public void The_titles_hidden_trigger_turns_developer_mode_on_after_exactly_its_count_of_presses(int presses, bool isOn)
    {
        using var game = TestGame.Launch("TitleScene");
        game.PlayUntilShown("TitleScene", seconds: 20);
        for (var press = 0; press < presses; press++)
            game.Click("DeveloperTrigger");

        // The options are opened because the text that reports the mode is looked for there, along
        // with the flag itself.
        game.Click("OptionsButton");
        game.Step();

        Assert.Equal(isOn, CUtils.CHEAT_MODE);
        Assert.Equal(isOn, TestGame.Texts().Contains("Debug mode enabled"));
    }

    [Fact]
    public void In_developer_mode_every_level_is_open_and_shows_its_wins_plays_and_time()
    {
        var setup = new Setup
        {
            BeforeFirstScene = () =>
            {
                CUtils.CHEAT_MODE = true;
                LevelManager.AddNumberOfGamesPlayed(1, 45);
                LevelManager.AddWinningGame(1, 45);
                LevelManager.SetTimeInSeconds(1, 45, 75);
            },
        };
        using var game = TestGame.Launch("SelectLevel", setup);

        // Only level 45 was played and nothing was unlocked, so the passed gem on the others comes
        // from developer mode alone.
        Assert.All(Stage.FindAll<ButtonLevel>(), button => Assert.Same(LevelGems.Passed, button.Get<Image>().Sprite));
        var level = Stage.FindAll<ButtonLevel>().Single(button => button.level == 45);
        // One win and one play read 1/1. The time goes through the game's own formatter, so this
        // test doesn't fix how 75 seconds are written.
        Assert.Equal("1/1\n" + Util.GetTimeTextFromSeconds(75), level.infoText!.Text);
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

        // Page 2, slot 2 is level 22, the very level unlocked above, so its button can be pressed.
        game.Click(Level(2, 2).Owner);
        game.PlayUntilShown("Main");

        Assert.Equal((2, 22), (GameState.chosenWorld, GameState.chosenLevel));
        Assert.Equal("LEVEL 22", MainController.instance!.levelText!.Text);
    }

    [Theory]
    [InlineData("TitleScene")]
    [InlineData("SelectWorld")]
    [InlineData("SelectLevel")]
    [InlineData("Main")]
    public void Every_button_that_goes_to_a_scene_names_it_by_the_index_of_that_same_scene(string scene)
    {
        using var game = TestGame.Launch(scene);
        // The pause dialog is opened so that its buttons are on the stage to be found too.
        if (scene == "Main")
        {
            DialogController.instance!.ShowDialog(DialogType.Pause, DialogShow.REPLACE_CURRENT);
            game.Play(1);
        }

        // A ButtonPlay is checked by its index alone, so it is paired here with the scene it must
        // lead to.
        var named = Stage.FindAll<ButtonGotoScene>().Select(button => (button.sceneName, button.sceneIndex))
            .Concat(Stage.FindAll<ButtonPlay>().Select(button => ("SelectWorld", button.gotoIndex)))
            .ToList();

        // Assert.All passes on an empty list, so a scene where no such button was found would
        // otherwise count as correct.
        Assert.NotEmpty(named);
        Assert.All(named, button => Assert.Equal(button.Item1, App.Content.Scenes[button.Item2].Name));
    }
}
