/*
 * Loads each typeface on its first request and hands out that one shared instance from then on, so
 * callers must not dispose it.
 */
using SkiaSharp;

namespace Combwright.Content.Art;

/// <summary>Quicksand, in the two weights that the game uses.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface> Bold = new(() => Load("Bold"));
    static readonly Lazy<SKTypeface> Medium = new(() => Load("Medium"));

    /// <summary>
    /// Any weight but Bold gets Medium.
    /// </summary>
    public static SKTypeface Typeface(FontWeight weight) => (weight == FontWeight.Bold ? Bold : Medium).Value;

    static SKTypeface Load(string weight)
    {
        using var file = Resources.Open($"Fonts/Quicksand-{weight}.ttf");
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
