using System.Globalization;
using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>
/// A text cut into its words, each measured once in ems, so that it is wrapped at any width for the cost of a walk over
/// its words, with no text measured or put together again.
/// </summary>
sealed class MeasuredText
{
    public const float Em = 100;

    // A word starts a paragraph when a line break comes before it, and every paragraph has a word, if an empty one.
    readonly List<(int Start, int End, float Width, bool StartsParagraph)> words = [];
    readonly float space;

    public MeasuredText(string text, FontWeight weight)
    {
        (Text, Weight) = (text, weight);
        using var font = Font(weight);
        space = Typeset.Measure(" ", font, weight) / Em;
        var paragraph = 0;
        while (true)
        {
            var paragraphEnd = text.IndexOf('\n', paragraph) is >= 0 and var found ? found : text.Length;
            for (var start = paragraph; ;)
            {
                var end = text.IndexOf(' ', start, paragraphEnd - start) is >= 0 and var gap ? gap : paragraphEnd;
                var width = end > start ? Typeset.Measure(text[start..end], font, weight) / Em : 0;
                words.Add((start, end, width, start == paragraph));
                if (end == paragraphEnd)
                    break;

                start = end + 1;
            }

            if (paragraphEnd == text.Length)
                break;

            paragraph = paragraphEnd + 1;
        }
    }

    public string Text { get; }

    public FontWeight Weight { get; }

    public static SKFont Font(FontWeight weight) =>
        new(App.Content.Typeface(weight), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    /// <summary>
    /// The lines, as places in the text with their widths in ems: each paragraph broken before any word that would take
    /// its line past the width, unless the word is the line's first.
    /// </summary>
    public List<(int Start, int End, float Width)> Wrap(float maxWidth)
    {
        var lines = new List<(int Start, int End, float Width)>();
        var line = (Start: 0, End: 0, Width: 0f);
        foreach (var (index, word) in words.Index())
        {
            var longer = line.Width + space + word.Width;
            if (index > 0 && (word.StartsParagraph || longer > maxWidth))
            {
                lines.Add(line);
                line = (word.Start, word.End, word.Width);
            }
            else
            {
                line = index == 0 ? (word.Start, word.End, word.Width) : (line.Start, word.End, longer);
            }
        }

        lines.Add(line);
        return lines;
    }

    /// <summary>
    /// The longest start of a line that fits the width with <see cref="Label.Ellipsis"/> after it, in whole characters
    /// and without the spaces at its end, with its width in ems, the ellipsis included.
    /// </summary>
    public (int End, float Width) Cut(int start, int end, float maxWidth)
    {
        using var font = Font(Weight);
        var ellipsis = Typeset.Measure(Label.Ellipsis, font, Weight) / Em;

        // A character made of several parts (a surrogate pair, a letter and its accents) is kept whole or left out whole.
        var line = Text[start..end];
        var starts = StringInfo.ParseCombiningCharacters(line);
        var (fewest, most) = (0, starts.Length);
        while (fewest < most)
        {
            var kept = (fewest + most + 1) / 2;
            if (Width(kept) <= maxWidth)
                fewest = kept;
            else
                most = kept - 1;
        }

        return (start + Kept(fewest).Length, Width(fewest));

        string Kept(int characters) => line[..(characters == starts.Length ? line.Length : starts[characters])].TrimEnd();

        float Width(int characters) => Typeset.Measure(Kept(characters), font, Weight) / Em + ellipsis;
    }
}
