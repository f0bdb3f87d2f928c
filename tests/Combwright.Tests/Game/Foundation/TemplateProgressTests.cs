using Quennick;

namespace Combwright.Tests.Game.Foundation;

public sealed class TemplateProgressTests
{
    [Fact]
    public void A_fresh_store_has_every_world_at_its_first_level_and_a_thousand_coins()
    {
        using var game = TestGame.Empty();

        Assert.All(Enumerable.Range(1, 4), world => Assert.Equal(1, LevelController.GetUnlockLevel(world)));
        Assert.Equal((1000, 1, 1), (CurrencyController.GetBalance(), LevelController.GetCurrentLevel(), LevelController.GetMovedLevel()));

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

        CurrencyController.CreditBalance(10);
        Assert.False(CurrencyController.DebitBalance(1011));
        Assert.True(CurrencyController.DebitBalance(1010));

        Assert.Equal(["changed", "+10", "changed"], notices);
        Assert.Equal((0, 10), (CurrencyController.GetBalance(), CUtils.GetLeaderboardScore()));
    }

    [Fact]
    public void The_balance_label_follows_the_coins()
    {
        using var game = TestGame.With(() => [new SceneObject("Coins", new Label(), new CurrencyBallance())]);
        Assert.Equal("1000", TestGame.Object("Coins").Get<Label>().Text);

        CurrencyController.CreditBalance(25);

        Assert.Equal("1025", TestGame.Object("Coins").Get<Label>().Text);
    }

    [Fact]
    public void A_bar_lights_its_stars_as_it_passes_their_targets_and_never_puts_them_out()
    {
        SceneObject[] stars = [new SceneObject("Star1").Inactive(), new SceneObject("Star2").Inactive()];
        var bar = new CProgress { targetsPercent = [0.3f, 0.6f], maxProgress = 10, stars = stars };
        using var game = TestGame.With(() => [new SceneObject("Bar", bar).Sized(200, 20), .. stars]);

        bar.Current = 7;
        bar.Current = 2;

        Assert.Equal((true, true, 2), (stars[0].Active, stars[1].Active, bar.GetReachedTarget()));
        Assert.Equal(40, bar.Transform.SizeDelta.X, 3);
    }

    [Fact]
    public void Achievements_count_their_steps_and_store_a_taken_reward_only_when_saved()
    {
        using var game = TestGame.Empty();
        var store = new Achievements();
        List<string> completed = [];
        store.onAchievementComplete = achievement => completed.Add(achievement.id);
        store.Load("""[{"id":"first","reward_type":"coins","reward_number":50},{"id":"ten","totalStep":10,"currentStep":8}]""");

        store.Increasement("first", 1);
        store.Increasement("ten", 5);
        store.Increasement("ten", 1);
        store.ReceiveReward("first");

        Assert.Equal(["first", "ten", "ten"], completed);
        Assert.False(store.GetAchievementFromPref("first")!.reward.received);
        Assert.Equal(["ten"], store.GetAchievementsToShow().Select(achievement => achievement.id));
        store.SaveAllAchievements();

        var again = new Achievements();
        again.Load("""[{"id":"first"},{"id":"ten","totalStep":10}]""");
        again.UpdateData();
        Assert.Equal((true, true, 10), (again.achievements[0].isUnlocked, again.achievements[0].reward.received, again.achievements[1].currentStep));
        Assert.Equal(
            """{"id":"first","description":"","icon":"","isUnlocked":true,"type":"","currentStep":1,"totalStep":1,"reward_type":"coins","reward_number":50,"isRewardReceived":true}""",
            CPlayerPrefs.GetString("achievement_first"));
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
