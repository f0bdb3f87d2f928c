using System.Collections.Concurrent;
using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>
/// The system's fonts, for the characters that the game's own font lacks. They are reached only when such a character
/// is to be shown, because the first look at them costs a scan of every installed font.
/// </summary>
public static class SystemGlyphs
{
    static readonly ConcurrentDictionary<(int CodePoint, FontWeight Weight), SKTypeface?> Found = new();
    static readonly ConcurrentDictionary<FontWeight, SKTypeface[]> Faces = new();

    /// <summary>A system typeface that has the character, as near the weight as it comes, or null when none has it.</summary>
    public static SKTypeface? Find(int codePoint, FontWeight weight) =>
        Found.GetOrAdd((codePoint, weight), key => Search(key.CodePoint, key.Weight));

    /// <summary>Whether a typeface draws the character itself, rather than the box that stands for a missing one.</summary>
    public static bool Has(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(codePoint);
    }

    static SKTypeface? Search(int codePoint, FontWeight weight)
    {
        // Where the system can answer, it knows its own order of preference; the font manager of Skia's portable build
        // cannot, so there every family is asked in turn.
        if (SKFontManager.Default.MatchCharacter(null, Style(weight), null, codePoint) is { } matched && Has(matched, codePoint))
            return matched;

        return Faces.GetOrAdd(weight, Load).FirstOrDefault(face => Has(face, codePoint));
    }

    // Sans-serif letters sit best beside the game's own, and fixed-width ones worst.
    static SKTypeface[] Load(FontWeight weight)
    {
        var manager = SKFontManager.Default;
        return
        [
            .. manager.FontFamilies
                .Select(family => manager.MatchFamily(family, Style(weight)))
                .OfType<SKTypeface>()
                .OrderBy(face => face.IsFixedPitch)
                .ThenBy(face => !face.FamilyName.Contains("Sans", StringComparison.OrdinalIgnoreCase)),
        ];
    }

    static SKFontStyle Style(FontWeight weight) => new(
        weight == FontWeight.Bold ? SKFontStyleWeight.Bold : SKFontStyleWeight.Medium, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
}
