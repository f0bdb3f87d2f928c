using Combwright.Engine.Platform;

namespace Combwright.Content.Web;

/// <summary>Answers the bundled site's addresses from inside the game, and passes all others on to the network.</summary>
public sealed class BundledWeb(IWeb network) : IWeb
{
    public Task<WebReply> Get(string url, TimeSpan timeout, IReadOnlyDictionary<string, string>? headers = null)
    {
        if (!url.StartsWith("bundled://", StringComparison.OrdinalIgnoreCase))
            return network.Get(url, timeout, headers);

        return Task.FromResult(Read(url) is { } body ? new WebReply(body) : WebReply.Failed($"No such bundled page: {url}"));
    }

    /// <summary>The path of an address on the bundled site, without its query; null for any other address.</summary>
    public static string? PathOf(string url) =>
        url.StartsWith(BundledSite.Endpoint + "/", StringComparison.OrdinalIgnoreCase)
            ? url[BundledSite.Endpoint.Length..].Split('?', '#')[0]
            : null;

    /// <summary>The bundled document at an address, if there is one.</summary>
    public static byte[]? Read(string url)
    {
        using var resource = PathOf(url) is { } path ? typeof(BundledWeb).Assembly.GetManifestResourceStream("Web" + path) : null;
        if (resource is null)
            return null;

        var body = new byte[resource.Length];
        resource.ReadExactly(body);
        return body;
    }
}
