/*
 * Builds the page of toggles and of buttons that form a choice. ButtonsPage lays out three
 * switches, a row of three choices that report to one GallerySelection, and a keypad of five
 * hexagons. Switch and Choice dress a pill with what their button component needs, and Pill is the
 * plain form, which the clocks page uses too. Components find several children by name, so the
 * names given here matter as much as the layout.
 */
using Combwright.Legacy.Widgets.Buttons;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    /// <summary>
    /// This and ToggleHeight are a hundredth of ButtonPill's pixel size, 218 by 62, so that the
    /// collider covers the pill. Change them together.
    /// </summary>
    const float ToggleWidth = 2.18f;
    const float ToggleHeight = 0.62f;
    const float KeyGap = 0.62f;

    /// <summary>
    /// Painted white, so that the view's colour alone decides the tint: the same sprite serves as
    /// the quiet pill and as the dark shade of a press.
    /// </summary>
    static readonly Sprite ButtonPill = new(nameof(ButtonPill), new Vector2(218, 62), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, size.Y / 2), Color.White));

    /// <summary>
    /// Makes the parts that refer to each other first, then lists them all for the page.
    /// </summary>
    static SceneObject ButtonsPage()
    {
        var said = new Label("", CaptionSize) { Color = Palette.Accent };
        var choices = new SceneObject("Choices").At(0, 1.0f);
        // With runs before the argument of Holding is worked out, so the selection is already on
        // the object when Get looks for it. The captions fall at x = -2, 0 and 2.
        choices.With(new GallerySelection(said)).Holding(
            new[] { "Easy", "Calm", "Tough" }.Select((caption, i) => Choice(caption, (i - 1) * 2.0f, choices.Get<GallerySelection>())));
        // The toggle is given no reference to this object; the name from KeypadName is all that
        // ties the two. The keys are centred on the third: key 1 lies at -1.24 and key 5 at 1.24.
        var keypad = new SceneObject(KeypadToggleButton.KeypadName).At(0, -2.1f).Holding(
            Enumerable.Range(1, 5).Select(key => Picture($"Key{key}", Shapes.Hexagon, (key - 3) * KeyGap, 0, Palette.Quiet, scale: 0.5f)
                .Holding(new SceneObject("Digit", new Label($"{key}", 0.3f) { Color = Palette.Text }).Sized(0.5f, 0.4f).At(0, 0, -0.01f))));
        return Page("Buttons",
        [
            Heading("Toggles that switch what they name, and a choice", 4),
            Switch("SoundToggle", "Sound", new SoundToggleButton(), Left, 2.8f),
            Caption("SoundToggleButton", Left, 2.2f),
            Switch("MusicToggle", "Music", new MusicToggleButton(), Right, 2.8f),
            Caption("MusicToggleButton", Right, 2.2f),
            choices,
            new SceneObject("Said", said).Sized(Wide, 0.4f).At(0, 0.35f),
            Caption("SelectableButton: chosen at the press", 0, 0.0f, Wide),
            Switch("KeypadToggle", "Keypad", new KeypadToggleButton(), 0, -1.2f),
            keypad,
            Caption("KeypadToggleButton: shows the keys, and remembers", 0, -2.7f, Wide),
        ]);
    }

    // The toggle's two layers are given to it, since the sound and music forms look for none of their own.
    static SceneObject Switch(string name, string caption, ToggleButton toggle, float x, float y)
    {
        // The two layers share one spot, as only one is meant to be seen at a time. The At calls
        // below place them again, with a z that sets them off from the pill.
        var on = Picture("On", Icons.Check, 0.7f, 0, Palette.Accent, scale: 0.8f);
        var off = Picture("Off", Dot, 0.7f, 0, Palette.SoftText, scale: 0.7f);
        (toggle.onState, toggle.offState, toggle.mLabel) = (on, off, caption);
        // The text sits left of the middle, at -0.25, to leave room for the mark at 0.7.
        return new SceneObject(name, new SpriteView(ButtonPill) { Color = Palette.Quiet }, new BoxCollider(new Vector2(ToggleWidth, ToggleHeight)), toggle)
            .At(x, y, -0.1f).Holding(
                on.At(0.7f, 0, -0.01f),
                off.At(0.7f, 0, -0.01f),
                new SceneObject("Text", new Label(caption, 0.25f) { Color = Palette.Text }).Sized(1.3f, 0.4f).At(-0.25f, 0, -0.02f));
    }

    /// <summary>
    /// At a scale of 0.82 the pill is about 1.79 wide, so neighbours 2.0 apart keep a gap of about
    /// 0.21. The handler is shared by the whole row, which lets one choice replace another.
    /// </summary>
    static SceneObject Choice(string caption, float x, IButtonHandler handler) =>
        Pill(caption, caption, x, 0).Scaled(0.82f).With(new SelectableButton { mLabel = caption, mButtonHandler = handler })
            .Holding(Picture("SelectedState", Dot, 0, -0.5f, Palette.Accent, scale: 0.8f));

    /// <summary>A pill that a world-space button is added to, with the text and the press shade that it looks for.</summary>
    static SceneObject Pill(string name, string caption, float x, float y) =>
        new SceneObject(name, new SpriteView(ButtonPill) { Color = Palette.Quiet }, new BoxCollider(new Vector2(ToggleWidth, ToggleHeight)))
            .At(x, y, -0.1f).Holding(
                new SceneObject("Text", new Label(caption, 0.25f) { Color = Palette.Text }).Sized(1.9f, 0.4f).At(0, 0, -0.02f),
                new SceneObject("DownState", new SpriteView(ButtonPill) { Color = Color.Black.WithAlpha(0.25f) }).At(0, 0, -0.03f));
}
