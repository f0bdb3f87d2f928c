/*
 * Covers three pieces of progress display and storage: a label that follows the coin balance, a
 * bar with stars at set shares of its maximum, and an achievement store that keeps its records in
 * the preferences.
 */
using Combwright.Legacy.Foundation.Progress;

namespace Combwright.Tests.Legacy.Foundation;

public sealed class TemplateProgressTests
{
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

        // 7 of 10 is 0.7, past both 0.3 and 0.6, so both stars light. The fall to 0.2 narrows the
        // bar to 200 * 0.2 = 40 but leaves the stars and the reached target as they were.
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

        // The record gives no totalStep, and the default of 1 makes a single step complete it.
        store.Increasement("first", 1);
        // 8 + 5 passes the total of 10, so the count stops at 10. The further step below changes
        // nothing but reports the completion again.
        store.Increasement("ten", 5);
        store.Increasement("ten", 1);
        // Taking the reward removes "first" from the achievements to show, while its stored record
        // stays unreceived until SaveAllAchievements.
        store.ReceiveReward("first");

        Assert.Equal(["first", "ten", "ten"], completed);
        Assert.False(store.GetAchievementFromPref("first")!.reward.received);
        Assert.Equal(["ten"], store.GetAchievementsToShow().Select(achievement => achievement.id));
        store.SaveAllAchievements();

        var again = new Achievements();
        again.Load("""[{"id":"first"},{"id":"ten","totalStep":10}]""");
        // Load brings only the bare definitions; UpdateData then lays the saved progress over
        // them.
        again.UpdateData();
        Assert.Equal((true, true, 10), (again.achievements[0].isUnlocked, again.achievements[0].reward.received, again.achievements[1].currentStep));
        Assert.Equal(
            """{"id":"first","description":"","icon":"","isUnlocked":true,"type":"","currentStep":1,"totalStep":1,"reward_type":"coins","reward_number":50,"isRewardReceived":true}""",
            CPlayerPrefs.GetString("achievement_first"));
    }
}
