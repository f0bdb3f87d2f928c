/*
 * Reads the built-in levels from one JSON resource per world and keeps them in memory. The first
 * request loads all four worlds at once, and later ones return the same objects, so a caller that
 * edits a level must copy it first. A number out of range throws.
 */
using System.Text.Json;

namespace Combwright.Content.Levels;

/// <summary>The four worlds of levels that are built into the game.</summary>
public static class Catalogue
{
    public const int WorldCount = 4;

    /// <summary>
    /// A failed read is remembered too, and each later access throws again.
    /// </summary>
    static readonly Lazy<List<GameLevel>[]> Worlds = new(() => [.. Enumerable.Range(1, WorldCount).Select(Read)]);

    /// <summary>Level <paramref name="level"/> of world <paramref name="world"/>, both from 1.</summary>
    public static GameLevel Level(int world, int level) => Worlds.Value[world - 1][level - 1];

    public static IReadOnlyList<GameLevel> World(int world) => Worlds.Value[world - 1];

    /// <summary>The catalogue as a scene carries it.</summary>
    public static SceneObject Object()
    {
        // Made into an array because it is read twice: a deferred query would give the child
        // objects other LevelsData than WorldsData holds.
        var worlds = Enumerable.Range(1, WorldCount).Select(world => new LevelsData { levelsData = [.. World(world)] }).ToArray();
        return new SceneObject("WorldsData", new WorldsData { levels = worlds })
            .Holding(worlds.Select((levels, index) => new SceneObject($"World{index + 1}", levels)));
    }

    static List<GameLevel> Read(int world)
    {
        var path = $"Levels/world-{world}.json";
        var text = Resources.ReadText(path) ?? throw new InvalidOperationException($"The game was built without {path}.");
        using var document = JsonDocument.Parse(text);
        // A null string becomes empty, but a missing property throws.
        return [.. document.RootElement.EnumerateArray().Select(item => new GameLevel
        {
            positions = item.GetProperty("positions").GetString() ?? "",
            pieces = item.GetProperty("pieces").GetString() ?? "",
        })];
    }
}
