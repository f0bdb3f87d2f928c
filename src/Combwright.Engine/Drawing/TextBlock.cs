using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>A text broken into lines and measured in ems, with the white sprite that shows it.</summary>
sealed class TextBlock
{
    /// <summary>Ems of room around the lines, for accents and descenders.</summary>
    public const float Margin = 0.2f;

    /// <summary>The ems from one line's baseline to the next.</summary>
    public const float LineHeight = 1.3f;

    const float CapHeight = 0.7f;
    const float Em = MeasuredText.Em;

    readonly List<(int Start, int End, float Width, bool IsCut)> lines;
    readonly MeasuredText text;
    readonly TextAlign align;

    public TextBlock(MeasuredText text, TextAlign align, float maxWidth)
        : this(text, align, [.. text.Wrap(maxWidth).Select(static line => (line.Start, line.End, line.Width, false))])
    {
    }

    TextBlock(MeasuredText text, TextAlign align, List<(int Start, int End, float Width, bool IsCut)> lines)
    {
        (this.text, this.align, this.lines) = (text, align, lines);
        Size = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * LineHeight + 1);
        Sprite = new Sprite(text.Text, (Size + new Vector2(2 * Margin)) * Em, Paint);
    }

    /// <summary>
    /// The text wrapped at the width and cut short to fit it: no more than so many lines, the last of them ending with an
    /// ellipsis when more would follow, and a word too long for a line cut with one too.
    /// </summary>
    public static TextBlock Cut(MeasuredText text, TextAlign align, float maxWidth, int mostLines)
    {
        var wrapped = text.Wrap(maxWidth);
        var kept = new List<(int Start, int End, float Width, bool IsCut)>();
        foreach (var (index, (start, end, width)) in wrapped.Take(mostLines).Index())
        {
            var isLastOfMore = index == mostLines - 1 && wrapped.Count > mostLines;
            if (width > maxWidth || isLastOfMore)
            {
                var (cutEnd, cutWidth) = text.Cut(start, end, maxWidth);
                kept.Add((start, cutEnd, cutWidth, true));
            }
            else
            {
                kept.Add((start, end, width, false));
            }
        }

        return new TextBlock(text, align, kept);
    }

    public Vector2 Size { get; }

    /// <summary>The lines as they are drawn, one under the other.</summary>
    public string Lines => string.Join('\n', lines.Select(Line));

    public Sprite Sprite { get; }

    public static float Fraction(TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    void Paint(SKCanvas canvas, Vector2 area)
    {
        using var font = MeasuredText.Font(text.Weight);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (row, line) in lines.Index())
        {
            var x = Margin + (Size.X - line.Width) * Fraction(align);
            var baseline = Margin + row * LineHeight + (1 + CapHeight) / 2;
            Typeset.Draw(canvas, Line(line), new SKPoint(x * Em, baseline * Em), font, text.Weight, ink);
        }
    }

    string Line((int Start, int End, float Width, bool IsCut) line) =>
        line.IsCut ? text.Text[line.Start..line.End] + Label.Ellipsis : text.Text[line.Start..line.End];
}
