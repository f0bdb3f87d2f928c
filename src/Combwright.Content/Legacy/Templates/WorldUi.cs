using Combwright.Legacy.Widgets.Buttons;

namespace Combwright.Content.Legacy.Templates;

/// <summary>
/// The themed pieces in the world, for the older screens that lay themselves out with colliders. They are built in canvas
/// units, as the canvas pieces are; a piece that stands in the world on its own is brought to world size with
/// <see cref="InWorld"/>.
/// </summary>
public static class WorldUi
{
    public const float Unit = 0.01f;

    /// <summary>How far in front of its board a button lies, so that the pointer finds it first.</summary>
    public const float Lift = -0.05f;

    /// <summary>Makes a piece built in canvas units the size it should have in the world.</summary>
    public static SceneObject InWorld(this SceneObject part) => part.Scaled(Unit);

    const float FocusMargin = 16;
    const float PressShade = 0.22f;

    /// <summary>A rounded card that catches the pointer over its whole area.</summary>
    public static SceneObject Board(string name, float width, float height, Color? color = null) =>
        Sized(new SceneObject(name, new Image(Shapes.Card) { Color = color ?? Palette.Card }), width, height).With(Collider(width, height));

    /// <summary>An unseen area with a collider, for layouts that measure and planes that are dragged.</summary>
    public static SceneObject Area(string name, float width, float height) => Sized(new SceneObject(name), width, height).With(Collider(width, height));

    /// <summary>The warm button of a board: the next thing to press.</summary>
    public static SceneObject PrimaryButton(string name, string caption, GenericButton? button = null) =>
        Pill(name, caption, Palette.Accent, Palette.Ink, button ?? new RubberButton(), 380, 94, 38);

    public static SceneObject QuietButton(string name, string caption, GenericButton? button = null, float width = 380) =>
        Pill(name, caption, Palette.Quiet, Palette.Text, button ?? new RubberButton(), width, 82, 32);

    public static SceneObject SmallButton(string name, string caption, GenericButton? button = null, float width = 218) =>
        Pill(name, caption, Palette.Chip, Palette.Text, button ?? new RubberButton(), width, 62, 25);

    /// <summary>
    /// A small button that shows whether what it names is on: a check when it is, a cross when not. Its children "On" and
    /// "Off" are given to the toggle, since the sound and music forms look for none of their own.
    /// </summary>
    public static SceneObject Toggle(string name, string caption, ToggleButton toggle, float width = 218)
    {
        const float MarkSize = 30;
        const float MarkInset = 40;
        var part = Pill(name, caption, Palette.Chip, Palette.Text, toggle, width, 62, 25);
        var text = part.Child("Text")!;
        text.Sized(width - 2 * MarkInset - MarkSize, text.Transform.Size.Y).At(-MarkInset / 2 - 6, 3);
        var on = Picture("On", Icons.Check, MarkSize, Palette.Accent).At(width / 2 - MarkInset, 0, Lift);
        var off = Picture("Off", Icons.Close, MarkSize, Palette.SoftText).At(width / 2 - MarkInset, 0, Lift);
        (toggle.onState, toggle.offState) = (on, off);
        return part.Holding(on, off);
    }

    public static SceneObject IconButton(string name, Sprite icon, GenericButton? button = null, float size = 76)
    {
        var part = Pill(name, "", Palette.Chip, Palette.Text, button ?? new RubberButton(), size, size, 1);
        part.Child("Text")!.Destroy();
        return part.Holding(Picture("Icon", icon, size / 2, Palette.Text));
    }

    /// <summary>One line of text, which shrinks to stay within its width.</summary>
    public static SceneObject Text(string name, string text, float fontSize, float width, Color? color = null) =>
        Sized(new SceneObject(name, new Label(text, fontSize) { Color = color ?? Palette.Text }), width, fontSize * 1.4f);

    public static SceneObject Paragraph(string name, string text, float width, float height) =>
        Sized(new SceneObject(name, new Label(text, 28) { Color = Palette.SoftText, Wraps = true }), width, height);

    public static SceneObject Picture(string name, Sprite sprite, float width, Color? tint = null) =>
        Sized(new SceneObject(name, new Image(sprite) { Color = tint ?? Color.White }), width, width * sprite.Size.Y / sprite.Size.X);

    /// <summary>Places a child from its parent's centre, a little in front of it.</summary>
    public static SceneObject Put(this SceneObject part, float x, float y) => part.At(x, y, Lift);

    static SceneObject Pill(string name, string caption, Color color, Color ink, GenericButton button, float width, float height, float fontSize)
    {
        button.mLabel = caption;
        var part = Sized(new SceneObject(name, new Image(Shapes.RaisedPill) { Color = color }, Collider(width, height), button), width, height);
        return part.Holding(
            Sized(new SceneObject("Highlighter", new Image(Shapes.PillRing) { Color = Palette.Text }), width + FocusMargin, height + FocusMargin).Inactive(),
            Sized(new SceneObject("DownState", new Image(Shapes.RaisedPill) { Color = Color.Black.WithAlpha(PressShade) }), width, height).Inactive(),
            Text("Text", caption, fontSize, width - 32, ink).At(0, 3));
    }

    static BoxCollider Collider(float width, float height) => new(new Vector2(width, height));

    static SceneObject Sized(SceneObject part, float width, float height) => part.Sized(width, height);
}
