/*
 * Checks that the loading scene passes on to the next scene, with and without an interstitial, and
 * that no failing ad leaves it stuck. The next scene's name and the wish for an ad are static
 * members of LoadingScreenController, so they are set before the loading scene starts.
 * LaunchWithAd prepares a loaded ad and enters the loading scene; the tests then let the ad show,
 * fail or close and wait for the next scene.
 */
using Combwright.Content.Legacy.Gallery;
using Combwright.Tests.Game.Services.Ads;

namespace Combwright.Tests.Game.Screens;

public sealed class LoadingScreenTests
{
    const string Next = SceneNames.ServicesGallery;

    readonly AdsRig rig = new();

    [Fact]
    public void Without_an_ad_the_next_scene_opens_within_the_frame_countdown()
    {
        var setup = new Setup { BeforeFirstScene = () => LoadingScreenController.nextSceneName = Next };
        using var game = TestGame.Launch(SceneNames.Loading, setup);

        // The frame limit ends the wait, so a pass that is too slow fails at the check below.
        game.PlayUntil(() => Stage.SceneName == Next || Clock.Frame > 13);

        Assert.Equal(Next, Stage.SceneName);
    }

    [Fact]
    public void Two_passes_without_a_name_load_the_same_scene_again()
    {
        using var game = TestGame.Launch(SceneNames.Loading, new Setup { BeforeFirstScene = () => LoadingScreenController.nextSceneName = Next });
        game.PlayUntilScene(Next);

        // No name is set this time, so the one from the first pass has to serve again.
        Stage.Load(SceneNames.Loading);
        // Leaves the old scene first; otherwise the wait below could be met by the scene that is
        // still open.
        game.Step(2);
        game.PlayUntilScene(Next);
    }

    [Fact]
    public void An_interstitial_that_cannot_be_shown_after_all_lets_the_pass_go_on_as_one_without_an_ad()
    {
        using var game = LaunchWithAd();
        Assert.True(Screen().shouldShowInterstitialInThisInstance);

        // The countdown now forbids full-screen ads, so the show two seconds in is refused.
        AdsCountdown.coundownValue = 1;
        game.Play(2.1);

        game.PlayUntilScene(Next, seconds: 0.5);
        Assert.Equal(0, rig.Network.Of("interstitial")[0].Ad!.Shows);
    }

    [Fact]
    public void After_the_interstitial_the_bar_is_held_back_for_a_second_and_the_next_scene_follows_once_it_has_shown_full()
    {
        using var game = LaunchWithAd();
        game.Play(2.1);
        Assert.Equal(1, rig.Network.Of("interstitial")[0].Ad!.Shows);
        // The ad has shown, but the bar is held at 54 and the next scene has to wait.
        Assert.Equal(54, Screen().progressBar!.Value, 3);

        game.Play(0.6);
        Assert.Equal(SceneNames.Loading, Stage.SceneName);

        game.PlayUntilScene(Next, seconds: 1);
    }

    [Fact]
    public void An_ad_shown_before_the_load_began_that_fails_and_never_takes_the_focus_still_lets_the_next_scene_in_within_a_minute()
    {
        using var game = LaunchWithAd();

        // The app slept through its first frames, so the ad's time has come before the load could start.
        game.Time.Advance(TimeSpan.FromSeconds(3));
        game.Step();
        var ad = rig.Network.Of("interstitial")[0].Ad!;
        Assert.Equal(1, ad.Shows);
        ad.FailToShow();

        // A little over the minute the screen may wait when neither a closing nor a return of
        // focus is reported.
        game.PlayUntilScene(Next, seconds: 61);
    }

    [Fact]
    public void The_closing_passed_on_by_the_listener_to_the_loading_screen_still_holds_the_scene_back_until_the_bar_has_shown_full()
    {
        using var game = LaunchWithAd();
        game.Play(2.1);
        var ad = rig.Network.Of("interstitial")[0].Ad!;
        // The listener must point at the loading screen, or the closing below would not reach it.
        Assert.Same(Screen(), InterstitialAdListener.Instance!.screenController);

        ad.Close();
        game.Play(0.3);
        Assert.Equal(SceneNames.Loading, Stage.SceneName);

        game.PlayUntilScene(Next, seconds: 1);
    }

    [Fact]
    public void The_closing_told_by_name_to_the_loading_screen_lets_the_loaded_scene_in()
    {
        using var game = LaunchWithAd();
        game.Play(0.5);

        // Skips the listener and calls the method by name. The scene has had half a second to
        // load, so it may open almost at once, without the hold for the bar seen when the ad
        // itself closes.
        Screen().Owner.SendByName(nameof(LoadingScreenController.OnInterstitialClosedSignalFromListener));

        game.PlayUntilScene(Next, seconds: 0.1);
    }

    /// <summary>
    /// The order matters: the ad has to be loaded and the wish for it set before the loading scene
    /// starts. The grace after launch is set to zero, as it would otherwise forbid an interstitial
    /// this early.
    /// </summary>
    TestGame LaunchWithAd()
    {
        rig.Network.FillsAtOnce = true;
        rig.BeforeFirstScene = () =>
        {
            ScreenController.durationBeforeCanShowInterstitialInSeconds = 0;
            LoadingScreenController.nextSceneName = Next;
        };

        var game = rig.Launch();
        AdMobController.CreateFullscreen();
        game.Step();
        LoadingScreenController.shouldShowInterstitial = true;
        Stage.Load(SceneNames.Loading);
        game.Step();
        return game;
    }

    static LoadingScreenController Screen() => Stage.Get<LoadingScreenController>();
}
