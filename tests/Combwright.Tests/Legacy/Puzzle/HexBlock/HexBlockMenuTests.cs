/*
 * Drives the hex block menu, mostly by launching its scene and clicking as a player would,
 * sometimes by calling ScreenUIManager or a panel directly. After a launch the tests let the scene
 * settle for a moment, and after a press that starts a slide they play 0.6 s, because the menu
 * refuses a new slide while one is running. Results are read from the objects on the stage and
 * from static holders such as GameManager.instance and LevelManager.isCheatMode.
 */
using Combwright.Content.Sounds;
using Combwright.Legacy.Screens;
using Sorvanek;

namespace Combwright.Tests.Legacy.Puzzle.HexBlock;

public sealed class HexBlockMenuTests
{
    [Fact]
    public void Categories_are_listed_by_order_and_one_with_a_negative_order_ends_the_list_instead_of_stalling_it()
    {
        using var game = TestGame.Empty();
        var menu = Stage.Add(new SceneObject("Menu", new ScreenUIManager())).Get<ScreenUIManager>();
        // A and A2 share order 0, which shows that equal orders keep the sequence in which they
        // were given.
        CategoryInfo[] categories = [Category("C", 2), Category("Minus", -1), Category("A", 0), Category("B", 1), Category("A2", 0)];

        menu.Initialize(categories, false);

        Assert.Equal(["A", "A2", "B", "C", "Minus"], menu.sortedCategoryInfos.Select(category => category.name));
    }

    [Fact]
    public void A_slide_to_a_missing_screen_fails_once_and_leaves_the_menu_free_to_slide_again()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);
        var menu = Stage.Get<ScreenUIManager>();

        // The refusal is checked inside the action, while the error it logs is collected for the
        // comparison below.
        var errors = game.CatchErrors(() => Assert.False(menu.Transition("title", "nowhere", true)));

        Assert.Equal(["One of the screen ids doesnt exist"], errors);
        // A flag left set here would block the menu for good, since Transition refuses to start
        // while a slide is running, as the last of these calls shows.
        Assert.False(menu.transitioning);
        Assert.True(menu.Transition("title", "help_screen", true));
        Assert.False(menu.Transition("help_screen", "title", true));
        game.Play(0.6);
        Assert.True(TestGame.Object("HelpScreen").Active);
        // View.Named also finds objects that are switched off, which the title is once it has slid
        // away.
        Assert.False(View.Named("TitleScreen")!.Active);
    }

    /// <summary>
    /// 3 of 9 gives 33.33%. An empty category shows 0.00% instead of the result of 0 / 0, and
    /// counts as completed because none of its levels is missing.
    /// </summary>
    [Theory]
    [InlineData(9, 3, "33.33%", false)]
    [InlineData(9, 9, "100.00%", true)]
    [InlineData(0, 0, "0.00%", true)]
    public void A_category_shows_its_share_of_completed_levels(int levels, int completed, string shown, bool isCompleted)
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);
        var item = Stage.Get<ScreenUIManager>().categoryListItems["STAGE1"];

        item.UpdateDescriptionText(levels, completed);

        Assert.Equal(shown, item.infoText!.Text);
        Assert.Equal(isCompleted, item.completedImage!.Owner.Active);
    }

    [Fact]
    public void A_category_chosen_from_the_list_slides_the_list_away_for_its_board()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);

        game.Click("CategoriesButton");
        // The first slide has to end before the item is clicked, or the second one would be
        // refused.
        game.Play(0.6);
        game.Click("CategoryItem");
        game.Play(0.6);

        Assert.True(TestGame.Object("LevelSelectBoard").Active);
        Assert.False(View.Named("CategoryScreen")!.Active);
        Assert.False(View.Named("TitleScreen")!.Active);
    }

    [Fact]
    public void Escape_on_the_category_list_goes_back_to_the_title_and_only_a_second_one_leaves_the_game()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);
        game.Click("CategoriesButton");
        game.Play(0.6);

        game.Press(Key.Escape);
        // The slide back must be over before the second Escape, which counts as a wish to quit
        // only on the title.
        game.Play(0.6);

        Assert.False(App.WantsToQuit);
        Assert.True(View.Named("TitleScreen")!.Active);
        Assert.False(View.Named("CategoryScreen")!.Active);
        game.Press(Key.Escape);
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void The_eleventh_category_opening_asks_for_an_interstitial_and_starts_the_count_again()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);
        var menu = Stage.Get<ScreenUIManager>();

        // No time passes between these calls, so the count goes up without waiting for a slide to
        // end. Ten openings bring it to 10, and the next one asks for the ad and sets it back to
        // 0.
        for (var i = 0; i < 10; i++)
            menu.OnCategoryItemClicked("STAGE1", false);

        Assert.Equal(10, menu.numberOfTimesCategoryScreenHasBeenShown);
        menu.OnCategoryItemClicked("STAGE1", false);
        Assert.Equal(0, menu.numberOfTimesCategoryScreenHasBeenShown);
        Assert.Contains(game.LogLines, line => line.Contains("ShowInterstitial", StringComparison.Ordinal));
    }

    [Fact]
    public void Play_opens_the_first_category_board_with_level_one_open_and_a_level_leads_to_the_level_scene()
    {
        // The best time is stored before the first scene so that the board finds it when it fills
        // its buttons: 75 s reads "01:15".
        using var game = TestGame.Launch("HexBlockMenu", new Setup { BeforeFirstScene = () => HexGameLevelManager.SetBestTimeInSeconds("STAGE1", 1, 75) });
        game.Step(2);

        game.Click("PlayButton");
        game.Play(0.6);

        Assert.True(TestGame.Object("LevelSelectBoard").Active);
        var first = View.Named("1")!.Get<HexLevelButton>();
        var second = View.Named("2")!.Get<HexLevelButton>();
        Assert.Equal((false, "01:15"), (first.isLocked, first.bestTimeText!.Text));
        // Level 2 has neither been opened nor played, so it is locked and its time label is
        // hidden.
        Assert.Equal((true, false), (second.isLocked, second.bestTimeText!.Owner.Active));

        // Held across the scene change to show that the same adapter lives on and that the level
        // scene ends up with no second one.
        var adapter = GooglePlayManager.singleton;
        game.Click(TestGame.Object("1"));
        game.PlayUntilScene("LevelScene", seconds: 3);
        // A level chosen on the board does not set currentLevel, so code in the level scene must
        // cope with null here.
        Assert.Null(GameManager.instance!.currentLevel);
        game.Step(2);
        Assert.Same(adapter, Assert.Single(Stage.FindAll<GooglePlayManager>()));
        Assert.NotNull(adapter!.sound);
    }

    [Fact]
    public void The_menu_is_heard_a_category_press_clicks_and_a_level_just_opened_rings_and_sparkles_when_its_board_comes()
    {
        // Opens level 2, the one after level 1, and marks it as new, which is what makes its
        // button ring and sparkle later.
        using var game = TestGame.Launch("HexBlockMenu", new Setup { BeforeFirstScene = () => HexGameLevelManager.UnlockNextLevelAsNew("STAGE1", 1) });
        game.Step(2);
        game.Click("CategoriesButton");
        game.Play(0.6);

        game.Click(Stage.Get<ScreenUIManager>().categoryListItems["STAGE1"].Owner);
        game.Play(0.6);

        // The filter leaves out other sounds but keeps order and number. Two buttons were pressed,
        // yet one Click is expected: the category item makes it, and the ring follows when the
        // board arrives.
        Assert.Equal([Sfx.Click, Sfx.GiftAppear], game.Audio.Played.Where(clip => clip == Sfx.Click || clip == Sfx.GiftAppear));
        var opened = View.Named("2")!.Get<HexLevelButton>();
        Assert.False(opened.isLocked);
        Assert.True(opened.unlockParticle!.IsBusy);
        Assert.False(View.Named("3")!.Get<HexLevelButton>().unlockParticle!.IsBusy);
    }

    [Fact]
    public void Endless_slides_the_title_away_for_the_loading_bar_and_opens_the_level_scene_in_endless_play()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);

        game.Click("EndlessButton");
        // Long enough for the loading screen to appear, too short for the level scene to replace
        // it.
        game.Play(0.1);
        Assert.True(TestGame.Object("LoadingScreen").Active);

        game.PlayUntilScene("LevelScene", seconds: 3);
        // Endless play is told by this flag, with no current level beside it.
        Assert.True(GameManager.instance!.isInfiniteMode);
        Assert.Null(GameManager.instance.currentLevel);
    }

    [Fact]
    public void A_locked_level_says_so_and_once_the_notice_is_closed_an_open_level_still_plays()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Step(2);
        game.Click("PlayButton");
        game.Play(0.6);

        game.Click(TestGame.Object("2"));
        game.Play(1);
        var notice = TestGame.Object("CantPlayLevelDialog").Get<ConfirmDialog>();
        Assert.True(notice.isVisible);

        game.Click("CantPlayLevelDialog/OkButton");
        game.Play(1);
        Assert.False(notice.isVisible);
        // A notice that closed without being counted out would leave the menu believing that a
        // dialog is still open; the press on level 1 then shows that the board answers again.
        Assert.Equal(0, UIEvents.instance!.visibleDialogCount);
        game.Click(TestGame.Object("1"));
        game.PlayUntilScene("LevelScene", seconds: 3);
    }

    [Fact]
    public void Pressing_the_emblem_often_enough_turns_on_the_developers_mode_and_says_so_in_a_message_that_closes()
    {
        using var game = TestGame.Launch("HexBlockMenu");
        game.Play(0.5);
        var trigger = TestGame.Object("DeveloperTrigger");

        // Ten presses are one too few. The count outlasts the half second of waiting, so a single
        // further press turns the mode on.
        for (var press = 0; press < 10; press++)
            game.Click(trigger);
        game.Play(0.5);
        Assert.False(LevelManager.isCheatMode);
        game.Click(trigger);
        game.Play(1);

        Assert.True(LevelManager.isCheatMode);
        var message = TestGame.Object("MessageDialog").Get<ConfirmDialog>();
        Assert.True(message.isVisible);
        Assert.Contains("cheat mode enabled", TestGame.Texts());
        game.Click("MessageDialog/OkButton");
        game.Play(1);
        Assert.False(message.isVisible);
    }

    [Fact]
    public void The_win_panel_counts_in_halving_steps_and_the_last_few_one_by_one()
    {
        var score = new Label();
        using var game = TestGame.With(() => [new SceneObject("Panel", new GameWinPanel { scoreText = score }).Holding(new SceneObject("Score", score))]);
        var panel = Stage.Get<GameWinPanel>();
        List<string> shown = [];

        panel.Show(100, 0, 40, 0);
        // The label is read before each step, so the first entry, "50", is already there when Show
        // returns.
        for (var frame = 0; frame < 90; frame++)
        {
            shown.Add(panel.scoreText!.Text);
            game.Step();
        }

        // Each step adds half of what is left, rounded down: 50, then 25, 12 and 6 lead to 93.
        // With 7 left it goes on by ones. Distinct removes the frames in which the text did not
        // change.
        Assert.Equal(["50", "75", "87", "93", "94", "95", "96", "97", "98", "99", "100"], shown.Distinct());
    }

    static CategoryInfo Category(string name, int order) => new() { name = name, order = order };
}
