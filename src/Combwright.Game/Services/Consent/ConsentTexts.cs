using System.Globalization;
using System.Text;
using System.Xml;

namespace Combwright.Game.Services.Consent;

/// <summary>The texts of a document from the maker's web endpoint: the first element of each name asked for, anywhere.</summary>
public sealed class ConsentTexts
{
    /// <summary>How deep elements may nest: more than any texts document needs, far less than one from outside may try.</summary>
    public const int MaxDepth = 64;

    /// <summary>The most characters that a text keeps; a longer one is cut short and ends with <see cref="Ellipsis"/>.</summary>
    // A consent text says its piece in a few hundred characters; ten thousand is more than any needs, and lays out in a frame.
    public const int MaxTextLength = 10_000;

    public const string Ellipsis = Label.Ellipsis;

    readonly Dictionary<string, string> found;

    ConsentTexts(Dictionary<string, string> found) => this.found = found;

    /// <summary>
    /// Reads the bytes as they came, so that a byte-order mark or a declared encoding is honoured. No document type, no
    /// entities, nothing fetched on the document's behalf, and it is read in one pass without recursion.
    /// </summary>
    /// <exception cref="XmlException">The bytes are no well-formed document, or it nests deeper than <see cref="MaxDepth"/>.</exception>
    public static ConsentTexts Read(byte[] body, params IReadOnlyCollection<string> names)
    {
        var settings = new XmlReaderSettings
        {
            DtdProcessing = DtdProcessing.Prohibit,
            XmlResolver = null,
            IgnoreComments = true,
            IgnoreProcessingInstructions = true,
        };
        using var reader = XmlReader.Create(new MemoryStream(body, writable: false), settings);
        var found = new Dictionary<string, string>();

        // The wanted elements that are open around the reader, innermost last; an element may hold another one.
        var open = new List<(string Name, int Depth, StringBuilder Text)>();
        while (reader.Read())
        {
            if (reader.NodeType == XmlNodeType.Element && reader.Depth >= MaxDepth)
                throw new XmlException($"The document nests deeper than {MaxDepth} elements.");

            switch (reader.NodeType)
            {
                case XmlNodeType.Element when IsWanted(reader.Name):
                    if (reader.IsEmptyElement)
                        found[reader.Name] = "";
                    else
                        open.Add((reader.Name, reader.Depth, new StringBuilder()));
                    break;
                case XmlNodeType.Text or XmlNodeType.CDATA or XmlNodeType.Whitespace or XmlNodeType.SignificantWhitespace:
                    foreach (var (_, _, text) in open)
                        text.Append(reader.Value);
                    break;
                case XmlNodeType.EndElement when open is [.., var innermost] && innermost.Depth == reader.Depth:
                    found[innermost.Name] = Shown(innermost.Text.ToString());
                    open.RemoveAt(open.Count - 1);
                    break;
            }
        }

        return new ConsentTexts(found);

        bool IsWanted(string name) => names.Contains(name) && !found.ContainsKey(name) && !open.Exists(item => item.Name == name);
    }

    /// <summary>
    /// The text trimmed, and shortened where it is too long; a text with no character to see, however long, reads as
    /// empty, so that whatever stands in for an empty one stands for it too.
    /// </summary>
    static string Shown(string text) => Label.IsBlank(text) ? "" : Shortened(text.Trim());

    /// <summary>The text whole when it is short enough, or else as much of it as fits before the ellipsis, in whole characters.</summary>
    static string Shortened(string text)
    {
        if (text.Length <= MaxTextLength)
            return text;

        // A character made of several parts (a surrogate pair, a letter and its accents) is kept whole or left out whole.
        var (end, room) = (0, MaxTextLength - Ellipsis.Length);
        for (var length = StringInfo.GetNextTextElementLength(text, 0); end + length <= room; length = StringInfo.GetNextTextElementLength(text, end))
            end += length;

        return text[..end].TrimEnd() + Ellipsis;
    }

    /// <summary>The trimmed text of the first element of that name, empty when it shows nothing.</summary>
    /// <exception cref="KeyNotFoundException">The document has no such element.</exception>
    public string this[string name] => Find(name) ?? throw new KeyNotFoundException($"The document has no \"{name}\".");

    /// <summary>The trimmed text of the first element of that name, empty when it shows nothing, or null when there is none.</summary>
    public string? Find(string name) => found.GetValueOrDefault(name);
}
