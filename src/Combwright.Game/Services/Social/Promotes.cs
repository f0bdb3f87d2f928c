using System.Text.Json;
using System.Text.Json.Serialization;

namespace Combwright.Game.Services.Social;

/// <summary>The promotions document: a JSON object whose "promotes" lists the promotions.</summary>
public sealed record Promotes
{
    public List<Promote> promotes { get; set; } = [];

    /// <summary>Reads a document, with missing properties at their defaults.</summary>
    /// <exception cref="FormatException">The text is not a promotions document; the message says why.</exception>
    public static List<Promote> Parse(string data)
    {
        Promotes? document;
        try
        {
            document = JsonSerializer.Deserialize(data, PromotesJson.Default.Promotes);
        }
        catch (JsonException failure)
        {
            throw new FormatException($"The promotions document is not valid: {failure.Message}", failure);
        }

        if (document?.promotes is not { } list || list.Any(static promote => promote?.package is null || promote.featureUrl is null))
            throw new FormatException("The promotions document holds no list of promotions, or an entry without a package or a picture.");

        return list;
    }
}

[JsonSerializable(typeof(Promotes))]
[JsonSourceGenerationOptions(AllowTrailingCommas = false)]
partial class PromotesJson : JsonSerializerContext;
