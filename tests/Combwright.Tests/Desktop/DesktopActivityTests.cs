/*
 * Checks which links DesktopActivity opens and in what form it passes them on. Launch is replaced
 * by a delegate that only records the address, so no browser starts. The activity reads the same
 * settings dictionary that the tests hold, so a link set after construction still counts. Each
 * test gets its own temporary folder and warning log, which Dispose releases.
 */
using Combwright.Desktop;
using Combwright.Tests.Support;

namespace Combwright.Tests.Desktop;

public sealed class DesktopActivityTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly WarningLog warnings = new();
    readonly Dictionary<string, string> settings = new(SettingsLoader.Defaults());
    readonly List<string> opened = [];
    readonly DesktopActivity activity;

    /// <summary>
    /// The folder's name has a space and a # on purpose: an unescaped # in a file address starts a
    /// fragment and would cut the path short.
    /// </summary>
    public DesktopActivityTests() => activity = new DesktopActivity(settings, folder["my data #1"])
    {
        Launch = url =>
        {
            opened.Add(url);
            return null;
        },
    };

    public void Dispose()
    {
        warnings.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// Web, market and fb addresses pass. A file address, a bare path, an option, a script, an
    /// address with a quote and a space, and bundled addresses other than pages do not.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/links/policy.html?app=a.b&r=1", true)]
    [InlineData("http://localhost:8080", true)]
    [InlineData("market://details?id=a.b", true)]
    [InlineData("fb://page/000000000000004", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("https://example.com/\" --flag", false)]
    [InlineData("bundled://combwright/gdpr/cst.xml", false)]
    [InlineData("bundled://combwright/links/../../save/prefs.json", false)]
    public void Only_known_kinds_of_link_are_opened(string url, bool allowed)
    {
        activity.OpenUrl(url);

        Assert.Equal(allowed ? [url] : [], opened);
        Assert.Equal(allowed ? 0 : 1, warnings.Lines.Count);
        // A refused bundled address must not leave a page behind in the data folder either.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Path));
    }

    [Fact]
    public void A_bundled_page_opens_as_a_file_in_the_data_folder()
    {
        activity.OpenUrl("bundled://combwright/links/policy.html?app=a.b&r=1");

        // LocalPath undoes the escaping. The query is no part of the file's name.
        var file = new Uri(Assert.Single(opened)).LocalPath;
        Assert.Equal(folder["my data #1/pages/policy.html"], file);
        Assert.Contains("no network request", File.ReadAllText(file));
    }

    [Fact]
    public void A_bundled_page_replaces_a_link_at_its_name_and_leaves_the_file_it_named_alone()
    {
        var elsewhere = folder["elsewhere.txt"];
        File.WriteAllText(elsewhere, "mine");
        Directory.CreateDirectory(folder["my data #1/pages"]);
        // Writing through this link would overwrite elsewhere.txt, so the page has to take the
        // link's place. A null LinkTarget below shows that it is then a plain file.
        File.CreateSymbolicLink(folder["my data #1/pages/policy.html"], elsewhere);

        activity.OpenUrl("bundled://combwright/links/policy.html?app=a.b&r=1");

        var page = new FileInfo(new Uri(Assert.Single(opened)).LocalPath);
        Assert.Equal(("mine", null), (File.ReadAllText(elsewhere), page.LinkTarget));
        Assert.Contains("no network request", File.ReadAllText(page.FullName));
    }

    [Fact]
    public void Store_calls_open_a_link_only_when_one_is_set_and_an_id_cannot_reshape_it()
    {
        // No store link is set yet, so these two calls must open nothing and warn of nothing.
        activity.LinkGooglePlay();
        activity.OpenStore("a.b");
        settings["Links:Store"] = "https://example.com/combwright";
        settings["Links:OtherApp"] = "https://example.com/app?id={id}";
        activity.LinkGooglePlay();
        activity.OpenStore("a.b&x=/y");

        // The id is percent-encoded before it replaces {id}: & becomes %26, = becomes %3D and /
        // becomes %2F, so it remains a single query value.
        Assert.Equal(["https://example.com/combwright", "https://example.com/app?id=a.b%26x%3D%2Fy"], opened);
        Assert.Empty(warnings.Lines);
    }
}
