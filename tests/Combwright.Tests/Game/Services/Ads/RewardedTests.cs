/*
 * Checks what rewarded ads tell their listeners, and in which order, along with expiry and the
 * switches that turn them off. Two Hooks components, A and B, write each call they get into one
 * static list, which the tests compare with the expected sequence. The scripted network fills,
 * rewards and closes the ad, and a step then delivers the outcome to the listeners.
 */
using Combwright.Game.Foundation.Util;
using Combwright.Game.Services.Ads;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Ads;

public sealed class RewardedTests
{
    readonly AdsRig rig = new();

    /// <summary>
    /// The list is static and outlives a test; xUnit runs this constructor before each one, so no
    /// earlier entries remain.
    /// </summary>
    public RewardedTests() => Hooks.Heard.Clear();

    /// <summary>
    /// A stands before B in the scene, and the expected sequences rely on that order.
    /// </summary>
    TestGame Launch() => rig.Launch(() => new SceneObject("A", new Hooks("A")), () => new SceneObject("B", new Hooks("B")));

    [Theory]
    [InlineData(true, "A completed|A closed|B completed|B closed")]
    [InlineData(false, "A incomplete|A closed|B incomplete|B closed")]
    public void Each_listener_hears_the_whole_outcome_before_the_next(bool watched, string heard)
    {
        using var game = Launch();
        AdMobController.CreateRewardBasedVideo();
        var ad = rig.Network.Of("rewarded")[0].Fill();
        game.Step();
        // Drops the entries about the load, so that only the outcome is compared.
        Hooks.Heard.Clear();

        AdMobController.ShowRewardVideo();
        // Closing without earning is what makes the outcome incomplete; the reward has to come
        // before the close.
        if (watched)
            ad.Earn();

        ad.Close();
        game.Step();

        Assert.Equal(heard, string.Join("|", Hooks.Heard));
    }

    [Fact]
    public void A_listener_told_of_a_load_finds_the_ad_ready()
    {
        using var game = Launch();
        AdMobController.CreateRewardBasedVideo();
        AdMobController.CreateRewardBasedVideo();

        rig.Network.Of("rewarded")[0].Fill();
        game.Step();

        Assert.Single(rig.Network.Of("rewarded"));
        // Readiness is read inside the callback, so the controller must have stored the ad before
        // it tells the listeners.
        Assert.Equal(["A loaded ready", "B loaded ready"], Hooks.Heard);
    }

    [Fact]
    public void Asking_to_show_with_nothing_loaded_fails_once_and_brings_one_request()
    {
        using var game = Launch();
        AdMobController.Initialize();

        AdMobController.ShowRewardVideo();

        // Heard with no step in between: the failure is reported within the call, while the
        // request follows in a later frame. Three steps show that it is not repeated.
        Assert.Equal(["A failed", "B failed"], Hooks.Heard);
        game.Step(3);
        Assert.Single(rig.Network.Of("rewarded"));
    }

    [Fact]
    public void An_unshown_ad_that_sat_too_long_is_thrown_away_and_the_next_request_loads_anew()
    {
        using var game = Launch();
        AdMobController.CreateRewardBasedVideo();
        var ad = rig.Network.Of("rewarded")[0].Fill();
        game.Step();

        AdMobController.lastRewardVideoRequestTimestamp -= 7201;

        // No frame runs after the stamp is moved, so the question itself finds the ad over two
        // hours old and destroys it.
        Assert.False(AdMobController.IsRewardVideoReady());
        Assert.True(ad.IsDestroyed);
        AdMobController.CreateRewardBasedVideo();
        Assert.Equal(2, rig.Network.Of("rewarded").Count);
    }

    [Fact]
    public void With_rewarded_ads_off_nothing_happens()
    {
        // The switch is static, so it is changed through the rig's hook, before the scene opens.
        rig.BeforeFirstScene = () => GenericGameSettings.allowRewardedVideoAds = false;
        using var game = rig.Launch(() => new SceneObject("A", new Hooks("A")));
        AdMobController.Initialize();

        AdMobController.CreateRewardBasedVideo();
        AdMobController.ShowRewardVideo();
        AdMobController.CreateRewardBasedInterstitial();

        Assert.False(AdMobController.IsRewardVideoReady());
        Assert.Empty(rig.Network.Loads);
        Assert.Empty(Hooks.Heard);
    }

    [Fact]
    public void An_empty_rewarded_interstitial_id_never_reaches_the_network()
    {
        using var game = Launch();
        AdMobController.ENABLE_REWARDED_INTERSTITIAL_ADS = true;

        AdMobController.CreateRewardBasedInterstitial();
        // Unlike ShowRewardVideo with nothing loaded, this reports no failure to the listeners.
        AdMobController.ShowRewardInterstitialAd();

        Assert.Empty(rig.Network.Loads);
        Assert.Empty(Hooks.Heard);
    }

    sealed class Hooks(string name) : RewardAdListener
    {
        /// <summary>
        /// Shared by all instances, so that calls to A and B end up in one sequence.
        /// </summary>
        public static readonly List<string> Heard = [];

        public override void OnRewardVideoCompleted() => Heard.Add($"{name} completed");

        public override void OnRewardVideoClosed() => Heard.Add($"{name} closed");

        public override void OnRewardVideoIncomplete() => Heard.Add($"{name} incomplete");

        public override void OnRewardVideoFailedToShow() => Heard.Add($"{name} failed");

        /// <summary>
        /// Asks the controller during the call, which records its state as a listener sees it at
        /// that moment.
        /// </summary>
        public override void OnRewardAdLoaded() => Heard.Add($"{name} loaded {(AdMobController.IsRewardVideoReady() ? "ready" : "not ready")}");
    }
}
