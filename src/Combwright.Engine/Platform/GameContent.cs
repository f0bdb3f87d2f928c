using SkiaSharp;

namespace Combwright.Engine.Platform;

/// <summary>The app's identity and the resources that it asks for by name.</summary>
public sealed record GameContent
{
    public required string ProductName { get; init; }
    public required string Identifier { get; init; }
    public required string Version { get; init; }

    /// <summary>The scenes in build order; the app starts in the first.</summary>
    public required IReadOnlyList<SceneRecipe> Scenes { get; init; }

    public required IReadOnlyDictionary<string, Template> Templates { get; init; }

    /// <summary>The text resource at a path, or none.</summary>
    public required Func<string, string?> ReadText { get; init; }

    /// <summary>The sprites of a named sheet; empty when there is no such sheet.</summary>
    public required Func<string, IReadOnlyList<Sprite>> SpriteSheet { get; init; }

    public required Func<FontWeight, SKTypeface> Typeface { get; init; }

    /// <summary>A typeface for a character that <see cref="Typeface"/> lacks, or null where there is none.</summary>
    public Func<int, FontWeight, SKTypeface?> FallbackTypeface { get; init; } = SystemGlyphs.Find;
}
