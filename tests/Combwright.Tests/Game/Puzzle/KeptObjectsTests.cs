namespace Combwright.Tests.Game.Puzzle;

public sealed class KeptObjectsTests
{
    [Fact]
    public void The_first_scene_places_the_kept_stores_game_services_and_ad_stand_ins_once_and_every_scene_adds_coin_credits_to_the_score()
    {
        using var game = TestGame.Launch();
        game.PlayUntilShown("TitleScene", seconds: 20);
        var kept = (LevelManager.mInstance, AdsController.Instance, AdmobController.instance, GameServicesManager.GetInstance());
        Assert.All((Component?[])[kept.Item1, kept.Item2, kept.Item3, kept.Item4], component => Assert.True(component is { IsAlive: true }));
        CurrencyController.CreditBalance(30);

        game.Click("PlayButton");
        game.PlayUntilShown("SelectWorld");
        CurrencyController.CreditBalance(20);

        Assert.Equal(kept, (LevelManager.mInstance, AdsController.Instance, AdmobController.instance, GameServicesManager.GetInstance()));
        Assert.Equal((1, 1, 1, 1), (Stage.FindAll<LevelManager>().Count, Stage.FindAll<AdsController>().Count, Stage.FindAll<AdmobController>().Count,
            Stage.FindAll<GameServicesManager>().Count));
        Assert.Equal(50, CUtils.GetLeaderboardScore());
    }
}
