/*
 * Plays a ScreenController against the persistent objects of AdTemplates, to check when
 * interstitials may show and that empty unit ids bring none. Time passes only through Play and
 * Step, so each wait is an exact sum of seconds. Each limit is tested from both sides, just before
 * and just after it.
 */
using Combwright.Content.Templates;
using Combwright.Game.Foundation.Util;
using Combwright.Game.Screens;
using Combwright.Game.Services.Ads;

namespace Combwright.Tests.Game.Services.Ads;

/// <summary>The screens' ad pacing over the house network, on the fake clock.</summary>
public sealed class PacingTests
{
    static TestGame Launch(Setup? setup = null) => TestGame.With(
        () =>
        [
            new SceneObject("Settings", new GenericGameSettings()),
            .. AdTemplates.Persistent(),
            new SceneObject("ScreenController", new ScreenController()),
        ],
        setup);

    /// <summary>
    /// Looked up at each use, so it needs a launched game.
    /// </summary>
    static ScreenController Screen => Stage.Get<ScreenController>();

    [Fact]
    public void No_interstitial_shows_in_the_first_168_s_nor_within_186_s_of_the_last()
    {
        using var game = Launch();
        Screen.SetupAds();
        game.Play(1);
        Assert.True(AdMobController.IsFullscreenLoaded());

        // 1 + 166 = 167 s is still refused; 1.1 s more makes 168.1 s and is allowed.
        game.Play(166);
        Assert.False(Screen.ShowInterstitial());
        game.Play(1.1);
        Assert.True(Screen.ShowInterstitial());
        game.Step();
        Assert.True(Stage.IsInterrupted);

        // Game time stands still while the ad is up, and Escape closes it.
        game.Play(30);
        game.Press(Key.Escape);
        game.Play(1);
        Assert.False(Stage.IsInterrupted);
        Assert.True(AdMobController.IsFullscreenLoaded());

        // About 1 s has passed since the closing, so this makes 185 s and is refused; 1.1 s more
        // passes 186. The 30 s with the ad up do not count.
        game.Play(184);
        Assert.False(Screen.ShowInterstitial());
        game.Play(1.1);
        Assert.True(Screen.ShowInterstitial());
    }

    [Fact]
    public void A_game_whose_unit_ids_are_empty_shows_no_ad_and_waits_for_none()
    {
        var ids = new[] { "BannerId", "InterstitialId", "RewardedId", "RewardedInterstitialId", "AppOpenId" };
        using var game = Launch(new Setup { Settings = ids.ToDictionary(id => "Ads:" + id, _ => "") });
        Screen.SetupAds();
        Screen.ShowBannerAd(true);
        // Longer than the 168 s opening wait, so the refusal below cannot come from pacing.
        game.Play(200);

        Assert.False(Screen.ShowInterstitial());
        Screen.ShowRewardAd();
        game.Play(1);

        Assert.False(Stage.IsInterrupted);
        // The mark would be on screen if the house network had drawn a banner.
        Assert.DoesNotContain(HouseAdTemplates.MarkText, TestGame.Texts());
        Assert.False(AdMobController.isInterstitialRequestInProgress || AdMobController.isRewardVideoRequestInProgress);
    }
}
