/*
 * Checks when interstitials, rewarded videos and banners may appear, and when loaded ads are
 * thrown away. Launch starts a game on the ads rig with a lone ScreenController and hands that
 * controller back; the tests then call it directly and let time pass. Much of the pacing state
 * sits in static members of ScreenController and AdMobController.
 */
using Combwright.Tests.Game.Services.Ads;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Screens;

public sealed class AdPacingTests
{
    // Long frames, so that minutes of play pass quickly.
    const int FramesPerSecond = 4;

    readonly AdsRig rig = new();

    [Fact]
    public void Interstitials_wait_for_the_grace_after_launch_and_then_keep_their_spacing_unless_told_to_ignore_it()
    {
        using var game = Launch(out var screen);
        var closing = new ClosingScreen();
        // Takes the real screen's place at the listener, so that closings can be counted. A
        // refused interstitial is reported as a closing too, which is why one is counted before
        // any ad has shown.
        InterstitialAdListener.Instance!.screenController = closing;

        // The grace ends between 166 and 169 played seconds.
        game.Play(166);
        Assert.False(screen.ShowInterstitial());
        Assert.Equal(1, closing.Closings);

        game.Play(3);
        Assert.True(screen.ShowInterstitial());
        rig.Network.Of("interstitial")[0].Ad!.Close();
        game.Play(2);

        // With the 2 seconds above, 185 seconds after the ad are still too few for the next one.
        game.Play(183);
        Assert.False(screen.ShowInterstitial());
        Assert.True(screen.ShowInterstitial(shouldIgnoreLastDisplayTime: true));
    }

    [Fact]
    public void After_a_rewarded_video_the_banner_comes_back_only_after_a_wait()
    {
        using var game = Launch(out var screen);
        screen.ShowRewardAd();

        screen.ShowBannerAd(true);
        // The request is held back, not dropped: the banner turns visible later without being
        // asked for again.
        Assert.False(AdMobController.isBannerSetToVisibleByApp);
        game.Play(2.5);

        Assert.True(AdMobController.isBannerSetToVisibleByApp);
        Assert.True(ScreenController.lastInterstitialDisplayTimeInSeconds > 0);
    }

    /// <summary>
    /// The limit lies between 7100 and 7300 seconds, around two hours, and counts only where pauses
    /// are handled.
    /// </summary>
    [Theory]
    [InlineData(true, 7100, true)]
    [InlineData(true, 7300, false)]
    [InlineData(false, 7300, true)]
    public void A_long_pause_throws_the_loaded_ads_away_on_a_screen_that_handles_pauses(bool handlesPause, float awaySeconds, bool keepsAds)
    {
        using var game = Launch(out var screen);
        screen.shouldHandlePause = handlesPause;
        Assert.True(AdMobController.IsFullscreenLoaded());

        game.SetPaused(true);
        // Moves the start of the pause back instead of playing two hours. It must come before the
        // resume, which measures the time away.
        ScreenController.pauseStartTimeInSeconds = Clock.RealTime - awaySeconds;
        game.SetPaused(false);

        Assert.Equal(keepsAds, AdMobController.IsFullscreenLoaded());
    }

    [Fact]
    public void A_consent_change_throws_every_ad_away_asks_for_new_ones_and_shows_the_banner_at_the_top()
    {
        using var game = Launch(out _);
        var first = rig.Network.Of("interstitial")[0].Ad!;

        Stage.Broadcast<IOnGDPRChanged>(receiver => receiver.OnGDPRChanged("pa"));
        game.Step();

        Assert.True(first.IsDestroyed);
        Assert.Equal(2, rig.Network.Of("interstitial").Count);
        Assert.True(AdMobController.isBannerSetToVisibleByApp && AdMobController.isTopBanner);
    }

    TestGame Launch(out ScreenController screen)
    {
        // Set before the launch, so that the ads requested during it are already loaded when a
        // test begins.
        rig.Network.FillsAtOnce = true;
        var game = rig.Launch(() => new SceneObject("ScreenController", new ScreenController()));
        App.TargetFrameRate = FramesPerSecond;
        game.Step();
        screen = Stage.Get<ScreenController>();
        return game;
    }
}
