using Combwright.Content.Templates;
using Combwright.Game.Foundation.Util;
using Combwright.Game.Services.Ads;
using Combwright.HouseAds;

namespace Combwright.Tests.HouseAds;

public sealed class HouseAdNetworkTests
{
    static TestGame Launch() => TestGame.With(() =>
    [
        new SceneObject("Settings", new GenericGameSettings()),
        .. AdTemplates.Persistent(),
        new SceneObject("Game", new Watcher()),
    ]);

    static Watcher Game => Stage.Get<Watcher>();

    [Fact]
    public void An_interstitial_pauses_the_game_and_Escape_closes_it_without_reaching_the_game()
    {
        using var game = Launch();
        AdMobController.CreateFullscreen();
        game.PlayUntil(AdMobController.IsFullscreenLoaded);

        AdMobController.ShowFullscreen();
        game.Step();
        Assert.True(AdMobController.IsInterstitialOpen());
        Assert.Contains(HouseAdTemplates.MarkText, TestGame.Texts());
        // The order matters: focus goes before the pause, and on closing it returns before the
        // resume.
        Assert.Equal(["lost focus", "pause"], Game.Heard);
        // The count is taken with the ad open; a second of play must not add to it, though the ad
        // itself keeps running.
        var frames = Game.Frames;
        game.Play(1);
        Assert.Equal(frames, Game.Frames);

        game.Press(Key.Escape);
        game.Step(2);

        Assert.False(AdMobController.IsInterstitialOpen());
        Assert.DoesNotContain(HouseAdTemplates.MarkText, TestGame.Texts());
        Assert.Equal(["lost focus", "pause", "focus", "resume"], Game.Heard);
        // The Watcher counts Escape in its own frames, so zero means the key that closed the ad
        // was not seen again by the resumed game.
        Assert.Equal(0, Game.Escapes);
    }

    /// <summary>
    /// The 5.2 seconds must stay above RewardCountdown.Seconds and the 2 below it, or the cases no
    /// longer match their outcomes. Either way the outcome is heard before the closing.
    /// </summary>
    [Theory]
    [InlineData(5.2, "completed|closed")]
    [InlineData(2, "incomplete|closed")]
    public void A_rewarded_spot_pays_only_when_it_has_run_its_course(double watched, string heard)
    {
        using var game = Launch();
        AdMobController.CreateRewardBasedVideo();
        game.PlayUntil(AdMobController.IsRewardVideoReady);

        AdMobController.ShowRewardVideo();
        game.Play(watched);
        Assert.Equal(watched > RewardCountdown.Seconds, TestGame.Texts().Contains("Reward earned!"));
        game.Click("CloseButton");
        game.Step(2);

        Assert.Equal(heard, string.Join("|", Game.Outcome));
    }

    [Fact]
    public void The_banner_lies_in_the_room_kept_for_it_and_follows_the_app_across_scenes()
    {
        using var game = Launch();
        AdMobController.ShowTopBannerAd();
        game.PlayUntil(() => AdMobController.IsBannerAdAvailable());
        game.Step();

        var strip = TestGame.Object("HouseBanner/Strip");
        var top = TestGame.PixelOf(strip).Y;
        // Pixels count upwards from the bottom of a 960 pixel window. The banner height is in
        // interface units, so 960 / Ui.ScreenHeight turns it into pixels, and the strip must lie
        // within that band at the top.
        Assert.InRange(top, 960 - Ui.BannerHeight * 960 / Ui.ScreenHeight, 960);

        AdMobController.HideBannerAd();
        game.Step();
        Assert.DoesNotContain(Stage.ActiveObjects(), part => part.Name == "HouseBanner");

        // The banner is asked for before the scene changes and not again afterwards, so finding it
        // later shows that it survived the load.
        AdMobController.ShowBannerAd();
        Stage.Load("Sandbox");
        game.Step(2);
        Assert.Contains(Stage.ActiveObjects(), part => part.Name == "HouseBanner");
    }

    [Fact]
    public void Nothing_of_the_ads_shows_before_one_is_asked_for()
    {
        using var game = Launch();
        game.Step();

        Assert.DoesNotContain(Stage.ActiveObjects(), part => part.Name is "Scrim" or "Cover" or "HouseBanner");
    }

    /// <summary>Stands for the game behind the ads.</summary>
    sealed class Watcher : RewardAdListener
    {
        public List<string> Heard { get; } = [];

        public List<string> Outcome { get; } = [];

        public int Frames { get; private set; }

        public int Escapes { get; private set; }

        public override void OnRewardVideoCompleted() => Outcome.Add("completed");

        public override void OnRewardVideoIncomplete() => Outcome.Add("incomplete");

        public override void OnRewardVideoClosed() => Outcome.Add("closed");

        protected override void OnFrame()
        {
            Frames++;
            // WentDown is true only in the frame of the press, so holding the key does not count
            // twice.
            Escapes += Keys.WentDown(Key.Escape) ? 1 : 0;
        }

        protected override void OnPause(bool isPaused) => Heard.Add(isPaused ? "pause" : "resume");

        protected override void OnFocus(bool hasFocus) => Heard.Add(hasFocus ? "focus" : "lost focus");
    }
}
