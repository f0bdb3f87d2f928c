/*
 * Checks that BundledWeb answers addresses of its own site from bundled pages and leaves others to
 * the HttpWeb it is given. Every test asks through Get, which builds a new BundledWeb for each
 * request, and looks at the reply's Text or Error.
 */
using System.Xml.Linq;
using Combwright.Content.Web;
using Combwright.Engine.Platform;
using Combwright.Tests.Support;

namespace Combwright.Tests.Content.Web;

public sealed class BundledWebTests
{
    static Task<WebReply> Get(string url) => new BundledWeb(new HttpWeb()).Get(url, TimeSpan.FromMinutes(1));

    [Theory]
    [InlineData("/gdpr/cst.xml", "titleText text1 text2 yesText noText enableCheck")]
    [InlineData("/gdpr/att.xml?r=5", "titleText messageText nextButtonText secondaryText")]
    public async Task The_consent_documents_hold_every_text_that_their_dialogs_read(string path, string elements)
    {
        var document = XDocument.Parse((await Get(BundledSite.Endpoint + path)).Text);

        // Single throws when an element is missing or appears twice, so each name must occur
        // exactly once and hold text.
        Assert.All(elements.Split(' '), name => Assert.NotEmpty(document.Descendants(name).Single().Value));
    }

    [Theory]
    [InlineData("/links/policy.html")]
    [InlineData("/links/ads.html")]
    public async Task The_pages_load_nothing_from_elsewhere(string path)
    {
        var page = (await Get(BundledSite.Endpoint + path)).Text;

        Assert.Contains("<h1>", page);
        Assert.DoesNotMatch(@"//|src=|url\(|<script|<link", page);
    }

    /// <summary>
    /// The cases are a page that does not exist, a path that climbs out of the site, and a real
    /// page's path under another host.
    /// </summary>
    [Theory]
    [InlineData("bundled://combwright/nothing.xml")]
    [InlineData("bundled://combwright/../appsettings.json")]
    [InlineData("bundled://other/gdpr/cst.xml")]
    public async Task An_unknown_bundled_address_fails_without_reaching_the_network(string url) =>
        Assert.StartsWith("No such bundled page", (await Get(url)).Error);

    [Fact]
    public async Task Other_addresses_go_to_the_network()
    {
        // The server offers a path that is bundled too, but with other text, so the reply shows
        // that the host decides and not the path.
        using var server = new LoopbackServer().Serve("/gdpr/cst.xml", "from afar");

        Assert.Equal("from afar", (await Get(server.Endpoint + "/gdpr/cst.xml")).Text);
    }
}
