using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>A text broken into lines and measured in ems, with the white sprite that shows it.</summary>
sealed class TextBlock
{
    /// <summary>Ems of room around the lines, for accents and descenders.</summary>
    public const float Margin = 0.2f;

    const float LineHeight = 1.3f;
    const float CapHeight = 0.7f;
    const float Em = 100;

    readonly List<(string Text, float Width)> lines = [];
    readonly FontWeight weight;
    readonly TextAlign align;

    public TextBlock(string text, FontWeight weight, TextAlign align, float maxWidth)
    {
        (this.weight, this.align) = (weight, align);
        using var font = Font();
        foreach (var paragraph in text.Split('\n'))
            Wrap(paragraph, font, maxWidth);

        Size = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * LineHeight + 1);
        Sprite = new Sprite(text, (Size + new Vector2(2 * Margin)) * Em, Paint);
    }

    public Vector2 Size { get; }

    public Sprite Sprite { get; }

    public static float Fraction(TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    SKFont Font() => new(App.Content.Typeface(weight), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    void Wrap(string paragraph, SKFont font, float maxWidth)
    {
        (string Text, float Width)? line = null;
        foreach (var word in maxWidth == float.MaxValue ? [paragraph] : paragraph.Split(' '))
        {
            var longer = Measured(line is null ? word : $"{line.Value.Text} {word}");
            if (line is not null && longer.Width > maxWidth)
            {
                lines.Add(line.Value);
                longer = Measured(word);
            }

            line = longer;
        }

        lines.Add(line!.Value);

        (string Text, float Width) Measured(string text) => (text, Typeset.Measure(text, font, weight) / Em);
    }

    void Paint(SKCanvas canvas, Vector2 area)
    {
        using var font = Font();
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        foreach (var (row, line) in lines.Index())
        {
            var x = Margin + (Size.X - line.Width) * Fraction(align);
            var baseline = Margin + row * LineHeight + (1 + CapHeight) / 2;
            Typeset.Draw(canvas, line.Text, new SKPoint(x * Em, baseline * Em), font, weight, ink);
        }
    }
}
