/*
 * Exercises the promotion of other apps: a JSON document is stored or applied, a controller reads
 * it, and the tests check which app is offered, what an installed one pays and what the quit
 * dialog shows. Tests that restart the app go through Start, which hands the same preference store
 * and the same device to each game, so a later start sees what an earlier one saved. Pictures come
 * from a loopback server, and a promotion is offered only when its picture is in the cache, so
 * those tests wait for the cache before they ask.
 */
using Combwright.Content.Scenes;
using Combwright.Tests.Support;
using SkiaSharp;

namespace Combwright.Tests.Game.Services.Social;

public sealed class PromotionTests : IDisposable
{
    const string NoAds = "org.example.noads";
    const string Coins = "org.example.coins";

    /// <summary>
    /// Fields rather than locals, since they must outlive a single game; xUnit builds a new
    /// instance for each test case, so nothing leaks from one case to the next.
    /// </summary>
    readonly PreferenceStore prefs = new();
    readonly RecordingActivity device = new();
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Values go into the JSON unescaped, so packages and addresses must hold no quotes or
    /// backslashes. The type is 0 for each entry, which the controller finds under QuitGame, and
    /// the reward is written as its number.
    /// </summary>
    static string Document(params (string Package, RewardType Reward, int Value, string Url)[] promotes) =>
        "{\"promotes\":[" + string.Join(',', promotes.Select(promote =>
            $"{{\"type\":0,\"package\":\"{promote.Package}\",\"featureUrl\":\"{promote.Url}\",\"featureWidth\":440,\"featureHeight\":220,"
            + $"\"message\":\"Try it\",\"rewardType\":{(int)promote.Reward},\"rewardValue\":{promote.Value}}}")) + "]}";

    /// <summary>
    /// The picture is a tenth of the 440 by 220 that the document declares, so a test can tell the
    /// decoded size from the declared one.
    /// </summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(44, 22);
        bitmap.Erase(SKColors.Goldenrod);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    // One start of the app, with the promotions document already stored when one is given.
    TestGame Start(string? document = null) => TestGame.With(
        () => [new SceneObject("Promotions", new PromoteController())],
        new Setup
        {
            Prefs = prefs,
            ChangeHost = host => host with { Activity = device },
            BeforeFirstScene = () =>
            {
                // Stored before the first scene so that the controller finds it as it starts. Null
                // writes nothing, which leaves the document of an earlier start in the shared
                // store.
                if (document is not null)
                    CPlayerPrefs.SetString(PromoteController.PromotesKey, document);
            },
        });

    static PromoteController Promotions => PromoteController.instance!;

    [Fact]
    public void Without_a_document_nothing_is_promoted_and_the_ads_flag_is_left_alone()
    {
        using var game = Start();
        CUtils.SetRemoveAds(true);

        Promotions.UpdatePromotion();

        Assert.Null(Promotions.GetPromote(PromoteType.QuitGame));
        Assert.True(CUtils.IsAdsRemoved());
    }

    [Fact]
    public void Installing_a_no_ads_app_removes_ads_once_and_uninstalling_it_brings_them_back()
    {
        var document = Document((NoAds, RewardType.RemoveAds, 0, "http://x/a.png"));
        device.InstalledApps.Add(NoAds);
        using (var game = Start(document))
            Assert.True(CUtils.IsAdsRemoved());

        // No document is passed, so this start works from the stored one, and the reward it
        // reports was recorded by the game before it.
        using (var game = Start())
        {
            Assert.True(Promotions.IsRewarded(NoAds));
            // The app goes first and the pause follows, because the missing app is noticed on the
            // way through pausing and resuming.
            device.InstalledApps.Remove(NoAds);
            game.SetPaused(true);
            game.SetPaused(false);

            Assert.False(CUtils.IsAdsRemoved());
            Assert.False(Promotions.IsRewarded(NoAds));
        }

        device.InstalledApps.Add(NoAds);
        using var again = Start();
        Assert.True(CUtils.IsAdsRemoved());
    }

    [Fact]
    public void A_currency_reward_is_paid_once_even_for_an_app_promoted_twice_and_reinstalled()
    {
        // The same package stands under two pictures, so paying by entry instead of by package
        // would give 500 instead of 250.
        var document = Document((Coins, RewardType.Currency, 250, "http://x/a.png"), (Coins, RewardType.Currency, 250, "http://x/b.png"));
        device.InstalledApps.Add(Coins);
        int balance;
        using (var game = Start(document))
            balance = CurrencyController.GetBalance();

        device.InstalledApps.Remove(Coins);
        using (var game = Start())
            Assert.Equal(balance, CurrencyController.GetBalance());

        device.InstalledApps.Add(Coins);
        using var again = Start();
        Assert.Equal(balance, CurrencyController.GetBalance());
        // The comparisons above only show that the balance stays put; this one shows that the
        // first start paid 250 exactly once.
        Assert.Equal(CurrencyController.DEFAULT_CURRENCY + 250, balance);
    }

    [Fact]
    public void A_promotion_is_shown_once_its_picture_has_come_from_the_network_into_the_cache()
    {
        server.Serve("/feature.png", Png());
        var url = $"{server.Endpoint}/feature.png";
        using var game = Start();
        // Both entries share one picture, so a single download makes both available and only their
        // order and the installed apps decide between them.
        Promotions.ApplyPromotion(Document(("org.example.other", RewardType.None, 0, url), (NoAds, RewardType.RemoveAds, 0, url)));
        // Nothing is offered yet, because the picture is not in the cache.
        Assert.Null(Promotions.GetPromote(PromoteType.QuitGame));

        game.AwaitOutside(() => CUtils.IsCacheExists(url));

        Assert.Equal("org.example.other", Promotions.GetPromote(PromoteType.QuitGame)?.package);
        Assert.Null(Promotions.GetPromote(PromoteType.Interstitial));
        // The first entry in the document wins until its app is installed; then it is passed over
        // and the next one is offered.
        device.InstalledApps.Add("org.example.other");
        Assert.Equal(NoAds, Promotions.GetPromote(PromoteType.QuitGame)?.package);
    }

    /// <summary>
    /// The cases are text that is no JSON, a null list, an entry whose package is null, and a type
    /// given as a word where a number is expected.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"promotes\":null}")]
    [InlineData("{\"promotes\":[{\"package\":null}]}")]
    [InlineData("{\"promotes\":[{\"type\":\"QuitGame\"}]}")]
    public void A_malformed_document_is_logged_and_leaves_the_good_one_in_place(string malformed)
    {
        var good = Document((NoAds, RewardType.RemoveAds, 0, "http://x/a.png"));
        using (var game = Start(good))
        {
            Promotions.ApplyPromotion(malformed);

            Assert.Equal(good, CPlayerPrefs.GetString(PromoteController.PromotesKey));
            Assert.Equal(NoAds, Assert.Single(Promotions.promotes!).package);
            Assert.Contains(game.LogLines, line => line.StartsWith("A new promotions document is ignored"));
        }

        // Here the bad text is written straight into the store over the good document, so there is
        // nothing to fall back on: the start must survive and end with no promotions.
        using var stored = Start(malformed);
        Assert.Null(Promotions.promotes);
    }

    [Fact]
    public void A_promotions_picture_comes_from_the_network_once_and_is_shown_in_the_quit_dialog()
    {
        server.Serve("/feature.png", Png());
        var url = $"{server.Endpoint}/feature.png";
        using var game = TestGame.With(() =>
        [
            .. SceneParts.Helpers(),
            new SceneObject("Promotions", new PromoteController()),
            new SceneObject("QuitGame", new QuitGame()),
        ]);
        Promotions.ApplyPromotion(Document((Coins, RewardType.Currency, 100, url)));
        game.AwaitOutside(() => CUtils.IsCacheExists(url));

        QuitGame.instance!.ShowConfirmDialog();
        game.Play(1);

        var dialog = Assert.IsType<PromoteQuitDialog>(DialogController.instance!.current);
        // 44 by 22 is the size of the served picture, not the size declared in the document.
        Assert.Equal(new Vector2(44, 22), dialog.feature!.Sprite!.Size);
        Assert.Contains("Try it", TestGame.Texts());
        // One request covers both applying the document and showing the dialog, so the dialog took
        // its picture from the cache.
        Assert.Single(server.Requests);

        game.Click("Card/Feature");
        Assert.Equal([$"OpenStore {Coins}"], game.Activity.Calls);
    }

    [Fact]
    public void Escape_on_the_title_offers_to_quit_with_a_promoted_app_once_its_picture_is_cached()
    {
        server.Serve("/feature.png", Png());
        var url = $"{server.Endpoint}/feature.png";
        using var game = TestGame.Launch("TitleScene", new Setup { Prefs = prefs, ChangeHost = host => host with { Activity = device } });
        // The title scene needs to be running before Promotions is used, since that property reads
        // the controller's current instance.
        game.Play(1);
        Promotions.ApplyPromotion(Document((Coins, RewardType.Currency, 100, url)));
        game.AwaitOutside(() => CUtils.IsCacheExists(url));

        game.Press(Key.Escape);
        game.Play(1);

        Assert.IsType<PromoteQuitDialog>(DialogController.instance!.current);
        Assert.Contains("Try it", TestGame.Texts());
    }
}
