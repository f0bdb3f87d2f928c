namespace Combwright.Engine.Drawing;

/// <summary>
/// Text, on a canvas or in the world, centred vertically. Given a rectangle it never spills out of it: it wraps where
/// allowed, and then shrinks.
/// </summary>
public sealed class Label(string text = "", float fontSize = 32) : Graphic
{
    MeasuredText? measured;
    TextBlock? block;
    (string, FontWeight, TextAlign, bool, float, Vector2) laidOutFor;

    public string Text { get; set => Renderer.Change(ref field, value); } = text;

    /// <summary>The height of an em, in the object's own units.</summary>
    public float FontSize { get; set => Renderer.Change(ref field, value); } = fontSize;

    public FontWeight Weight { get; set => Renderer.Change(ref field, value); }

    public TextAlign Align { get; set => Renderer.Change(ref field, value); }

    public bool Wraps { get; set => Renderer.Change(ref field, value); }

    /// <summary>The width that the text would take without wrapping or shrinking.</summary>
    public float PreferredWidth => new TextBlock(Measured, Align, float.MaxValue).Size.X * FontSize;

    /// <summary>The size that the text takes in its rectangle, wrapped and shrunk as it is shown, with its room for accents.</summary>
    public Vector2 ShownSize => Area.Size;

    protected override Rect Area
    {
        get
        {
            var (rect, ems) = (Transform.Rect, Block.Size);
            var em = FontSize;
            if (rect.Width > 0 && ems.X * em > rect.Width)
                em = rect.Width / ems.X;

            if (rect.Height > 0 && ems.Y * em > rect.Height)
                em = rect.Height / ems.Y;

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
            var room = Wraps ? Transform.Size : default;
            var wanted = (Text, Weight, Align, Wraps, FontSize, room);
            if (block is null || wanted != laidOutFor)
                (block, laidOutFor) = (LayOut(room / FontSize), wanted);

            return block;
        }
    }

    private protected override void Draw(DrawList list, in Placement placement)
    {
        if (Text.Length > 0)
            list.Add(placement, Block.Sprite, Area);
    }

    TextBlock LayOut(Vector2 roomInEms)
    {
        const float Step = 1.06f;
        const int MostSteps = 40;
        if (roomInEms.X <= 0)
            return new TextBlock(Measured, Align, float.MaxValue);

        // Smaller letters make longer lines, so too tall a text is wrapped again for each step down.
        for (var step = 0; ; step++, roomInEms *= Step)
        {
            var wrapped = new TextBlock(Measured, Align, roomInEms.X);
            if (roomInEms.Y <= 0 || wrapped.Size.Y <= roomInEms.Y || step == MostSteps)
                return wrapped;
        }
    }
}
