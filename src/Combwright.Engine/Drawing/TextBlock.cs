using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>A text broken into lines and measured in ems, with the white sprite that shows it.</summary>
sealed class TextBlock
{
    /// <summary>Ems of room around the lines, for accents and descenders.</summary>
    public const float Margin = 0.2f;

    const float LineHeight = 1.3f;
    const float CapHeight = 0.7f;
    const float Em = MeasuredText.Em;

    readonly List<(int Start, int End, float Width)> lines;
    readonly MeasuredText text;
    readonly TextAlign align;

    public TextBlock(MeasuredText text, TextAlign align, float maxWidth)
    {
        (this.text, this.align) = (text, align);
        lines = text.Wrap(maxWidth);
        Size = new Vector2(lines.Max(line => line.Width), (lines.Count - 1) * LineHeight + 1);
        Sprite = new Sprite(text.Text, (Size + new Vector2(2 * Margin)) * Em, Paint);
    }

    public Vector2 Size { get; }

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
            Typeset.Draw(canvas, text.Text[line.Start..line.End], new SKPoint(x * Em, baseline * Em), font, text.Weight, ink);
        }
    }
}
