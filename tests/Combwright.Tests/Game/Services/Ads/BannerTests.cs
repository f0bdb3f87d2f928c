/*
 * Follows banners from request to arrival, hiding, replacement and disposal, using the scripted
 * banners that the rig's network records in order of creation. The controller keeps the app's wish
 * to show a banner apart from the banner's own state, and many checks turn on that difference.
 * Arrive plays the network's answer, and a step lets the controller act on it.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Ads;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Ads;

public sealed class BannerTests
{
    readonly AdsRig rig = new();

    List<ScriptedBanner> Banners => rig.Network.Banners;

    [Fact]
    public void A_loaded_banner_is_reused_where_it_is_whichever_place_is_asked_for()
    {
        using var game = rig.Launch();
        AdMobController.ShowTopBannerAd();
        Banners[0].Arrive();
        game.Step();
        AdMobController.HideBannerAd();

        // Asks for the bottom, but the loaded banner is only made visible again, so it keeps the
        // place and size it got at the top.
        AdMobController.ShowBannerAd();

        var banner = Assert.Single(Banners);
        Assert.Equal((BannerPosition.At(0, 0), BannerSize.AnchoredAdaptive, true), (banner.Position, banner.Size, banner.IsShowing));
    }

    [Fact]
    public void A_banner_on_its_way_is_waited_for_a_minute_and_then_replaced_and_still_shown()
    {
        using var game = rig.Launch();
        AdMobController.ShowBannerAd();
        game.Play(10);
        AdMobController.ShowBannerAd();
        Assert.Single(Banners);

        // 10 + 51 = 61 s since the first request. The call at 10 s did not restart the minute, or
        // the old banner would still be waited for.
        game.Play(51);
        AdMobController.ShowBannerAd();
        Banners[1].Arrive();
        game.Step(2);

        Assert.Equal((2, true), (Banners.Count, Banners[0].IsDestroyed));
        Assert.Equal((BannerPosition.Bottom, true), (Banners[1].Position, Banners[1].IsShowing));
        Assert.True(AdMobController.isBannerSetToVisibleByApp);
    }

    [Fact]
    public void A_banner_that_arrives_after_the_app_hid_it_is_hidden_in_that_frame()
    {
        using var game = rig.Launch();
        AdMobController.ShowBannerAd();
        // Hidden before it arrives, so the wish is already withdrawn when loading ends; the banner
        // stays available for a later show.
        AdMobController.HideBannerAd();
        Banners[0].Arrive();

        game.Step();

        Assert.Equal((true, false), (Banners[0].HasLoaded, Banners[0].IsShowing));
        Assert.True(AdMobController.IsBannerAdAvailable());
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void A_new_screen_size_rebuilds_a_wanted_banner_and_only_drops_an_unwanted_one(bool wanted, int banners)
    {
        using var game = rig.Launch(() => new SceneObject("Orientation", new AdOrientationListener()));
        AdMobController.ShowBannerAd();
        Banners[0].Arrive();
        game.Step();
        if (!wanted)
            AdMobController.HideBannerAd();

        game.Resize(960, 540);

        Assert.True(Banners[0].IsDestroyed);
        Assert.Equal(banners, Banners.Count);
        // In the unwanted case the last banner is still the first one, now destroyed, so the
        // pattern fails as expected.
        Assert.Equal(wanted, Banners[^1] is { IsDestroyed: false, Position.IsBottom: true });
    }

    [Fact]
    public void Hiding_and_disposing_before_set_up_do_nothing()
    {
        using var game = rig.Launch(() => new SceneObject("Orientation", new AdOrientationListener()));
        game.Step();
        Assert.False(AdMobController.isInitialized);
        // Set by hand, because a hide that took effect would turn it back to false.
        AdMobController.isBannerSetToVisibleByApp = true;

        AdMobController.HideBannerAd();
        AdMobController.DisposeBannerAd();

        Assert.Equal((false, true), (AdMobController.isInitialized, AdMobController.isBannerSetToVisibleByApp));
        Assert.Empty(Banners);
    }
}
