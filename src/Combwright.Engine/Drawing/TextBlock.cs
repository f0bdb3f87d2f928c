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

    readonly List<(int Start, int End, float Width)> lines;
    readonly MeasuredText text;
    readonly TextAlign align;

    // The lines that end with an ellipsis; none in a text that was not cut.
    readonly HashSet<int>? cut;

    public TextBlock(MeasuredText text, TextAlign align, float maxWidth)
        : this(text, align, text.Wrap(maxWidth), cut: null)
    {
    }

    TextBlock(MeasuredText text, TextAlign align, List<(int Start, int End, float Width)> lines, HashSet<int>? cut)
    {
        (this.text, this.align, this.lines, this.cut) = (text, align, lines, cut);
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
        var (kept, cut) = (wrapped.Take(mostLines).ToList(), new HashSet<int>());
        for (var index = 0; index < kept.Count; index++)
        {
            var (start, end, width) = kept[index];
            var isLastOfMore = index == mostLines - 1 && wrapped.Count > mostLines;
            if (width > maxWidth || isLastOfMore)
            {
                var (cutEnd, cutWidth) = text.Cut(start, end, maxWidth);
                kept[index] = (start, cutEnd, cutWidth);
                cut.Add(index);
            }
        }

        return new TextBlock(text, align, kept, cut);
    }

    public Vector2 Size { get; }

    /// <summary>The lines as they are drawn, one under the other.</summary>
    public string Lines => string.Join('\n', lines.Index().Select(line => Line(line.Index)));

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
            Typeset.Draw(canvas, Line(row), new SKPoint(x * Em, baseline * Em), font, text.Weight, ink);
        }
    }

    string Line(int row)
    {
        var (start, end, _) = lines[row];
        return cut?.Contains(row) == true ? text.Text[start..end] + Label.Ellipsis : text.Text[start..end];
    }
}
