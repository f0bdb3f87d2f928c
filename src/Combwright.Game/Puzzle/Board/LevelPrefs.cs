using System.Text.Json;

namespace Combwright.Game.Puzzle.Board;

/// <summary>A level's placement record, stored as JSON at every win.</summary>
public sealed class LevelPrefs
{
    public List<PiecePrefs> piecesPrefs { get; set; } = [];

    public string ToJson() => JsonSerializer.Serialize(this, PlacementJson.Default.LevelPrefs);

    /// <summary>The record in a stored text; an empty one when the text is empty or not a record.</summary>
    public static LevelPrefs FromJson(string text)
    {
        if (string.IsNullOrEmpty(text))
            return new LevelPrefs();

        try
        {
            return JsonSerializer.Deserialize(text, PlacementJson.Default.LevelPrefs) ?? new LevelPrefs();
        }
        catch (JsonException)
        {
            return new LevelPrefs();
        }
    }
}
