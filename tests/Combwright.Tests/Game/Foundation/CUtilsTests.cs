/*
 * Checks the CUtils helpers for timed actions, the picture cache, the connection probe, host calls
 * and visit counters. Each test creates its own TestGame before it calls CUtils or App, and
 * disposes of it at the end. The download and probe helpers need a live component to run on, which
 * the empty Listener provides. The test then runs the game until their callback has reported.
 */
using Combwright.Tests.Support;
using SkiaSharp;

namespace Combwright.Tests.Game.Foundation;

public sealed class CUtilsTests
{
    [Fact]
    public void An_action_without_a_stamp_is_available_at_once_or_only_after_its_time()
    {
        using var game = TestGame.Empty();

        // An action that is available the first time is granted without writing a stamp, so merely
        // asking does not start its wait.
        Assert.True(CUtils.IsActionAvailable("gift", 3600, availableFirstTime: true));
        Assert.False(CPlayerPrefs.HasKey("gift_time"));

        // The first refusal starts the wait. The second one, at 59 minutes, must not restart it,
        // or the call at 60 minutes would be refused as well. Exactly 3600 seconds is already
        // enough.
        Assert.False(CUtils.IsActionAvailable("video", 3600, availableFirstTime: false));
        game.Time.Advance(TimeSpan.FromMinutes(59));
        Assert.False(CUtils.IsActionAvailable("video", 3600, availableFirstTime: false));
        game.Time.Advance(TimeSpan.FromMinutes(1));
        Assert.True(CUtils.IsActionAvailable("video", 3600, availableFirstTime: false));
        Assert.Equal(3600, CUtils.GetActionDeltaTime("video"), 3);
    }

    [Fact]
    public void A_daily_action_fires_once_a_local_calendar_day()
    {
        // Half past eleven at night where the player lives, while it is still the afternoon in Greenwich.
        using var game = TestGame.Empty(new Setup { StartTime = new DateTimeOffset(2026, 3, 2, 18, 30, 0, TimeSpan.Zero) });
        // 18:30 UTC is 23:30 for the player. The second scene opens at 23:50 on the same local
        // day, the third at 00:10 on the next, while UTC is still at 19:10 on 2 March. Counting
        // days in UTC would therefore leave the total at 1.
        game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Player", TimeSpan.FromHours(5), "Player", "Player"));
        var fired = 0;

        // Each call adds a fresh DayAction, so the day it last fired has to be remembered outside
        // the component.
        void OpenScene()
        {
            Stage.Add(new SceneObject("Daily", new DayAction { actionName = "gift", onActionReached = () => fired++ }));
            game.Step();
        }

        OpenScene();
        game.Time.Advance(TimeSpan.FromMinutes(20));
        OpenScene();
        Assert.Equal(1, fired);
        game.Time.Advance(TimeSpan.FromMinutes(20));
        OpenScene();
        Assert.Equal(2, fired);
    }

    /// <summary>
    /// A null name means that only the folder is checked. In the last case the query holds a slash,
    /// so it has to be cut off before the last segment is taken, or the name would come from "y"
    /// instead of prefs.json.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/promo/icon.png", "icon.png")]
    [InlineData("https://example.com/a/../../save/prefs.json", "prefs.json")]
    [InlineData("https://example.com/a/%2e%2e%2f%2e%2e%2fsave%2fprefs.json", null)]
    [InlineData("https://example.com/a\\..\\..\\save", null)]
    [InlineData("https://example.com/", null)]
    [InlineData("https://example.com/..", null)]
    [InlineData("../../save/prefs.json?x=/y", "prefs.json")]
    public void A_picture_is_cached_directly_in_the_picture_folder_whatever_its_address(string url, string? name)
    {
        using var game = TestGame.Empty();
        var folder = Path.Combine(App.Host.DataFolder, "pictures");

        var path = CUtils.GetLocalPath(url);

        // GetFullPath resolves any ".." still in the path, so a name that climbed out of the
        // folder would show up as a different directory.
        Assert.Equal(folder, Path.GetDirectoryName(Path.GetFullPath(path)));
        if (name is not null)
            Assert.Equal(name, Path.GetFileName(path));
    }

    [Fact]
    public void A_picture_is_downloaded_and_cached_and_an_undecodable_one_falls_back_to_the_cache()
    {
        // Both addresses end in icon.png and so share one cache file, which is what lets the
        // second fall back to the picture of the first.
        using var server = new LoopbackServer().Serve("/icon.png", Png()).Serve("/other/icon.png", "not a picture"u8.ToArray());
        var runner = new Listener();
        using var game = TestGame.With(() => [new SceneObject("Runner", runner)]);
        List<Sprite> pictures = [];
        bool? cached = null;

        // This runs while the cache is still empty, so the undecodable bytes can only be reported
        // as a failure.
        runner.StartRoutine(CUtils.CachePicture(server.Endpoint + "/other/icon.png", ok => cached = ok));
        game.AwaitOutside(() => cached is not null);
        Assert.False(cached);
        runner.StartRoutine(CUtils.LoadPicture(server.Endpoint + "/icon.png", pictures.Add, 8, 8, useCached: true));
        game.AwaitOutside(() => pictures.Count == 1);
        Assert.True(CUtils.IsCacheExists(server.Endpoint + "/icon.png"));
        // The server answers with bytes that are no picture, so the second sprite can only come
        // from the file cached by the load before it.
        runner.StartRoutine(CUtils.LoadPicture(server.Endpoint + "/other/icon.png", pictures.Add, 8, 8, useCached: false));
        game.AwaitOutside(() => pictures.Count == 2);

        // The sprites keep the 8 by 4 size of the source although 8 by 8 was asked for.
        Assert.All(pictures, picture => Assert.Equal(new Vector2(8, 4), picture.Size));
        Assert.Single(Directory.GetFiles(Path.Combine(App.Host.DataFolder, "pictures")));
    }

    [Fact]
    public void A_cached_picture_replaces_a_link_at_its_name_and_leaves_the_file_it_named_alone()
    {
        using var server = new LoopbackServer().Serve("/icon.png", Png());
        using var elsewhere = new TempFolder();
        File.WriteAllText(elsewhere["mine.txt"], "mine");
        var runner = new Listener();
        using var game = TestGame.With(() => [new SceneObject("Runner", runner)]);
        var cache = CUtils.GetLocalPath(server.Endpoint + "/icon.png");
        Directory.CreateDirectory(Path.GetDirectoryName(cache)!);
        File.CreateSymbolicLink(cache, elsewhere["mine.txt"]);
        bool? cached = null;

        runner.StartRoutine(CUtils.CachePicture(server.Endpoint + "/icon.png", ok => cached = ok));
        game.AwaitOutside(() => cached is not null);

        // A null LinkTarget means an ordinary file now stands at the cache path. Had the bytes
        // been written through the link, mine.txt would no longer read "mine".
        Assert.Equal((true, "mine", null), (cached, File.ReadAllText(elsewhere["mine.txt"]), new FileInfo(cache).LinkTarget));
        Assert.Equal(Png(), File.ReadAllBytes(cache));
    }

    [Theory]
    [InlineData("bundled://combwright/links/policy.html", CUtils.ConnectionState.Connected)]
    [InlineData("bundled://combwright/links/none.html", CUtils.ConnectionState.Failed)]
    public void The_connection_probe_reports_what_its_page_gave(string page, CUtils.ConnectionState state)
    {
        var runner = new Listener();
        using var game = TestGame.With(() => [new SceneObject("Runner", runner)], new Setup { Settings = { ["Web:ProbePage"] = page } });
        CUtils.ConnectionState? reported = null;
        var disconnected = false;

        CUtils.CheckConnection(runner, result => reported = result);
        // The callback has no argument and must run only on failure, so the connected case also
        // checks that it stays silent for the whole three seconds.
        CUtils.CheckDisconnection(runner, () => disconnected = true);
        game.Play(3);

        Assert.Equal((state, state == CUtils.ConnectionState.Failed), (reported, disconnected));
    }

    [Fact]
    public void Host_calls_and_links_go_to_the_host_and_remember_what_was_done()
    {
        using var game = TestGame.Empty();

        CUtils.LikeFacebookPage("12 34");
        CUtils.OpenStore("org.example.other");
        CUtils.ShowToast("Saved");

        // The space is escaped in the link, but the like is remembered under the page id as it was
        // passed in.
        Assert.Equal(["OpenUrl fb://page/12%2034", "OpenStore org.example.other", "ShowToast Saved"], game.Activity.Calls);
        Assert.True(CUtils.IsLikedFbPage("12 34"));
        Assert.Equal("/7/picture?g&width=50&type=square&redirect=false", CUtils.GetFacePictureURL("7", width: 50, type: "square"));
        // The tuple is evaluated from left to right, so the two visits to Main return 1 and then
        // 2, while Title, never entered, reads 0.
        Assert.Equal((1, 2, 0), (CUtils.IncreaseNumofEnterScene("Main"), CUtils.IncreaseNumofEnterScene("Main"), CUtils.GetNumofEnterScene("Title")));
    }

    /// <summary>
    /// The sides differ so that a picture stretched to a square or turned on its side would fail
    /// the size check.
    /// </summary>
    static byte[] Png()
    {
        using var bitmap = new SKBitmap(8, 4);
        bitmap.Erase(SKColors.Orange);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    sealed class Listener : Component;
}
