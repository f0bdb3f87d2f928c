/*
 * Builds the page that shows three kinds of bar and a slider at work. BarsPage makes the
 * components first and keeps them in locals, because the timers and the readout of its last
 * object, Drivers, must reach them. One timer moves the health bar, another the image fill, and
 * ValueReadout hands the slider's value on to the progress bar. The small methods below it make
 * the troughs, the fills and the slider.
 */
using Combwright.Legacy.Widgets.Bars;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    /// <summary>
    /// Bars start at minus half of this, -1.6, because their pivot is the left end and not the
    /// middle.
    /// </summary>
    const float BarLength = 3.2f;

    static SceneObject BarsPage()
    {
        // Driven by a sine every 0.05 s: 50 + 50 * sin stays within 0 to 100, and a sine of 0.5
        // gives 75.
        var health = new HealthBar { startColor = Palette.Success, midColor = Palette.Accent, endColor = Palette.Danger };
        var progress = new ProgressBar { isInteractable = false, value = 60 };
        var fill = new VantisGUIProgressBar { maxValue = 100 };
        var readout = new Label("Drag the knob", 0.26f) { Color = Palette.Text };
        var slider = new SliderBar { value = 60 };
        return Page("Bars and sliders",
            Heading("Bars that show a share, and a slider", 4),
            Track("HealthTrack", 2.9f), new SceneObject("Health", health).At(-BarLength / 2, 2.9f).Holding(BarFill()),
            Caption("HealthBar: green, yellow, red", 0, 2.4f, Wide),
            Track("SliderTrack", 1.3f), SliderObject(slider), new SceneObject("Readout", readout).Sized(Wide, 0.4f).At(0, 0.7f),
            Track("ProgressTrack", -0.3f), new SceneObject("Progress", progress).At(-BarLength / 2, -0.3f).Holding(BarFill()),
            Caption("ProgressBar follows the slider", 0, -0.8f, Wide),
            new SceneObject("FillWell", new Image(Shapes.Pill) { Color = Palette.Well }).Sized(BarLength + 0.1f, 0.44f).At(0, -1.9f).Holding(
                new SceneObject("Fill", new Image(Shapes.Pill) { Color = Palette.Passed }, fill).Sized(BarLength, 0.34f)),
            Caption("VantisGUIProgressBar eases an image's fill", 0, -2.45f, Wide),
            new SceneObject("Drivers",
                new Every(0.05f, () => health.SetValue((int)(50 + 50 * MathF.Sin(Clock.Time)))),
                new Every(1.5f, () => fill.SetValue(Dice.Range(10, 100))),
                new ValueReadout(readout, "Slider at {0:0}", progress.SetValue)));
    }

    static SceneObject Track(string name, float y) => Picture(name, Strip, 0, y, Palette.Well).Scaled(1.03f);

    /// <summary>
    /// Pivoted at the left, so that a change of its x scale moves only the right end. On a strip of
    /// BarLength, the shift and the scale make it run from 0.05 to 3.154, which leaves a thin rim
    /// of the trough at both ends.
    /// </summary>
    static SceneObject BarFill() => new SceneObject("Bar", new SpriteView(Strip)).Pivoted(Anchor.Left).At(0.05f, 0).Scaled(0.97f);

    // The slider poses its fill through an animation; its pivot is the left end of its collider.
    static SceneObject SliderObject(SliderBar slider)
    {
        // The clip's time stands for emptiness: t = 0 gives the full x scale of 0.97, t = 0.25
        // gives 0.7275 and t = 1 gives none. The part is found by name, so the child below must
        // stay called Fill.
        var pose = new AnimationClip("Fill", 1, (part, t) => part.Child("Fill")!.Transform.LocalScale = new Vector3(0.97f * (1 - t), 0.97f, 1));
        slider.animationName = pose.Name;
        // The collider's offset of half its length makes it span 0 to 3.2 from the pivot, which is
        // -1.6 to 1.6 on the page.
        return new SceneObject("Volume", new BoxCollider(new Vector2(BarLength, 0.5f)) { Offset = new Vector2(BarLength / 2, 0) }, new Animator(new AnimationClip("Idle"), pose), slider)
            .At(-BarLength / 2, 1.3f).Holding(
                new SceneObject("Fill", new SpriteView(Strip) { Color = Palette.Success }).Pivoted(Anchor.Left).At(0.05f, 0),
                new SceneObject("Thumb", new SpriteView(Knob), new BoxCollider(new Vector2(0.6f, 0.6f))).At(0, 0, -0.1f));
    }
}
