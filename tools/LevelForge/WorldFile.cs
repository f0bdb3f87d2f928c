using System.Text.Json;

namespace LevelForge;

/// <summary>A world's file: a JSON array with one level a line, so that a change to a level is a change to a line.</summary>
public static class WorldFile
{
    static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string PathIn(DirectoryInfo folder, int world) => Path.Combine(folder.FullName, $"world-{world}.json");

    public static string Write(IEnumerable<GameLevel> levels) =>
        $"[\n  {string.Join(",\n  ", levels.Select(LevelText.WriteCatalogueLine))}\n]\n";

    public static GameLevel[] Read(string json) =>
        JsonSerializer.Deserialize<GameLevel[]>(json, Options) ?? throw new JsonException("A world is an array of levels.");
}
