/*
 * Walks the screens in the order a player meets them and checks what is earned and kept on the
 * way: unlocked levels, the hint balance and the gifts. The hint balance is read before and after
 * each event, so the tests depend on differences and not on a starting amount. Where a restart is
 * played, a second game is launched on the same PreferenceStore, which is all the two have in
 * common.
 */
namespace Combwright.Tests.Game.Puzzle;

/// <summary>A new player's road, from the first screen to the next level and back after a restart, by pointer alone.</summary>
public sealed class MainRoadTests
{
    [Fact]
    public void A_new_player_reaches_a_level_wins_it_goes_on_and_finds_the_progress_after_a_restart()
    {
        var prefs = new PreferenceStore();
        using (var game = TestGame.Launch(setup: new Setup { Prefs = prefs }))
        {
            game.PlayUntilShown("TitleScene", seconds: 20);
            game.Click("PlayButton");
            game.PlayUntilShown("SelectWorld");
            // The gift's box comes up over the worlds on the first visit of the day, so it has to
            // be closed before World1 can be clicked.
            TakeTheDailyGift(game);
            game.Click("World1");
            game.PlayUntilShown("SelectLevel");
            game.Click("Page1/Level1");
            game.PlayUntilShown("Main");
            game.PlayUntil(() => GameState.canPlay);
            var balance = GameState.hint.GetValue();
            game.Click("HintButton");
            Assert.Equal(balance - 1, GameState.hint.GetValue());

            game.Solve();
            game.PlayUntilWon();
            game.Click("NextButton");
            game.PlayUntilShown("Main");
            game.PlayUntil(() => GameState.canPlay);

            Assert.Equal(2, GameState.chosenLevel);
            Assert.Equal(2, LevelController.GetUnlockLevel(1));
            game.Quit();
        }

        using var restarted = TestGame.Launch(setup: new Setup { Prefs = prefs });
        restarted.PlayUntilShown("TitleScene", seconds: 20);
        // Nothing was won in this second game, so the unlocked level can only have come from the
        // shared store.
        Assert.Equal(2, LevelController.GetUnlockLevel(1));
    }

    [Fact]
    public void The_daily_gift_comes_once_a_day()
    {
        // From nine in the morning, eight hours more is 17:00 on the same day, and one day more is
        // the next date.
        var start = new DateTimeOffset(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);
        var prefs = new PreferenceStore();
        using (var game = TestGame.Launch("SelectWorld", new Setup { Prefs = prefs, StartTime = start }))
        {
            TakeTheDailyGift(game);
            game.Quit();
        }

        using (var sameDay = TestGame.Launch("SelectWorld", new Setup { Prefs = prefs, StartTime = start.AddHours(8) }))
        {
            sameDay.Play(1);
            Assert.False(DialogController.instance!.IsDialogShowing(DialogType.DailyGift));
            sameDay.Quit();
        }

        using var nextDay = TestGame.Launch("SelectWorld", new Setup { Prefs = prefs, StartTime = start.AddDays(1) });
        TakeTheDailyGift(nextDay);
    }

    // Opens the box of the day's gift, and finds one or two more hints in the balance.
    static void TakeTheDailyGift(TestGame game)
    {
        // With no dialog controller yet, the comparison with true gives false and the wait goes
        // on.
        game.PlayUntil(() => DialogController.instance?.IsDialogShowing(DialogType.DailyGift) == true, seconds: 2);
        // Read while the box is still closed, so that the difference at the end holds the whole
        // gift.
        var before = GameState.hint.GetValue();
        game.Play(0.4);
        game.Click("OpenButton");
        // The box takes its time to open, and OkButton is pressed only after that.
        game.Play(1.3);
        game.Click("OkButton");
        game.PlayUntil(() => DialogController.instance?.IsDialogShowing() == false);
        game.Play(0.3);
        Assert.InRange(GameState.hint.GetValue() - before, 1, 2);
    }

    [Fact]
    public void A_hint_costs_one_and_shows_a_ghost_that_takes_no_pointer()
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 1);
        var balance = GameState.hint.GetValue();

        game.Click("HintButton");

        var ghost = Assert.Single(TileRegion.instance.hintPieces);
        Assert.Equal(balance - 1, GameState.hint.GetValue());
        Assert.All(ghost.tiles, cell => Assert.False(cell.Image.CatchesPointer));
    }

    [Theory]
    [InlineData(0.0)]
    [InlineData(0.5)]
    public void A_gift_box_put_away_before_it_has_opened_still_gives_its_hints(double afterOpenPressed)
    {
        // The two cases are a box never opened, at 0, and one closed half a second into its
        // opening. The hints must arrive in both, and only once, since twice could exceed two.
        using var game = TestGame.Launch("Main");
        var before = GameState.hint.GetValue();
        (GameState.chosenWorld, GameState.chosenLevel) = (1, 3);
        LoadingScreenController.nextSceneName = "Main";
        Stage.Load("Main");
        game.PlayUntil(() => DialogController.instance?.IsDialogShowing(DialogType.LevelGift) == true);
        game.Play(0.4);
        if (afterOpenPressed > 0)
        {
            game.Click("OpenButton");
            game.Play(afterOpenPressed);
        }

        // Escape puts the box away in place of its own button; the two seconds after it leave time
        // for closing and for the hints to be credited.
        game.Press(Key.Escape);
        game.Play(2);

        Assert.False(DialogController.instance!.IsDialogShowing());
        Assert.InRange(GameState.hint.GetValue() - before, 1, 2);
    }

    [Fact]
    public void Every_fourth_level_gives_its_gift_once()
    {
        // A gift box shows half a second after its level opens.
        const double GiftWait = 1;
        using var game = TestGame.Launch("Main");
        var gifts = new List<(int Level, int Hints)>();

        // The second round visits the same twelve levels again, and must add nothing to the list.
        foreach (var level in Enumerable.Range(1, 12).Concat(Enumerable.Range(1, 12)))
        {
            var before = GameState.hint.GetValue();
            game.OpenLevel(1, level);
            game.Play(GiftWait);
            // Either sign counts as a gift, a changed balance or a box on show, so a repeated gift
            // would be noticed even if it paid nothing.
            if (GameState.hint.GetValue() != before || DialogController.instance!.IsDialogShowing(DialogType.LevelGift))
                gifts.Add((level, GameState.hint.GetValue() - before));
        }

        // The gifts lie four levels apart, starting with level 3 and not with level 4.
        Assert.Equal([3, 7, 11], gifts.Select(gift => gift.Level));
        Assert.All(gifts, gift => Assert.InRange(gift.Hints, 1, 2));
    }
}
