/*
 * Checks the static face of AdMobController over a scripted network: consent extras, the life of
 * an interstitial, expiry, volumes, disposal, the single instance and the template calls in
 * CUtils. A typical test launches the rig, asks for an ad, lets the scripted network fill, fail or
 * close it, and steps a frame so that the controller takes the event up. Asking for an ad sets the
 * controller up when that has not happened yet, so few tests call Initialize themselves. State
 * lives in static fields, which the tests read and sometimes set directly to reach a case.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Ads;

namespace Combwright.Tests.Game.Services.Ads;

public sealed class AdMobControllerTests
{
    readonly AdsRig rig = new();

    /// <summary>
    /// An absent choice counts like "npa". Even then a status of Required or Obtained leaves the
    /// extra out, so the request carries it only where both conditions hold.
    /// </summary>
    [Theory]
    [InlineData(null, ConsentStatus.NotRequired, true)]
    [InlineData("npa", ConsentStatus.NotRequired, true)]
    [InlineData("npa", ConsentStatus.Required, false)]
    [InlineData("npa", ConsentStatus.Obtained, false)]
    [InlineData("pa", ConsentStatus.NotRequired, false)]
    [InlineData("cmp", ConsentStatus.NotRequired, false)]
    [InlineData("", ConsentStatus.NotRequired, false)]
    public void Only_npa_where_consent_is_not_required_asks_for_ads_that_are_not_personalised(string? stored, ConsentStatus status, bool asks)
    {
        // Stored before the launch, and not at all for null, so that the absent key is itself a
        // case.
        if (stored is not null)
            rig.Prefs.SetString("GDPR_npa", stored);

        rig.Consent.Status = status;
        using var game = rig.Launch();

        AdMobController.CreateFullscreen();

        var extras = Assert.Single(rig.Network.Loads).Request.Extras;
        Assert.Equal(asks ? [new("npa", "1")] : [], extras);
    }

    [Fact]
    public void An_interstitial_shows_once_and_its_closing_reaches_the_screen_a_frame_later()
    {
        using var game = rig.Launch(() => new SceneObject("Screen", new ClosingScreen()));
        var screen = Stage.Get<ClosingScreen>();
        InterstitialAdListener.Instance!.screenController = screen;
        AdMobController.CreateFullscreen();
        // The second call finds a request in progress and adds none, which the single load below
        // proves.
        AdMobController.CreateFullscreen();
        var ad = Assert.Single(rig.Network.Loads).Fill();
        game.Step();
        Assert.True(AdMobController.IsFullscreenLoaded());

        AdMobController.ShowFullscreen();
        // Asked twice within one frame, the ad must still be shown only once.
        AdMobController.ShowFullscreen();
        game.Step();
        Assert.Equal(1, ad.Shows);
        Assert.True(AdMobController.IsInterstitialOpen());

        ad.Close();
        game.Step();
        Assert.Equal((false, 1), (AdMobController.IsInterstitialOpen(), screen.Closings));

        // The reload signal brings the next request, and a show asked for meanwhile does not show the used ad again.
        Assert.Equal(2, rig.Network.Of("interstitial").Count);
        Assert.True(ad.IsDestroyed);
        AdMobController.ShowFullscreen();
        game.Step(3);
        Assert.Equal((1, 1), (ad.Shows, screen.Closings));
    }

    [Fact]
    public void After_a_failed_load_one_show_finds_nothing_and_the_next_requests_again()
    {
        using var game = rig.Launch();
        AdMobController.CreateFullscreen();
        rig.Network.Loads[0].Fail();
        game.Step();
        // False here means that an ad still seems to wait for its show. The first show therefore
        // only logs that nothing is ready, and the second one sends the new request.
        Assert.False(AdMobController.hasShownTheCurrentlyLoadedInterstitial);

        AdMobController.ShowFullscreen();
        Assert.Contains("Interstitial is not ready yet.", game.LogLines);
        Assert.Single(rig.Network.Loads);

        AdMobController.ShowFullscreen();
        Assert.Equal(2, rig.Network.Loads.Count);
    }

    [Fact]
    public void A_request_that_could_not_start_does_not_block_the_next()
    {
        // Makes just the first set-up throw. The controller catches that, logs it and clears its
        // progress flag; otherwise the next call would take a request to be running and send none.
        rig.Network.FailingInitializations = 1;
        using var game = rig.Launch();

        var errors = game.CatchErrors(AdMobController.CreateFullscreen);

        Assert.StartsWith("AdMobController ERROR in Initialize() ", Assert.Single(errors));
        Assert.False(AdMobController.isInterstitialRequestInProgress);
        AdMobController.CreateFullscreen();
        Assert.Single(rig.Network.Loads);
        Assert.True(AdMobController.isInterstitialRequestInProgress);
    }

    [Fact]
    public void A_game_whose_interstitial_id_is_empty_never_asks_the_network_and_never_waits()
    {
        var setup = new Setup { Settings = { ["Ads:InterstitialId"] = "" }, ChangeHost = host => host with { Ads = rig.Network } };
        using var game = TestGame.With(() => [new SceneObject("Ads", new AdMobController())], setup);

        AdMobController.CreateFullscreen();
        AdMobController.ShowFullscreen();
        // Shown twice because, after a miss, it is the second show that sends a new request; here
        // even that must not reach the network.
        AdMobController.ShowFullscreen();

        Assert.Empty(rig.Network.Loads);
        Assert.Equal((false, false), (AdMobController.isInterstitialRequestInProgress, AdMobController.IsFullscreenLoaded()));
    }

    /// <summary>
    /// The limit lies at two hours and either clock alone can pass it: 119 minutes keep the ad and
    /// 121 drop it, and 7201 game seconds are one second more than two hours.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(119, 0, true)]
    [InlineData(121, 0, false)]
    [InlineData(0, 7201, false)]
    public void An_unshown_interstitial_that_has_sat_too_long_is_thrown_away(int wallMinutes, int gameSeconds, bool ready)
    {
        using var game = rig.Launch();
        AdMobController.CreateFullscreen();
        var ad = rig.Network.Loads[0].Fill();
        game.Step();

        game.Time.Advance(TimeSpan.FromMinutes(wallMinutes));
        // Moving the stamp back ages the ad in game time without playing two hours of frames.
        AdMobController.lastInterstitialTimestamp -= gameSeconds;
        game.Step();

        // Tuple elements are evaluated from left to right, so readiness is asked before the ad's
        // destruction is read.
        Assert.Equal((ready, !ready), (AdMobController.IsFullscreenReady(), ad.IsDestroyed));
    }

    [Fact]
    public void The_network_hears_a_volume_only_when_it_becomes_the_lower_of_the_two()
    {
        using var game = rig.Launch();
        // Set before the network is initialised, so 0.8 is not sent.
        AdMobController.SetSoundVolume(0.8f);
        AdMobController.Initialize();

        AdMobController.SetSoundVolume(0.5f);
        AdMobController.SetMusicVolume(0.5f);
        AdMobController.SetMusicVolume(0.25f);
        AdMobController.SetSoundVolume(0.9f);

        // Sound at 0.5 lowers the minimum and is sent; music at 0.5 only equals it. Music at 0.25
        // lowers it again, and sound at 0.9 leaves the minimum at 0.25, so nothing more is sent.
        Assert.Equal([0.5f, 0.25f], rig.Network.Volumes);
    }

    [Fact]
    public void Disposing_before_set_up_leaves_every_ad_field_as_it_was()
    {
        using var game = rig.Launch();
        // The values that a dispose after set-up resets.
        (AdMobController.isBannerLoaded, AdMobController.hasShownTheCurrentlyLoadedInterstitial) = (true, false);
        (AdMobController.lastInterstitialTimestamp, AdMobController.lastRewardVideoRequestTimestamp) = (5, 6);

        AdMobController.DisposeAllAds();

        Assert.Equal((true, false, 5f, 6f), (AdMobController.isBannerLoaded, AdMobController.hasShownTheCurrentlyLoadedInterstitial,
            AdMobController.lastInterstitialTimestamp, AdMobController.lastRewardVideoRequestTimestamp));
        // Disposing must not set the controller up on the way, so the network has seen no
        // initialisation either.
        Assert.Equal((false, 0), (AdMobController.isInitialized, rig.Network.Initializations));
    }

    [Fact]
    public void Disposing_after_set_up_destroys_the_banner_the_interstitial_and_the_rewarded_video()
    {
        using var game = rig.Launch();
        AdMobController.ShowBannerAd();
        AdMobController.CreateFullscreen();
        AdMobController.CreateRewardBasedVideo();
        rig.Network.Banners[0].Arrive();
        // ToList makes the fills happen here. Left lazy, Select would fill the ads only when the
        // list is first read, after the disposal.
        var ads = rig.Network.Loads.Select(load => load.Fill()).ToList();
        game.Step();
        // Sorted by name, since the order of the two requests does not matter here.
        Assert.Equal(["interstitial", "rewarded"], rig.Network.Loads.Select(load => load.Kind).Order());

        AdMobController.DisposeAllAds();

        Assert.True(rig.Network.Banners[0].IsDestroyed);
        Assert.All(ads, ad => Assert.True(ad.IsDestroyed));
        Assert.Equal((false, false, false), (AdMobController.isBannerLoaded, AdMobController.IsFullscreenLoaded(), AdMobController.IsRewardVideoReady()));
    }

    [Fact]
    public void A_second_controller_removes_itself_and_the_first_outlives_the_scene()
    {
        // The rig's scene already holds a controller, so this one is the surplus copy; the step
        // gives it a frame to go.
        using var game = rig.Launch(() => new SceneObject("Copy", new AdMobController()));
        var first = AdMobController.Instance!;

        game.Step();

        Assert.Single(Stage.FindAll<AdMobController>());
        Assert.Same(first, Stage.Get<AdMobController>());
    }

    [Fact]
    public void The_templates_banner_and_interstitial_calls_go_through_the_screen_of_the_scene()
    {
        using var game = rig.Launch(() => new SceneObject("ScreenController", new HXGameScreenController()));
        // No ad is asked for here: the screen itself requests the banner and the interstitial
        // within these seconds.
        game.Play(3);
        var banner = Assert.Single(rig.Network.Banners);
        banner.Arrive();
        game.Step();
        Assert.True(banner.IsShowing);

        CUtils.CloseBannerAd();
        Assert.False(banner.IsShowing);
        Assert.False(ScreenController.bannerAdWasOn);

        rig.Network.Of("interstitial")[0].Fill();
        // With the 3 s before, about 173 s of game time have passed, beyond the 168 s in which
        // PacingTests sees a screen refuse interstitials.
        game.Play(170);
        var ad = rig.Network.Of("interstitial")[0].Ad!;
        CUtils.ShowInterstitialAd();
        game.Step();

        Assert.Equal(1, ad.Shows);
        // The listener must point at this screen, or the closing of the ad would not be passed on
        // to it.
        Assert.Same(Stage.Get<HXGameScreenController>(), InterstitialAdListener.Instance!.screenController);
    }

    [Fact]
    public void Without_a_screen_the_template_hides_the_banner_through_the_controller()
    {
        using var game = rig.Launch();
        AdMobController.ShowBannerAd();
        rig.Network.Banners[0].Arrive();
        game.Step();

        CUtils.CloseBannerAd();

        Assert.False(rig.Network.Banners[0].IsShowing);
        // The wish for a banner is cleared as well, so one that arrives later would not be shown.
        Assert.False(AdMobController.isBannerSetToVisibleByApp);
    }
}
