using System.Xml;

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

    /// <summary>Reads a document that came from outside: no document type, no entities, nothing fetched on its behalf.</summary>
    /// <exception cref="XmlException">The text is not a well-formed document.</exception>
    public static XmlDocument Parse(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null };
        using var reader = XmlReader.Create(new StringReader(text), settings);
        var document = new XmlDocument { XmlResolver = null };
        document.Load(reader);
        return document;
    }

    /// <summary>The trimmed text of the first element of a name anywhere in the document.</summary>
    /// <exception cref="KeyNotFoundException">There is no such element.</exception>
    public static string First(XmlDocument document, string name) =>
        document.GetElementsByTagName(name) is { Count: > 0 } found
            ? found[0]!.InnerText.Trim()
            : throw new KeyNotFoundException($"The document has no \"{name}\".");
}
