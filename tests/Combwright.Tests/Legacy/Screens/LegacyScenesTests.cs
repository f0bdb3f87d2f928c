/*
 * Opens the older scenes through TestGame and plays them as a user would, by pointer, swipe and
 * key, with a few tests calling a handler directly. A test launches a scene, lets it settle, acts,
 * plays long enough for slides to end, and then reads the controllers, the scene objects or
 * Stage.SceneName. Most of the detail concerns WorldSelectScene, where page numbers count from 1,
 * while the strip's currentItemIndex counts from 0. A page counts as shown when its anchor stands
 * at x = 0.
 */
using Combwright.Content.Legacy.Scenes;
using Combwright.Content.Scenes;
using Combwright.Game.Screens.Dialogs;
using Combwright.Legacy.Screens;
using Combwright.Legacy.Screens.Dialogs;
using Combwright.Legacy.Widgets.Buttons;
using Combwright.Legacy.Widgets.Planes;

namespace Combwright.Tests.Legacy.Screens;

public sealed class LegacyScenesTests
{
    /// <summary>
    /// The cases come from the scene list itself, so a scene added there is covered without a
    /// change here.
    /// </summary>
    public static TheoryData<string> Names => [.. LegacyScenes.All().Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_older_scene_opens_and_runs_a_few_seconds_without_an_error(string name)
    {
        using var game = TestGame.Launch(name);

        game.Play(3);

        // The older loading screen moves on by itself.
        Assert.Equal(name == SceneNames.LevelSelectLoading ? "LevelSelectScene" : name, Stage.SceneName);
    }

    [Fact]
    public void The_older_loading_screen_opens_the_level_selection_on_its_fourth_frame()
    {
        using var game = TestGame.Launch(SceneNames.LevelSelectLoading);
        Assert.Contains(game.LogLines, line => line.Contains("LoadingLevelSelectorScreenController"));

        // Three frames must leave the scene alone and the fourth must switch it, which pins the
        // count from both sides.
        game.Step(3);
        Assert.Equal(SceneNames.LevelSelectLoading, Stage.SceneName);
        game.Step(1);
        Assert.Equal("LevelSelectScene", Stage.SceneName);
    }

    [Fact]
    public void Every_level_that_the_older_screens_can_name_has_a_scene()
    {
        var names = LegacyScenes.All().Select(scene => scene.Name).ToHashSet();

        // Both ends count: Range starts at level 1 and yields numberOfLevels names, the last level
        // included.
        Assert.All(Enumerable.Range(1, LevelManager.numberOfLevels), n => Assert.Contains(LevelManager.GetGameSceneName(n), names));
        // Assert.Subset takes the superset first, so this asks that the five names be among the
        // scenes, not the reverse.
        Assert.Subset(names, new HashSet<string> { "LevelSelectScene", "ArcadeGameScene", "GameWonScene", "LevelScene", "HexBlockMenu" });
    }

    /// <summary>
    /// Levels 12 and 13 stand on either side of the border: 12 is the last open one, 13 the first
    /// locked one. A locked button shows its lock and an empty score.
    /// </summary>
    [Theory]
    [InlineData("12", false, "100")]
    [InlineData("13", true, "")]
    [InlineData("4", false, "100")]
    public void The_level_select_scene_locks_the_levels_beyond_two_past_the_last_beaten(string level, bool locked, string score)
    {
        using var game = TestGame.Launch("LevelSelectScene");

        var button = View.Named(level)!;
        Assert.Equal(locked, button.Get<LevelButton>().isLocked);
        Assert.Equal(locked, button.Child("LockIcon")!.Active);
        Assert.Equal(score, button.Child("ScoreText")!.Get<Label>().Text);
    }

    [Fact]
    public void A_locked_level_jolts_its_dialog_around_the_size_it_rests_at_even_when_pressed_again_mid_swing()
    {
        using var game = TestGame.Launch("LevelSelectScene");
        game.Play(1);
        var dialog = View.Named("CantPlayLevelDialog")!;
        // The resting scale is taken before the first press, because every later ratio is measured
        // against it.
        var rest = dialog.Transform.LocalScale.X;
        // Starting from the opposite extremes makes the first sample replace both values.
        var (least, most) = (float.MaxValue, float.MinValue);
        // Samples the scale every 0.05 seconds, since a check at the end alone would miss how far
        // the swing went. Both calls widen the same least and most.
        void Watch(double seconds)
        {
            for (var t = 0.0; t < seconds; t += 0.05)
            {
                game.Play(0.05);
                (least, most) = (Math.Min(least, dialog.Transform.LocalScale.X), Math.Max(most, dialog.Transform.LocalScale.X));
            }
        }

        game.Click("13");
        Watch(0.5);
        // The open dialog lies over the level's button, so the second press comes as the button's end of a press would.
        View.Named("13")!.Get<LevelButton>().DoneZoomOut();
        Watch(7);

        Assert.True(dialog.Active);
        // The swing must be visible yet bounded: it grows by at least 5 and at most 40 percent,
        // and never shrinks below 60 percent of the resting size.
        Assert.InRange(least / rest, 0.6f, 1);
        Assert.InRange(most / rest, 1.05f, 1.4f);
        // If the second press took the scale of that moment as its resting size, the dialog would
        // settle at a wrong size and fail here.
        Assert.Equal(rest, dialog.Transform.LocalScale.X, rest * 0.001f);
    }

    /// <summary>
    /// The outer pages are the edge cases: Next on page 3 stays on 3 and Prev on page 1 stays on 1.
    /// </summary>
    [Theory]
    [InlineData(1, "NextButton", 2)]
    [InlineData(3, "NextButton", 3)]
    [InlineData(1, "PrevButton", 1)]
    public void The_page_buttons_keep_within_the_pages(int onPage, string pressed, int page)
    {
        using var game = TestGame.Launch("WorldSelectScene");
        var screen = Stage.Get<WorldSelectScreenController>();
        // Page 3, for example, is item 2 of the strip.
        screen.swipingPlane!.currentItemIndex = onPage - 1;

        screen.HandleButtonClick(View.Named(pressed)!.Get<GenericButton>());

        Assert.Equal(page, screen.activePageNumber);
    }

    [Fact]
    public void The_arrows_bring_each_world_page_to_the_middle_by_pointer_from_the_first_page_on()
    {
        using var game = TestGame.Launch("WorldSelectScene");
        game.Play(1);
        var screen = Stage.Get<WorldSelectScreenController>();
        // The first page has nothing before it, so its back arrow is hidden.
        Assert.False(View.Named("PrevButton")!.Active);

        // The steps build on each other, from page 1 to 2, to 3 and back to 2, so their order
        // matters.
        foreach (var (arrow, page) in new[] { ("NextButton", 2), ("NextButton", 3), ("PrevButton", 2) })
        {
            game.Click(arrow);
            game.Play(1.5);
            // Controller and strip each keep their own place, and the two must agree after every
            // turn.
            Assert.Equal((page, page - 1), (screen.activePageNumber, screen.swipingPlane!.currentItemIndex));
            Assert.Equal(0, TestGame.Object("Anchor" + page).Transform.Position.X, 0.01f);
        }
    }

    [Theory]
    [InlineData("HelpScene", "HelpScrollingPlane", "2")]
    [InlineData("WorldSelectScene", "WorldScrollingPlane", "Anchor2")]
    public void A_swipe_to_the_left_across_a_page_brings_the_next_page_to_the_middle(string scene, string planeName, string nextPage)
    {
        using var game = TestGame.Launch(scene);
        game.Play(1);
        var plane = View.Named(planeName)!.Get<SwipingPlane>();
        // The drag starts 250 pixels off the card's centre, to begin on the page rather than on
        // the middle of the card.
        var from = TestGame.PixelOf(plane.GetItem(0).Child("Card")!) - new Vector2(0, 250);

        // Only x changes, and it falls by 300 pixels, which makes this a level swipe to the left.
        game.Drag(from, from - new Vector2(300, 0));
        game.Play(1.5);

        Assert.Equal(1, plane.currentItemIndex);
        Assert.Equal(0, TestGame.Object(nextPage).Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_locked_world_pressed_again_closes_its_dialog_and_then_the_arrow_keys_page_the_worlds_again()
    {
        using var game = TestGame.Launch("WorldSelectScene");
        game.Play(1);
        var plane = Stage.Get<WorldSelectScreenController>().swipingPlane!;
        // The full name picks the dialog type from the Game namespace, as the legacy Dialogs
        // namespace is imported too.
        var dialog = View.Named("CantPlayLevelDialog")!.Get<Combwright.Game.Screens.Dialogs.GenericDialogController>();
        game.Click("2");
        game.Play(1);
        Assert.True(dialog.IsVisible());
        // The pointer press has switched touch mode on, which is the state the arrow key has to
        // cope with below.
        Assert.True(Util.isTouchDetected);
        game.Click("2");
        game.Play(1);
        Assert.False(dialog.IsVisible());

        game.Press(Key.Right);
        game.Play(1.5);

        // A single key press must turn the page, from item 0 to item 1, and not be used up by
        // leaving touch mode.
        Assert.Equal(1, plane.currentItemIndex);
        Assert.Equal(0, TestGame.Object("Anchor2").Transform.Position.X, 0.01f);
    }

    [Theory]
    [InlineData("LegacyTitleScene")]
    [InlineData("HelpScene")]
    [InlineData("WorldSelectScene")]
    [InlineData("HexBlockMenu")]
    public void An_arrow_key_ends_touch_mode_in_every_older_scene_that_takes_the_focus_by_keys(string scene)
    {
        using var game = TestGame.Launch(scene);
        game.Step(2);
        // The flag is set by hand after the scene has run two frames, so that only the key press
        // is left to clear it.
        Util.isTouchDetected = true;

        game.Press(Key.Up);

        Assert.False(Util.isTouchDetected);
    }

    [Theory]
    [InlineData("HelpScene")]
    [InlineData("WorldSelectScene")]
    public void Up_on_a_paging_strip_lights_the_back_button_and_Enter_then_leads_back_to_the_title(string scene)
    {
        using var game = TestGame.Launch(scene);
        game.Play(1.5);
        // The button is reached through the strip's own reference, so a scene that leaves it unset
        // fails at the null check.
        var back = Stage.Get<SwipingPlane>().backButton;
        Assert.NotNull(back);

        game.Press(Key.Up);
        Assert.True(back.Owner.Child("Highlighter")!.Active);
        game.Press(Key.Return);

        game.PlayUntilScene("TitleScene");
    }

    /// <summary>
    /// A null opener means the list is there as soon as the scene opens; otherwise the named button
    /// is clicked first to bring it up. Flicks of 300 and -300 try both directions.
    /// </summary>
    [Theory]
    [InlineData("LevelSelectScene", null, "LevelScrollingPlane", 300)]
    [InlineData("LevelSelectScene", null, "LevelScrollingPlane", -300)]
    [InlineData("LegacyTitleScene", "ChallengesButton", "WorldScrollingPlane", 300)]
    [InlineData("HexBlockMenu", "PlayButton", "WorldScrollingPlane", -300)]
    public void A_list_flicked_by_one_of_its_level_buttons_follows_and_springs_back_onto_the_screen(string scene, string? opener, string list, int flick)
    {
        using var game = TestGame.Launch(scene);
        game.Play(1);
        if (opener is not null)
        {
            game.Click(opener);
            game.Play(1);
        }

        var plane = View.Named(list)!.Get<ScrollingPlane>();
        var rest = plane.Transform.Position.Y;
        var from = TestGame.PixelOf(plane.Owner.Child("1")!);

        game.Drag(from, from - new Vector2(0, flick), frames: 3);
        // The check right after the three-frame drag proves that the list followed at all; without
        // it a list that ignored the drag would pass the return check.
        Assert.NotEqual(rest, plane.Transform.Position.Y, 0.5f);
        game.Play(5);

        Assert.Equal(rest, plane.Transform.Position.Y, 0.05f);
        // The drag began on a level button, so an unchanged scene shows that it did not count as a
        // press.
        Assert.Equal(scene, Stage.SceneName);
    }

    [Fact]
    public void A_swipe_that_starts_on_a_world_button_turns_the_page_and_opens_no_level()
    {
        using var game = TestGame.Launch("WorldSelectScene");
        game.Play(1);
        var plane = View.Named("WorldScrollingPlane")!.Get<SwipingPlane>();
        var from = TestGame.PixelOf(View.Named("1")!);

        game.Drag(from, from - new Vector2(300, 0));
        game.Play(1.5);

        Assert.Equal(1, plane.currentItemIndex);
        Assert.Equal(0, TestGame.Object("Anchor2").Transform.Position.X, 0.01f);
        // The extra second gives a level opened by mistake the time to change the scene.
        game.Play(1);
        Assert.Equal("WorldSelectScene", Stage.SceneName);
    }

    /// <summary>
    /// Pages hold ten levels, so the first on a page is (page - 1) * 10 + 1: page 3 gives 21.
    /// </summary>
    [Theory]
    [InlineData(1, "1")]
    [InlineData(2, "11")]
    [InlineData(3, "21")]
    public void Tabbing_down_from_the_back_button_focuses_the_first_level_of_the_page(int page, string focused)
    {
        using var game = TestGame.Launch("WorldSelectScene");
        var screen = Stage.Get<WorldSelectScreenController>();
        // The page is set directly on the controller, because the focus is chosen from that number
        // and no swipe is needed.
        screen.activePageNumber = page;

        Assert.True(screen.HandleTabbingDown(View.Named("HomeButton")!.Get<GenericButton>()));
        Assert.Equal(focused, screen.buttonController!.activeButton?.Name);
        // From NextButton the call must return false, so the back button's case does not apply to
        // every button.
        Assert.False(screen.HandleTabbingDown(View.Named("NextButton")!.Get<GenericButton>()));
    }

    [Fact]
    public void A_locked_world_button_shows_its_dialog_and_a_second_press_hides_it()
    {
        using var game = TestGame.Launch("WorldSelectScene");
        var dialog = View.Named("CantPlayLevelDialog")!.Get<Combwright.Game.Screens.Dialogs.GenericDialogController>();
        var locked = View.Named("2")!.Get<WorldButton>();
        Assert.True(locked.isLocked);

        // DoneZoomOut is called directly in place of a click, so no frames are needed between the
        // press and the dialog's change.
        locked.DoneZoomOut();
        Assert.True(dialog.IsVisible());
        locked.DoneZoomOut();
        Assert.False(dialog.IsVisible());
        // Level 99 answers page 1 rather than the last page, while 14 falls among levels 11 to 20
        // on page 2.
        Assert.Equal(1, Stage.FindAll<WorldSelectSwipingPlane>().Single().GetPageNumberForLevel(99));
        Assert.Equal(2, Stage.FindAll<WorldSelectSwipingPlane>().Single().GetPageNumberForLevel(14));
    }

    [Fact]
    public void The_coins_that_a_video_paid_are_told_in_a_message_that_slides_in_and_out_again()
    {
        using var game = TestGame.Launch("WorldSelectScene");
        game.Play(1);
        var coins = LevelManager.GetAvailableCoins();
        var dialog = View.Named("MessageDialog")!;

        Stage.Get<WorldSelectScreenController>().OnV4VCResult(true, "video", 25);
        game.Play(0.6);
        // The balance is compared with the one read before, so the test does not depend on how
        // many coins the game starts with.
        Assert.Equal(coins + 25, LevelManager.GetAvailableCoins());
        Assert.Equal(0, dialog.Transform.Position.Y, 0.05f);
        Assert.Equal("You received 25 carrots", dialog.Child("Text")!.Get<Label>().Text);

        game.Click("MessageDialog/OkButton");
        game.Play(2);
        Assert.False(dialog.Get<MessageDialogController>().IsVisible());
        // IsVisible alone could turn false while the dialog still covers the page, so its centre
        // must also be below the screen.
        Assert.True(dialog.Transform.Position.Y < View.Edges(Camera.Main).Bottom);
    }

    /// <summary>
    /// Both answers run through the same checks, since either must leave the scene usable.
    /// </summary>
    [Theory]
    [InlineData("YesButton")]
    [InlineData("NoButton")]
    public void Either_answer_to_the_video_offer_puts_the_question_away_and_the_pages_turn_again(string answer)
    {
        using var game = TestGame.Launch("WorldSelectScene");
        game.Play(1);
        var screen = Stage.Get<WorldSelectScreenController>();
        var dialog = View.Named("YesNoDialog")!;

        screen.PromptToWatchVideo();
        game.Play(0.6);
        Assert.Equal(0, dialog.Transform.Position.Y, 0.05f);
        Assert.Contains("earn 25 carrots?", dialog.Child("Text")!.Get<Label>().Text);

        game.Click("YesNoDialog/" + answer);
        game.Play(2);
        Assert.False(dialog.Get<YesNoDialogController>().IsVisible());
        Assert.True(dialog.Transform.Position.Y < View.Edges(Camera.Main).Bottom);

        // Turning a page by click shows that the closed question no longer holds back the pointer.
        game.Click("NextButton");
        game.Play(1.5);
        Assert.Equal(2, screen.activePageNumber);
        Assert.Equal("WorldSelectScene", Stage.SceneName);
    }

    [Fact]
    public void An_open_world_button_starts_its_level_through_the_loading_scene_but_a_swipe_across_it_does_not()
    {
        using var game = TestGame.Launch("WorldSelectScene");
        game.Play(1);
        // The point is kept in pixels, so it stays put while the pages move under it.
        var from = TestGame.PixelOf(TestGame.Object("Anchor1/1"));
        game.Drag(from, from - new Vector2(300, 0));
        game.Play(1.5);
        Assert.Equal("WorldSelectScene", Stage.SceneName);
        // The opposite drag brings page 1 back; without it the button clicked next would be off
        // the screen.
        game.Drag(from - new Vector2(300, 0), from);
        game.Play(1.5);

        game.Click("Anchor1/1");
        // The loading scene is awaited first, so a direct jump to the level would fail.
        game.PlayUntilScene(SceneNames.Loading);
        game.PlayUntilScene(LevelManager.GetGameSceneName(1));

        Assert.Equal(1, LevelManager.levelNo);
    }
}
