/*
 * Runs HttpWeb against a loopback server, so requests and faults travel over a real local
 * connection. A test first tells the server how a path behaves, then awaits Get and examines the
 * reply, since a failed request is reported in Error and not thrown. xUnit builds a new instance
 * for each case and disposes it afterwards, so no path or recorded request carries over.
 */
using Combwright.Engine.Platform;
using Combwright.Tests.Support;

namespace Combwright.Tests.Engine.Platform;

public sealed class HttpWebTests : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly LoopbackServer server = new();
    readonly HttpWeb web = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task A_request_carries_its_headers_and_brings_the_body()
    {
        server.Serve("/page", "héxagon");

        var headers = new Dictionary<string, string> { ["Accept"] = "*/*", ["User-Agent"] = "Combwright/0.1" };
        var reply = await web.Get(server.Endpoint + "/page?r=7", Patience, headers);

        Assert.Equal(("héxagon", null), (reply.Text, reply.Error));
        // Contains on the split array compares whole lines, so a header with anything added to its
        // value would fail.
        var request = Assert.Single(server.Requests).Split('\n');
        Assert.Equal("GET /page?r=7 HTTP/1.1", request[0]);
        Assert.Contains("Accept: */*", request);
        Assert.Contains("User-Agent: Combwright/0.1", request);
    }

    /// <summary>
    /// An empty expected text is contained in any non-null error, so the dropped connection must
    /// only give some error, whatever its wording.
    /// </summary>
    [Theory]
    [InlineData("/missing", "404")]
    [InlineData("/broken", "500")]
    [InlineData("/dropped", "")]
    [InlineData("/large", "4194304")]
    [InlineData("/endless", "4194304")]
    public async Task A_bad_answer_is_an_error_without_a_body(string path, string error)
    {
        server.Serve("/broken", "sorry", 500).Drop("/dropped");
        server.Serve("/large", new byte[HttpWeb.MaxBodyBytes + 1]).Flood("/endless");

        var reply = await web.Get(server.Endpoint + path, Patience);

        Assert.Contains(error, reply.Error);
        Assert.Empty(reply.Body);
    }

    [Fact]
    public async Task The_time_out_also_covers_a_body_that_never_comes()
    {
        server.Stall("/slow");

        // The 300 milliseconds are the limit under test; WaitAsync only turns a hang into a
        // failure after a minute.
        var reply = await web.Get(server.Endpoint + "/slow", TimeSpan.FromMilliseconds(300)).WaitAsync(Patience);

        Assert.Contains("timed out", reply.Error);
    }

    [Theory]
    [InlineData("")]
    [InlineData("/etc/passwd")]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://localhost/file")]
    public async Task Only_web_addresses_are_fetched(string url) =>
        Assert.StartsWith("Not a web address", (await web.Get(url, Patience)).Error);
}
