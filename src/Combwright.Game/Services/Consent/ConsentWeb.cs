namespace Combwright.Game.Services.Consent;

/// <summary>The maker's web endpoint, which is the game's own bundled pages unless a setting names another.</summary>
public static class ConsentWeb
{
    /// <summary>The endpoint, without a closing slash.</summary>
    public static string Endpoint => App.Setting("Web:Endpoint") is { Length: > 0 } set ? set.TrimEnd('/') : BundledSite.Endpoint;

    /// <summary>The headers that every request for a texts document carries.</summary>
    public static IReadOnlyDictionary<string, string> Headers => new Dictionary<string, string>
    {
        ["Accept"] = "*/*",
        ["User-Agent"] = App.Setting("Web:ProductToken") + "/0.1",
    };
}
