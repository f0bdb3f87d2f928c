namespace Combwright.Content.Templates;

public static partial class Ui
{
    public const float ButtonWidth = 380;

    public const float SmallButtonWidth = 218;

    /// <summary>The size of the smallest captions, those of the small buttons: the least that any text of a dialog is shown at.</summary>
    public const float SmallPrint = 25;

    const float FocusMargin = -8;

    const float PrimaryHeight = 94;
    const float QuietHeight = 82;
    const float SmallHeight = 62;

    /// <summary>
    /// The one warm button of a screen or card: the next thing to press. Its caption is the child "Text"; a long one widens
    /// the button, up to a card's row.
    /// </summary>
    public static SceneObject PrimaryButton(string name, string caption, Action? onClick = null) =>
        Captioned(Pressable(name, new Button(onClick) { IsDefault = true }, Shapes.RaisedPill, Palette.Accent), caption, 38, Palette.Ink, PrimaryHeight);

    /// <summary>Any other button with a caption, which is its child "Text"; a long one widens the button, up to a card's row.</summary>
    public static SceneObject QuietButton(string name, string caption, Action? onClick = null) =>
        Captioned(Pressable(name, new Button(onClick), Shapes.RaisedPill, Palette.Quiet), caption, 32, Palette.Text, QuietHeight);

    /// <summary>
    /// A low, flat button for things of minor weight, as wide as it is told or as its caption needs at full size, up to a
    /// card's row.
    /// </summary>
    public static SceneObject SmallButton(string name, string caption, Action? onClick = null, float width = SmallButtonWidth, float height = SmallHeight) =>
        Captioned(Pressable(name, new Button(onClick), Shapes.Pill, Palette.Chip), caption, SmallPrint, Palette.Text, height, width, lift: 0);

    /// <summary>
    /// Sets the captions of a row of buttons in one size where they would otherwise differ: the largest at which each
    /// keeps its room, unless that is below the least size given, the size of the dialog's body text, under which each
    /// keeps its own.
    /// </summary>
    public static IReadOnlyList<SceneObject> EvenCaptions(float least, params IReadOnlyList<SceneObject> buttons)
    {
        var labels = buttons.Select(static button => (Button: button, Label: button.Child("Text")!.Get<Label>())).ToList();
        var size = labels.Min(static pair =>
            Math.Min(pair.Label.FontSize, pair.Label.FontSize * CaptionRoom(pair.Button.Transform.Size) / pair.Label.PreferredWidth));
        if (size >= least)
        {
            foreach (var (_, label) in labels)
                label.FontSize = size;
        }

        return buttons;
    }

    /// <summary>Makes some buttons all as wide as the widest of them.</summary>
    public static IReadOnlyList<SceneObject> EvenWidths(params IReadOnlyList<SceneObject> buttons)
    {
        var width = buttons.Max(static button => button.Transform.Size.X);
        foreach (var button in buttons)
            button.Sized(width, button.Transform.Size.Y);

        return buttons;
    }

    /// <summary>
    /// Keeps every text of a part legible, whatever it is given to show: none shrinks below the small print, and one that
    /// does not fit at that size keeps the lines that do and is cut short with an ellipsis.
    /// </summary>
    public static SceneObject KeptLegible(this SceneObject part)
    {
        foreach (var label in part.FindAllBelow<Label>(includeInactive: true))
            label.LeastFontSize = Math.Min(label.FontSize, SmallPrint);

        return part;
    }

    public static SceneObject IconButton(string name, Sprite icon, Action? onClick = null, float size = 76) =>
        Pressable(name, new Button(onClick), Shapes.Pill, Palette.Chip).Sized(size, size).Holding(Picture("Icon", icon, size / 2, Palette.Text));

    /// <summary>The cross on a card's corner, which Escape also presses.</summary>
    public static SceneObject CloseButton(Action onClick, string name = "CloseButton") =>
        IconButton(name, Icons.Close, onClick, size: 60).OnKey(Key.Escape).Anchored(Anchor.TopRight).At(-46, -46);

    /// <summary>A captioned on/off switch, as wide as a card's row.</summary>
    public static SceneObject Switch(string name, string caption, Toggle toggle)
    {
        var track = Panel("Track", Shapes.Pill, Palette.Well).Sized(96, 52).Anchored(Anchor.Right).At(-48, 0);
        var knob = Panel("Knob", Shapes.Pill, Palette.Text).Sized(40, 40);
        return Catcher(name).With(toggle, new SwitchLook(track.Get<Image>(), knob.Transform)).Sized(RowWidth, 60).Holding(
            Text("Text", caption, 30, align: TextAlign.Left).Stretched(right: 110),
            track.With(new FadeGroup(), new ControlLook(toggle, FocusRing(track, Shapes.PillRing))).Holding(knob));
    }

    /// <summary>A bar with a knob, from 0 to 1.</summary>
    public static SceneObject Slider(string name, out Slider slider, float width = RowWidth)
    {
        const float KnobSize = 38;
        var knob = Panel("Knob", Shapes.Pill, Palette.Text).Sized(KnobSize, KnobSize);
        var bar = Bar(name, Palette.Success, out var fill).Sized(width - KnobSize, 14);
        slider = new Slider { Fill = fill, Handle = knob };
        knob.With(new FadeGroup(), new ControlLook(slider, FocusRing(knob, Shapes.PillRing)));
        var reach = Catcher("Reach").Stretched(-KnobSize / 2, -KnobSize / 2, -KnobSize / 2, -KnobSize / 2);
        return bar.With(slider).Holding(reach, knob);
    }

    /// <summary>A trough, yet to be given a size, that fills from the left.</summary>
    public static SceneObject Bar(string name, Color color, out Image fill) =>
        Panel(name, Shapes.Pill, Palette.Well).Holding(new SceneObject("Fill", fill = new Image(Shapes.Pill) { Color = color }).Stretched());

    /// <summary>Makes a shape answer the pointer and the keys, and show that it does.</summary>
    public static SceneObject Pressable(string name, Control control, Sprite? shape, Color color, Sprite? ring = null)
    {
        var part = new SceneObject(name, new Image(shape) { Color = color, CatchesPointer = true }, control, new FadeGroup());
        return part.With(new ControlLook(control, FocusRing(part, ring ?? Shapes.PillRing)));
    }

    /// <summary>Lets a key press the button whenever nothing covers it.</summary>
    public static SceneObject OnKey(this SceneObject button, Key key)
    {
        button.Get<Button>().Shortcut = key;
        return button;
    }

    static SceneObject FocusRing(SceneObject around, Sprite ring)
    {
        around.Holding(Panel("Focus", ring, Palette.Text).Stretched(FocusMargin, FocusMargin, FocusMargin, FocusMargin).Inactive().As(out var focus));
        return focus;
    }

    // A caption keeps to the straight middle of its pill, clear of the rounded ends, and one too long for that is set smaller.
    static SceneObject Caption(string text, float fontSize, Color color, float height, float lift = 6) =>
        Text("Text", text, fontSize, color).Stretched(left: height / 2, bottom: lift, right: height / 2);

    static float CaptionRoom(Vector2 buttonSize) => buttonSize.X - buttonSize.Y;

    // As wide as a button of its kind, or as its caption needs at full size, but no wider than a card's row.
    static SceneObject Captioned(SceneObject button, string caption, float fontSize, Color color, float height, float width = ButtonWidth, float lift = 6)
    {
        var text = Caption(caption, fontSize, color, height, lift);
        var needed = Math.Clamp(text.Get<Label>().PreferredWidth + height, width, Math.Max(width, RowWidth));
        return button.Sized(needed, height).Holding(text);
    }
}
