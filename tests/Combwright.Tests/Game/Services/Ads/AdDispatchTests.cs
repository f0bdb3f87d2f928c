/*
 * Covers the code around the ad controller: signals raised by flags, the closing listener, the
 * wait overlay, the stored countdown, the app open manager and the splash cover. Most tests launch
 * the scene of AdsRig with extra objects, set a static flag or call a static method, then step
 * frames, since signals are acted on in a later frame and not at once. Ad requests are read from
 * the rig's scripted network. The overlay and cover tests play game time instead, because they
 * depend on seconds passed.
 */
using Combwright.Game.Foundation.Util;
using Combwright.Game.Services.Ads;

namespace Combwright.Tests.Game.Services.Ads;

public sealed class AdDispatchTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so network, consent and preferences
    /// start fresh.
    /// </summary>
    readonly AdsRig rig = new();

    [Fact]
    public void Signals_of_one_frame_bring_one_load_a_frame_rewarded_first()
    {
        using var game = rig.Launch();
        AdMobController.Initialize();

        // Both flags are raised before one step, the interstitial first, so the order of loads
        // comes from the dispatcher and not from the order of raising.
        AdMobController.shouldLoadInterstitialAdSignalReceived = true;
        AdMobController.shouldLoadRewardedBasedVideoAdSignalReceived = true;
        game.Step();
        Assert.Equal(["rewarded"], rig.Network.Loads.ConvertAll(load => load.Kind));

        game.Step();
        Assert.Equal(["rewarded", "interstitial"], rig.Network.Loads.ConvertAll(load => load.Kind));
    }

    [Fact]
    public void The_handler_set_in_the_scene_hears_of_closings_only_until_the_first_scene_change()
    {
        using var game = rig.Launch(() => new SceneObject("Handler", new NamedClosing()), () => new SceneObject("Screen", new ClosingScreen()));
        var listener = InterstitialAdListener.Instance!;
        // Two routes are set up: the handler object is reached by method name, the screen through
        // its interface. One closing must reach each of them once.
        listener.handler = TestGame.Object("Handler");
        listener.screenController = Stage.Get<ClosingScreen>();

        listener.OnInterstitialClosed();
        game.Step();
        Assert.Equal((1, 1), (Stage.Get<NamedClosing>().Closings, Stage.Get<ClosingScreen>().Closings));

        Stage.Load("Sandbox");
        game.Step();
        listener.OnInterstitialClosed();
        game.Step();
        // The loaded scene holds new components whose counts start at 0; staying there shows that
        // the surviving listener calls neither of them.
        Assert.Equal((0, 0), (Stage.Get<NamedClosing>().Closings, Stage.Get<ClosingScreen>().Closings));
        Assert.Null(listener.handler);
    }

    [Fact]
    public void The_wait_overlay_offers_its_close_button_after_15_s_of_game_time_counted_from_the_last_show()
    {
        using var game = rig.Launch(() => WaitOverlay(out _));
        var (overlay, close) = (InterstitialWaitCanvas._instance!, TestGame.Object("Close"));
        Assert.True(AdMobController.ShowWaitOverlay());
        game.Play(10);
        // Showing again at 10 s restarts the count. After 14 s more, 24 s have passed since the
        // first show but only 14 since the last, so the button stays hidden; at 15.1 s it appears.
        overlay.Show();
        game.Play(14);
        Assert.False(close.Active);

        game.Play(1.1);
        Assert.True(close.Active);

        overlay.Show();
        overlay.Hide();
        // Sixteen seconds exceed the wait, so a count still running after Hide would have brought
        // the button up.
        game.Play(16);
        Assert.Equal((false, false), (close.Active, overlay.Owner.Active));
    }

    [Fact]
    public void Asking_whether_there_is_a_wait_overlay_hides_it()
    {
        using var game = rig.Launch(() => WaitOverlay(out _));
        AdMobController.ShowWaitOverlay();
        AdMobController.SetWaitMessage("Next level", "Please wait");

        // The question has a side effect: it hides the overlay that was just shown, while the
        // texts set before remain in its labels.
        Assert.True(AdMobController.HasWaitOverlay());

        Assert.False(InterstitialWaitCanvas._instance!.Owner.Active);
        Assert.Equal(["Next level", "Please wait"], HiddenTexts());
    }

    [Fact]
    public void Closing_the_wait_overlay_tells_every_screen_and_hides_it()
    {
        using var game = rig.Launch(() => WaitOverlay(out _), () => new SceneObject("Screen", new CancellingScreen()));
        AdMobController.ShowWaitOverlay();

        InterstitialWaitCanvas._instance!.OnCloseButtonClicked();

        // The screen is never registered anywhere; it is found in the scene through the interface
        // it implements.
        Assert.Equal(1, Stage.Get<CancellingScreen>().Cancellations);
        Assert.False(InterstitialWaitCanvas._instance.Owner.Active);
    }

    [Fact]
    public void With_app_open_signals_at_every_return_every_second_one_loads()
    {
        // Built without the rig's launch because app open ads must be allowed in the settings and
        // have a unit id.
        using var game = TestGame.With(
            () => [new SceneObject("Settings", new GenericGameSettings { allowAppOpenAds = true }), new SceneObject("Ads", new AdMobController(), new AdMobListener())],
            new Setup { Settings = { ["Ads:AppOpenId"] = "1/5" }, ChangeHost = host => host with { Ads = rig.Network } });
        AdMobController.Initialize();
        game.Step();
        // Making the app open manager clears this switch, so it is turned on only after set-up and
        // a frame have run.
        AdMobController.ENABLE_APP_OPEN_ADS = true;

        for (var comeback = 0; comeback < 6; comeback++)
        {
            AdMobAppOpenAdManager.shouldLoadAppOpenAdSignalReceived = true;
            game.Step();
        }

        // Six signals, each with its own frame, give three loads, as every second one is passed
        // over.
        Assert.Equal(3, rig.Network.Of("app open").Count);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void A_stored_positive_countdown_holds_full_screen_ads_back_for_the_run(int? stored, bool allowed)
    {
        // Written before the launch, so the run starts with it; for null the key stays absent,
        // which counts like 0.
        if (stored is { } value)
            rig.Prefs.SetInt("adcs", value);

        using var game = rig.Launch();

        Assert.Equal(allowed, AdsCountdown.CanDisplayFullscreenAds());
        // Setting the stored value to 0 in mid-run must not change the answer: with 3 at the
        // start, ads stay held back until the run ends.
        rig.Prefs.SetInt("adcs", 0);
        Assert.Equal(allowed, AdsCountdown.CanDisplayFullscreenAds());
    }

    [Fact]
    public void Making_the_app_open_manager_switches_app_open_ads_off()
    {
        using var game = rig.Launch();
        AdMobController.ENABLE_APP_OPEN_ADS = true;

        // Reading Instance is what makes the manager, and that clears the switch set just before.
        var manager = AdMobAppOpenAdManager.Instance;

        Assert.False(AdMobController.ENABLE_APP_OPEN_ADS);
        Assert.False(manager.CanShowAppOpenAd());
    }

    [Fact]
    public void The_cover_shows_only_from_3_s_after_start_up()
    {
        using var game = TestGame.With(() =>
        {
            var cover = new SceneObject("Cover");
            return [new SceneObject("Splash", new DVSplashScreen { screen = cover }).Holding(cover)];
        });
        var splash = DVSplashScreen.GetInstance()!;
        Assert.False(splash.screen!.Active);
        game.Play(2);
        // At 2 s the request is dropped and not kept for later; at 4 s a new call is needed to
        // show the cover.
        splash.ShowSplashScreen();
        Assert.False(splash.screen!.Active);

        game.Play(2);
        splash.ShowSplashScreen();
        Assert.True(splash.screen.Active);

        splash.HideSplashScreen();
        Assert.False(splash.screen.Active);
    }

    /// <summary>
    /// The labels sit in the panel, and panel and close button both hang under the overlay's
    /// object. The fields must be set before the scene starts, as the overlay works through them.
    /// </summary>
    static SceneObject WaitOverlay(out InterstitialWaitCanvas overlay)
    {
        overlay = new InterstitialWaitCanvas { messageTextField = new Label(), waitMessageTextField = new Label() };
        var panel = new SceneObject("Panel", overlay.messageTextField, overlay.waitMessageTextField);
        (overlay.panel, overlay.closeButton) = (panel, new SceneObject("Close"));
        return new SceneObject("Wait", overlay).Holding(panel, overlay.closeButton);
    }

    /// <summary>
    /// Reads the label fields directly, so the texts can be checked while the overlay is inactive.
    /// </summary>
    static IEnumerable<string> HiddenTexts() =>
        [InterstitialWaitCanvas._instance!.messageTextField!.Text, InterstitialWaitCanvas._instance.waitMessageTextField!.Text];

    /// <summary>
    /// Implements no interface, so a closing can reach it only by the method's name, which must
    /// therefore stay as it is.
    /// </summary>
    sealed class NamedClosing : Component
    {
        public int Closings { get; private set; }

        public void OnInterstitialClosedSignalFromListener() => Closings++;
    }

    sealed class CancellingScreen : Component, ICancelShowInterstitialWaitOverlay
    {
        public int Cancellations { get; private set; }

        public void CancelShowInterstitialWaitOverlay() => Cancellations++;
    }
}
