using System.Buffers;
using System.Text;

namespace Combwright.Engine.Drawing;

/// <summary>
/// Text, on a canvas or in the world, centred vertically. Given a rectangle it never spills out of it: it wraps where
/// allowed, and then shrinks, down to its least size where it has one, and past that it is cut short.
/// </summary>
public sealed class Label(string text = "", float fontSize = 32) : Graphic
{
    /// <summary>What ends a text that was cut short.</summary>
    public const string Ellipsis = "…";

    // Letters that take a place but leave no mark, which a text may be made of to look empty.
    static readonly SearchValues<char> BlankLetters = SearchValues.Create("\u034F\u115F\u1160\u2800\u3164\uFFA0");

    MeasuredText? measured;
    TextBlock? block;
    (string, FontWeight, TextAlign, bool, float, float, Vector2) laidOutFor;

    public string Text { get; set => Renderer.Change(ref field, value); } = text;

    /// <summary>The height of an em, in the object's own units.</summary>
    public float FontSize { get; set => Renderer.Change(ref field, value); } = fontSize;

    public FontWeight Weight { get; set => Renderer.Change(ref field, value); }

    public TextAlign Align { get; set => Renderer.Change(ref field, value); }

    public bool Wraps { get; set => Renderer.Change(ref field, value); }

    /// <summary>
    /// The size below which the text does not shrink to fit its rectangle; at that size a text that still does not fit
    /// is broken into as many lines as the rectangle holds, wrapping or not, and what does not fit is cut off with an
    /// <see cref="Ellipsis"/>. None when 0.
    /// </summary>
    public float LeastFontSize { get; set => Renderer.Change(ref field, value); }

    /// <summary>The width that the text would take without wrapping or shrinking.</summary>
    public float PreferredWidth => new TextBlock(Measured, Align, float.MaxValue).Size.X * FontSize;

    /// <summary>The room that the text takes in its rectangle, wrapped and shrunk as it is shown, with its room for accents.</summary>
    public Vector2 ShownArea => Area.Size;

    /// <summary>The lines as they are shown, with the ellipsis where the text was cut short.</summary>
    public string ShownText => Block.Lines;

    /// <summary>The size at which the text is shown in its rectangle.</summary>
    public float ShownSize => Shown(Transform.Rect, Block.Size);

    /// <summary>Whether a text shows nothing: it holds only spaces, line breaks and characters that leave no mark.</summary>
    public static bool IsBlank(string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            var blank = Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || Typeset.IsInvisible(rune)
                || (rune.IsBmp && BlankLetters.Contains((char)rune.Value));
            if (!blank)
                return false;
        }

        return true;
    }

    protected override Rect Area
    {
        get
        {
            var (rect, ems) = (Transform.Rect, Block.Size);
            var em = Shown(rect, ems);
            var side = new Vector2(TextBlock.Fraction(Align), 0.5f);
            var margin = new Vector2(TextBlock.Margin * em);
            return new Rect(rect.PointAt(side) - ems * em * side - margin, ems * em + 2 * margin);
        }
    }

    // Measured once for every width at which it is wrapped.
    MeasuredText Measured => measured is { } text && text.Text == Text && text.Weight == Weight
        ? text
        : measured = new MeasuredText(Text, Weight);

    TextBlock Block
    {
        get
        {
            var room = Wraps || LeastFontSize > 0 ? Transform.Size : default;
            var wanted = (Text, Weight, Align, Wraps, FontSize, LeastFontSize, room);
            if (block is null || wanted != laidOutFor)
                (block, laidOutFor) = (LayOut(room), wanted);

            return block;
        }
    }

    // The font size, or less where the lines would pass the rectangle.
    float Shown(Rect rect, Vector2 ems)
    {
        var em = FontSize;
        if (rect.Width > 0 && ems.X * em > rect.Width)
            em = rect.Width / ems.X;

        if (rect.Height > 0 && ems.Y * em > rect.Height)
            em = rect.Height / ems.Y;

        return em;
    }

    private protected override void Draw(DrawList list, in Placement placement)
    {
        if (Text.Length > 0)
            list.Add(placement, Block.Sprite, Area);
    }

    TextBlock LayOut(Vector2 room)
    {
        const float Step = 1.06f;
        const int MostSteps = 40;
        if (room.X <= 0)
            return new TextBlock(Measured, Align, float.MaxValue);

        if (!Wraps)
        {
            var line = new TextBlock(Measured, Align, float.MaxValue);
            return LeastFontSize <= 0 || Holds(room, line.Size * LeastFontSize) ? line : Cut(room);
        }

        // Smaller letters make longer lines, so too tall a text is wrapped again for each step down.
        var roomInEms = room / FontSize;
        for (var step = 0; ; step++, roomInEms *= Step)
        {
            if (room.X / roomInEms.X < LeastFontSize)
                return Cut(room);

            // A word too long for a line even at the least size is cut as well.
            var wrapped = new TextBlock(Measured, Align, roomInEms.X);
            if (wrapped.Size.X * LeastFontSize > room.X)
                return Cut(room);

            if (roomInEms.Y <= 0 || wrapped.Size.Y <= roomInEms.Y || step == MostSteps)
                return wrapped;
        }
    }

    // At the least size, as many lines as the rectangle holds, and at least one.
    TextBlock Cut(Vector2 room)
    {
        const float Rounding = 1e-4f;
        var roomInEms = room / LeastFontSize;
        var lines = roomInEms.Y <= 0
            ? int.MaxValue
            : Math.Max(1, (int)MathF.Floor((roomInEms.Y - 1) / TextBlock.LineHeight + Rounding) + 1);
        return TextBlock.Cut(Measured, Align, roomInEms.X, lines);
    }

    static bool Holds(Vector2 room, Vector2 size) => size.X <= room.X && (room.Y <= 0 || size.Y <= room.Y);
}
