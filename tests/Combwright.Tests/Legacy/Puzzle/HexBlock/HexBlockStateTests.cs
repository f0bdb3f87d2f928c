/*
 * Covers the state that GameManager holds, such as points, skins, levels and the stored record of
 * completed levels, and the parts that act on it: the in-game HUD and the button that sells a
 * skin. Most scenes are built by hand from the helpers at the end: Manager makes the object,
 * Launch starts it and then fills its level lists, Hud and Skin wire up their controls. The
 * manager is reached through the static GameManager.instance, which is set once the scene has
 * started.
 */
using Sorvanek;

namespace Combwright.Tests.Legacy.Puzzle.HexBlock;

public sealed class HexBlockStateTests
{
    const string Stage1 = "STAGE1";
    const string Stage2 = "STAGE2";

    [Fact]
    public void A_fresh_start_without_data_gives_ten_points_the_first_skin_music_on_and_no_achievements()
    {
        using var game = Launch();
        var manager = GameManager.instance!;

        Assert.Equal(10, manager.points);
        Assert.Equal([true, .. Enumerable.Repeat(false, 11)], manager.skinUnlocked);
        Assert.Equal(0, manager.selectedSkin);
        Assert.True(manager.isMusicOn);
        Assert.Equal(new bool[5], manager.achievements);
        // The defaults must reach the data object as well as the manager's own fields.
        Assert.Equal(10, manager.data!.points);
    }

    [Fact]
    public void Kept_data_of_a_started_game_is_taken_over()
    {
        // These values differ from the defaults of a fresh start, so a default that was wrongly
        // kept would show up.
        var data = new GameData { points = 42, bestScore = 900, selectedSkin = 3, skinUnlocked = [true, false, false, true], isMusicOn = false };

        using var game = Launch(data);

        var manager = GameManager.instance!;
        Assert.Equal((42, 900, 3, false), (manager.points, manager.bestScore, manager.selectedSkin, manager.isMusicOn));
    }

    /// <summary>
    /// Entries have the form "category;index" and are read in order. The first one that fails ends
    /// the reading with false, but earlier marks stay: with "STAGE1;0", "STAGE3;1", "STAGE1;2" the
    /// unknown STAGE3 stops it, so level 0 is marked and level 2 is not. An index past the list, a
    /// non-number and text that is not JSON fail the same way.
    /// </summary>
    [Theory]
    [InlineData(null, false, "")]
    [InlineData("""{"completedLevels":["STAGE1;1"]}""", true, "STAGE1;1")]
    [InlineData("""{"completedLevels":["STAGE1;0","STAGE3;1","STAGE1;2"]}""", false, "STAGE1;0")]
    [InlineData("""{"completedLevels":["STAGE2;0","STAGE1;x"]}""", false, "STAGE2;0")]
    [InlineData("""{"completedLevels":["STAGE1;9"]}""", false, "")]
    [InlineData("not a record", false, "")]
    public void The_completed_levels_record_marks_levels_until_an_entry_cannot_be_read(string? record, bool readToEnd, string marked)
    {
        using var game = Launch();
        var manager = GameManager.instance!;
        // Without a record the preference is left unset, and loading must report false.
        if (record is not null)
            App.Prefs.SetString("savedData", record);

        Assert.Equal(readToEnd, manager.LoadSave());
        Assert.Equal(marked, string.Join("|", Completed(manager)));
    }

    [Fact]
    public void Saving_writes_every_completed_level_in_category_order_without_spaces()
    {
        using var game = Launch();
        var manager = GameManager.instance!;
        manager.levels[Stage1][0].completed = manager.levels[Stage1][2].completed = manager.levels[Stage2][1].completed = true;

        manager.Save();

        // The stored indexes count from zero, so the first and third levels appear as 0 and 2. The
        // text is compared whole, so a change of spacing or order fails here.
        Assert.Equal("""{"completedLevels":["STAGE1;0","STAGE1;2","STAGE2;1"]}""", App.Prefs.GetString("savedData"));
    }

    [Fact]
    public void Levels_are_found_by_number_from_one_and_none_is_given_past_either_end()
    {
        using var game = Launch();
        var manager = GameManager.instance!;

        // GetLevel takes a number from one and the level holds an index from zero: number 3 is
        // index 2. Both 0 and 4 fall outside the three levels.
        Assert.Equal(2, manager.GetLevel(Stage1, 3)!.index);
        Assert.Null(manager.GetLevel(Stage1, 4));
        Assert.Null(manager.GetLevel(Stage1, 0));
        Assert.Null(manager.GetLevel("STAGE9", 1));
        // A failed start must leave currentLevel alone.
        Assert.False(manager.StartLevel(Stage1, 4));
        Assert.Null(manager.currentLevel);
        // Here 2 is an index, not a number: it names the last of three levels, so nothing follows.
        // Read as a number it would have level 3 after it.
        Assert.Null(manager.GetNextLevel(Stage1, 2));
        Assert.Equal(Stage2, manager.GetNextCategory(Stage1));
        Assert.Null(manager.GetNextCategory(Stage2));
    }

    [Fact]
    public void Starting_a_category_takes_its_first_level_and_fails_on_an_empty_or_unknown_one()
    {
        // STAGE3 is a known category whose list stays empty, which is a different case from
        // STAGE9, a name the manager has never been given.
        using var game = Launch(emptyCategory: "STAGE3");
        var manager = GameManager.instance!;

        Assert.True(manager.StartLevel(Stage2));
        Assert.Equal((Stage2, 0), (manager.currentLevel!.category, manager.currentLevel.index));
        Assert.False(manager.StartLevel("STAGE3"));
        Assert.False(manager.StartLevel("STAGE9"));
        Assert.Contains(game.LogLines, line => line.Contains("category \"STAGE9\" does not exist", StringComparison.Ordinal));
    }

    [Fact]
    public void Two_categories_of_one_name_share_one_list_with_a_warning()
    {
        // Levels are kept by category name, so the second entry finds the name taken and must
        // neither throw nor replace the list.
        using var game = TestGame.With(() => [Manager(new CategoryInfo { name = Stage1 }, new CategoryInfo { name = Stage1 })]);

        Assert.Single(GameManager.instance!.levels);
        Assert.Contains(game.LogLines, line => line.Contains("more than one CategoryInfo with the same name: STAGE1", StringComparison.Ordinal));
    }

    [Fact]
    public void Resetting_restores_the_defaults_and_stores_an_empty_record_even_without_star_records()
    {
        using var game = Launch();
        var manager = GameManager.instance!;
        manager.points = 3;

        // The test has set no star records at this point, and the reset must get through without
        // them.
        manager.ResetGameManager();

        Assert.Equal(10, manager.points);
        Assert.Equal("""{"completedLevels":[]}""", App.Prefs.GetString("savedData"));

        manager.starAchieved = [4, 5];
        manager.ResetGameManager();
        // Only the first star record goes back to 0; the second keeps its 5.
        Assert.Equal([0, 5], manager.starAchieved);
    }

    [Fact]
    public void A_second_manager_goes_and_the_first_one_lives_on_across_scenes()
    {
        using var game = Launch();
        var first = GameManager.instance!;

        Stage.Add(Manager());
        // The step gives the second manager time to go before the managers on the stage are
        // counted.
        game.Step();

        Assert.Same(first, GameManager.instance);
        Assert.Single(Stage.FindAll<GameManager>());
    }

    [Fact]
    public void The_game_over_panel_comes_once_a_second_after_the_game_is_over()
    {
        using var game = TestGame.With(() => [Manager(), Hud()]);
        var gui = Stage.Get<InGameGUI>();
        GameManager.instance!.currentScore = 120;
        // Only the flag is set, with no call to the HUD, which has to notice it by itself and wait
        // one second: hidden at 0.9 s, shown at 1.1 s.
        GameManager.instance.gameOver = true;

        game.Play(0.9);
        Assert.False(gui.gameOverPanel!.Active);
        game.Play(0.2);
        Assert.True(gui.gameOverPanel.Active);
        Assert.Equal(("120", 120), (gui.gameOverScore!.Text, GameManager.instance.lastScore));

        // The panel is hidden by hand while gameOver is still set. If the HUD did not remember
        // having shown it, the panel would be back within the next two seconds.
        gui.gameOverPanel.Active = false;
        game.Play(2);
        Assert.False(gui.gameOverPanel.Active);
    }

    [Fact]
    public void Escape_opens_and_closes_the_pause_panel_without_stopping_time_and_the_pause_button_stops_it()
    {
        using var game = TestGame.With(() => [Manager(), Hud()]);
        var gui = Stage.Get<InGameGUI>();

        // Escape only toggles the panel and leaves the clock at 1, while the button also sets
        // gamePause and stops the clock.
        game.Press(Key.Escape);
        Assert.True(gui.pausePanel!.Active);
        Assert.Equal(1, Clock.Scale);
        game.Press(Key.Escape);
        Assert.False(gui.pausePanel.Active);

        game.Click("PauseButton");
        Assert.Equal((true, 0f), (gui.gamePause, Clock.Scale));
        // This press has to be handled while the clock scale is 0, or the game could not be
        // resumed.
        game.Click("ResumeButton");
        Assert.Equal((false, 1f), (gui.gamePause, Clock.Scale));
    }

    [Fact]
    public void A_level_played_again_is_the_one_that_its_hud_and_ads_hook_answer_for()
    {
        using var game = TestGame.Launch("LevelScene");
        game.PlayUntilShown("LevelScene");
        var first = InGameGUI.instance;

        InGameGUI.instance!.RetryBtn();
        // The old HUD may still be found for a while after the retry, so the wait goes on until a
        // different one is on the stage.
        game.PlayUntil(() => Stage.Find<InGameGUI>() is { } gui && gui != first);
        game.Step();

        // The static instances must point at the objects of the new scene; a leftover reference
        // would lead to destroyed ones.
        Assert.Same(Stage.Find<InGameGUI>(), InGameGUI.instance);
        Assert.Same(Stage.Find<VantisAds>(), VantisAds.instance);
    }

    /// <summary>
    /// Exactly the price is enough: 25 - 25 leaves 0. With 24 nothing changes, neither points nor
    /// lock nor selection.
    /// </summary>
    [Theory]
    [InlineData(25, 25, 0, true)]
    [InlineData(24, 25, 24, false)]
    public void Buying_a_skin_costs_its_price_and_selects_it_only_when_the_points_reach_it(int points, int cost, int left, bool bought)
    {
        using var game = TestGame.With(() => [Manager(), Skin(index: 4, cost)]);
        var skin = Stage.Get<SampleHexaButton>();
        // Set after the start, because a fresh start would put its own 10 points in their place.
        GameManager.instance!.points = points;

        skin.ButtonPressed();

        Assert.Equal(left, GameManager.instance.points);
        Assert.Equal(bought, GameManager.instance.skinUnlocked[4]);
        Assert.Equal(bought ? 4 : 0, GameManager.instance.selectedSkin);
        Assert.Equal(bought, skin.tickImg!.Active);
    }

    /// <summary>
    /// Uses the same "category;index" form as the stored record, so expected values can be written
    /// alike.
    /// </summary>
    static IEnumerable<string> Completed(GameManager manager) =>
        manager.levels.Values.SelectMany(list => list).Where(level => level.completed).Select(level => $"{level.category};{level.index}");

    // The mode's level lists start empty; the test gives two categories levels of their own.
    static TestGame Launch(GameData? data = null, string? emptyCategory = null)
    {
        CategoryInfo[] categories = [new() { name = Stage1 }, new() { name = Stage2 }, .. emptyCategory is null ? [] : new[] { new CategoryInfo { name = emptyCategory } }];
        // The manager has to start first, since it is the one that makes a list for each category
        // name.
        var game = TestGame.With(() => [Manager(categories, data)]);
        var manager = GameManager.instance!;
        manager.levels[Stage1].AddRange(Enumerable.Range(0, 3).Select(i => new Level { index = i, category = Stage1 }));
        manager.levels[Stage2].AddRange(Enumerable.Range(0, 2).Select(i => new Level { index = i, category = Stage2 }));
        return game;
    }

    static SceneObject Manager(params CategoryInfo[] categories) => Manager(categories, data: null);

    /// <summary>
    /// With null data the manager makes a fresh start.
    /// </summary>
    static SceneObject Manager(CategoryInfo[] categories, GameData? data) =>
        new("GameManager", new GameManager { categoryInfos = categories, data = data });

    /// <summary>
    /// Builds the smallest HUD the tests need. The images catch the pointer so that clicks reach
    /// the buttons, and the buttons sit 400 apart at a width of 100, so a click cannot hit the
    /// wrong one. Both panels start hidden, so seeing one active means the HUD opened it.
    /// </summary>
    static SceneObject Hud()
    {
        Button pause = new(), resume = new();
        var gui = new InGameGUI
        {
            pauseBtn = pause,
            resumeBtn = resume,
            pausePanel = new SceneObject("PausePanel").Inactive(),
            gameOverPanel = new SceneObject("GameOverPanel").Inactive(),
            gameOverScore = new Label(),
        };
        return new SceneObject("Canvas", new UiCanvas(), gui).Holding(
            new SceneObject("PauseButton", new Image { CatchesPointer = true }, pause).Sized(100, 100).At(-200, 0),
            new SceneObject("ResumeButton", new Image { CatchesPointer = true }, resume).Sized(100, 100).At(200, 0),
            gui.pausePanel,
            gui.gameOverPanel.With(gui.gameOverScore));
    }

    static SceneObject Skin(int index, int cost)
    {
        var skin = new SampleHexaButton { skinIndex = index, starCost = cost, tickImg = new SceneObject("Tick").Inactive() };
        return new SceneObject("Skin", skin).Holding(skin.tickImg);
    }
}
