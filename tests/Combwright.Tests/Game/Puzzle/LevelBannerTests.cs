using Combwright.HouseAds;

namespace Combwright.Tests.Game.Puzzle;

/// <summary>The house banner over a level, which a full-screen ad takes away and which comes back when the ad has gone.</summary>
public sealed class LevelBannerTests
{
    // The level asks for its banner 2 s after it starts; after an ad the screen waits a little more before it comes.
    const double LevelAsksForItsBanner = 2.5;
    const double BackWithin = 4.5;

    public static TheoryData<string> Ads => ["video after a paid one", "video that could not be shown", "interstitial before the level"];

    [Theory]
    [MemberData(nameof(Ads))]
    public void After_a_full_screen_ad_the_banner_of_the_level_is_back_as_it_was(string ad)
    {
        using var game = TestGame.Launch();
        game.PlayUntilShown("TitleScene", seconds: 20);
        game.OpenLevel(1, 1);
        game.Play(LevelAsksForItsBanner);
        Assert.True(BannerShows);

        switch (ad)
        {
            case "video after a paid one":
                game.Click("AddButton");
                WatchAndClose(game);
                game.Click("OkButton");
                game.PlayUntil(() => BannerShows && AdMobController.IsRewardVideoReady(), seconds: BackWithin);

                // With the balance spent, the hint button offers another video, which pays nothing more in this level.
                GameState.hint.SetValue(0);
                game.Click("HintButton");
                game.Play(0.5);
                game.Click("YesButton");
                WatchAndClose(game);
                break;
            case "video that could not be shown":
                // The "+" still shows, but the video it offers has gone stale meanwhile.
                game.Time.Advance(TimeSpan.FromHours(1));
                game.Step();
                game.Click("AddButton");
                game.Step();
                Assert.False(Stage.IsInterrupted);
                break;
            case "interstitial before the level":
                game.Play(ScreenController.durationBeforeCanShowInterstitialInSeconds);
                game.Solve();
                game.PlayUntilWon();
                game.Click("NextButton");
                game.PlayUntil(AdMobController.IsInterstitialOpen);
                game.Play(1);
                game.Press(Key.Escape);
                game.PlayUntilShown("Main");
                break;
        }

        Assert.False(BannerShows);
        game.PlayUntil(() => BannerShows, seconds: BackWithin);

    }

    static bool BannerShows => Stage.ActiveObjects().Any(static part => part.Name == "HouseBanner");

    static void WatchAndClose(TestGame game)
    {
        game.PlayUntil(AdMobController.IsRewardVideoAdOpen);
        game.Play(RewardCountdown.Seconds + 0.5);
        game.Click("HouseRewarded/CloseButton");
        game.Step(2);
    }
}
