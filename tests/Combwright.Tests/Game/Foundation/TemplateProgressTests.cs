/*
 * Checks level progress, the coin balance and the rating flow through their static controllers,
 * each test in a game of its own. Results are read back through the same controllers, and through
 * notices where the order of events matters.
 */
namespace Combwright.Tests.Game.Foundation;

public sealed class TemplateProgressTests
{
    [Fact]
    public void A_fresh_store_has_every_world_at_its_first_level_and_a_thousand_coins()
    {
        using var game = TestGame.Empty();

        Assert.All(Enumerable.Range(1, 4), world => Assert.Equal(1, LevelController.GetUnlockLevel(world)));
        Assert.Equal((1000, 1, 1), (CurrencyController.GetBalance(), LevelController.GetCurrentLevel(), LevelController.GetMovedLevel()));

        // The lower second result must not replace the better first one. The raw preference is
        // also read, to show that the stars are not stored as plain text.
        LevelController.SetNumStar(5, 3);
        LevelController.SetNumStar(5, 2);
        Assert.Equal(3, LevelController.GetNumStar(5, 0));
        Assert.NotEqual("3", App.Prefs.GetString("num_star_level_5"));
    }

    [Fact]
    public void Coins_are_credited_and_debited_with_notices_in_order_and_never_overdrawn()
    {
        using var game = TestGame.With(() => [new SceneObject("Jobs", new JobWorker())]);
        List<string> notices = [];
        CurrencyController.onBalanceChanged += () => notices.Add("changed");
        CurrencyController.onBallanceIncreased += amount => notices.Add($"+{amount}");

        // The balance goes from 1000 to 1010, so a debit of 1011 is refused without a notice and
        // one of 1010 empties it exactly. The leaderboard score stays at the 10 credited.
        CurrencyController.CreditBalance(10);
        Assert.False(CurrencyController.DebitBalance(1011));
        Assert.True(CurrencyController.DebitBalance(1010));

        Assert.Equal(["changed", "+10", "changed"], notices);
        Assert.Equal((0, 10), (CurrencyController.GetBalance(), CUtils.GetLeaderboardScore()));
    }

    [Fact]
    public void Rating_tells_the_scenes_hook_opens_the_store_and_remembers()
    {
        var jobs = new JobWorker();
        using var game = TestGame.With(() => [new SceneObject("Jobs", jobs)]);
        var told = 0;
        jobs.onLink2Store = () => told++;

        CUtils.RateGame();

        Assert.Equal((1, true), (told, CUtils.IsGameRated()));
        Assert.Equal(["LinkGooglePlay"], game.Activity.Calls);
    }
}
