namespace Combwright.Engine.Drawing;

/// <summary>One pass of immediate controls. Their rectangles are pixels from the display's top-left corner.</summary>
public readonly struct Gui
{
    static readonly Dictionary<string, Label> Captions = [];

    readonly DrawList list;

    internal Gui(DrawList list) => this.list = list;

    static Rect Screen => new(Vector2.Zero, Display.Size);

    /// <summary>Draws a button with a caption; true in the frame in which it is clicked.</summary>
    public bool Button(Rect position, string text)
    {
        const float CaptionShare = 0.45f;
        var clicked = Button(position, sprite: null, Color.Hex(0x454F9B));
        if (!Captions.TryGetValue(text, out var caption))
            Captions[text] = caption = new SceneObject(text).Add(new Label(text));

        caption.FontSize = position.Height * CaptionShare;
        caption.Transform.SizeDelta = position.Size;
        caption.Draw(list, Matrix3x2.CreateTranslation(Flipped(position).Centre), Color.White, Screen);
        return clicked;
    }

    /// <summary>Draws a button that is only a picture; true in the frame in which it is clicked.</summary>
    public bool Button(Rect position, Sprite picture) => Button(position, picture, Color.White);

    static Rect Flipped(Rect position) => position with { Y = Display.Height - position.Max.Y };

    bool Button(Rect position, Sprite? sprite, Color color)
    {
        var area = Flipped(position);
        var isAimedAt = area.Contains(Pointer.Position) && area.Contains(Pointer.PressPosition);
        var tint = isAimedAt && Pointer.IsHeld ? color.Darker(0.2f) : color;
        list.Add(new Placement(Matrix3x2.Identity, Vector2.One, KeepsSize: true, tint, Screen), sprite, area);
        return isAimedAt && Pointer.WentUp;
    }
}
