using System.Buffers;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>Sets a line in the game's font, and each character that the font lacks in a font of the system that has it.</summary>
static class Typeset
{
    /// <summary>The width of the line, in the font's units.</summary>
    public static float Measure(string line, SKFont font, FontWeight weight)
    {
        var width = 0f;
        foreach (var (text, face) in Runs(line, font, weight))
            width += Measure(text, font, face);

        return width;
    }

    /// <summary>Draws the line from its left end on the baseline.</summary>
    public static void Draw(SKCanvas canvas, string line, SKPoint start, SKFont font, FontWeight weight, SKPaint ink)
    {
        var x = start.X;
        foreach (var (text, face) in Runs(line, font, weight))
        {
            using var other = face is null ? null : Like(font, face);
            canvas.DrawText(text, x, start.Y, SKTextAlign.Left, other ?? font, ink);
            x += (other ?? font).MeasureText(text);
        }
    }

    static float Measure(string text, SKFont font, SKTypeface? face)
    {
        if (face is null)
            return font.MeasureText(text);

        using var other = Like(font, face);
        return other.MeasureText(text);
    }

    /// <summary>The line in pieces, each with the system typeface that draws it, or none where the game's font does.</summary>
    static List<(string Text, SKTypeface? Face)> Runs(string line, SKFont font, FontWeight weight)
    {
        // Nearly every text is all in the game's font, and is never looked at letter by letter.
        if (font.ContainsGlyphs(line))
            return [(line, null)];

        var runs = new List<(string, SKTypeface?)>();
        var run = new StringBuilder();
        SKTypeface? current = null;
        var characters = StringInfo.GetTextElementEnumerator(line);
        while (characters.MoveNext())
        {
            // A character with its accents or joiners goes whole to the font that has its first part.
            var character = characters.GetTextElement();
            var first = Rune.DecodeFromUtf16(character, out var rune, out _) == OperationStatus.Done ? rune : Rune.ReplacementChar;
            var face = font.ContainsGlyph(first.Value) ? null : App.Content.FallbackTypeface(first.Value, weight);
            if (face != current && run.Length > 0)
            {
                runs.Add((run.ToString(), current));
                run.Clear();
            }

            current = face;
            foreach (var part in character.EnumerateRunes())
            {
                // An invisible joiner or variant selector that the font lacks would show as a box of its own.
                if (!IsInvisible(part) || (face is null ? font.ContainsGlyph(part.Value) : SystemGlyphs.Has(face, part.Value)))
                    run.Append(part.ToString());
            }
        }

        if (run.Length > 0)
            runs.Add((run.ToString(), current));

        return runs;
    }

    /// <summary>A character that takes no room: a joiner, a soft hyphen, a variant selector.</summary>
    public static bool IsInvisible(Rune rune) => Rune.GetUnicodeCategory(rune) is UnicodeCategory.Format || IsVariantSelector(rune.Value);

    static bool IsVariantSelector(int codePoint) => codePoint is >= 0xFE00 and <= 0xFE0F or >= 0xE0100 and <= 0xE01EF;

    static SKFont Like(SKFont font, SKTypeface face) => new(face, font.Size, font.ScaleX, font.SkewX)
    {
        Subpixel = font.Subpixel,
        LinearMetrics = font.LinearMetrics,
        Hinting = font.Hinting,
        Edging = font.Edging,
    };
}
