/*
 * Follows the components that outlive a change of scene, from the title on. One test compares the
 * instances before and after a change and counts them on the stage, the other credits coins in
 * four scenes in turn and reads the score each time. Both would show a second copy made by a later
 * scene.
 */
namespace Combwright.Tests.Game.Puzzle;

public sealed class KeptObjectsTests
{
    [Fact]
    public void The_first_scene_places_the_kept_stores_game_services_and_ad_stand_ins_once_and_the_next_scene_keeps_the_same()
    {
        using var game = TestGame.Launch();
        game.PlayUntilShown("TitleScene", seconds: 20);
        var kept = (LevelManager.mInstance, AdsController.Instance, AdmobController.instance, GameServicesManager.GetInstance());
        Assert.All((Component?[])[kept.Item1, kept.Item2, kept.Item3, kept.Item4], component => Assert.True(component is { IsAlive: true }));

        game.Click("PlayButton");
        game.PlayUntilShown("SelectWorld");

        Assert.Equal(kept, (LevelManager.mInstance, AdsController.Instance, AdmobController.instance, GameServicesManager.GetInstance()));
        // The static instances could match while a duplicate sits beside them, so the stage itself
        // is counted.
        Assert.Equal((1, 1, 1, 1), (Stage.FindAll<LevelManager>().Count, Stage.FindAll<AdsController>().Count, Stage.FindAll<AdmobController>().Count,
            Stage.FindAll<GameServicesManager>().Count));
    }

    [Fact]
    public void A_coin_credit_adds_to_the_leaderboard_score_once_in_every_scene_from_the_title_to_the_puzzle()
    {
        using var game = TestGame.Launch("TitleScene", new Setup
        {
            // Today's gift is taken, so that no box stands in the way of the worlds.
            BeforeFirstScene = () => CPlayerPrefs.SetInt("day_action_daily_gift", (int)CUtils.GetCurrentTimeInDays()),
        });
        game.PlayUntilShown("TitleScene");
        CurrencyController.CreditBalance(10);
        var scores = new List<int> { CUtils.GetLeaderboardScore() };

        foreach (var (button, scene) in new[] { ("PlayButton", "SelectWorld"), ("World1", "SelectLevel"), ("Page1/Level1", "Main") })
        {
            game.Click(button);
            game.PlayUntilShown(scene);
            // Each credit must add exactly 10. If entering a scene hooked up the score once more,
            // the steps would grow beyond that.
            CurrencyController.CreditBalance(10);
            scores.Add(CUtils.GetLeaderboardScore());
        }

        Assert.Equal([10, 20, 30, 40], scores);
    }
}
