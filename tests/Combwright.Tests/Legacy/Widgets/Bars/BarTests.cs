/*
 * Covers three bars that show a value as a share of a full value: a tinted health bar, a draggable
 * slider and a fill image that eases to its target. The tests build a small scene with the helpers
 * at the end of the class, set values or drag with the pointer, then read the transform, material
 * or fill amount. Slider changes are also followed through a Receiver on a separate object, which
 * notes the values it is told.
 */
using Combwright.Content.Templates;
using Combwright.Legacy.Widgets.Bars;

namespace Combwright.Tests.Legacy.Widgets.Bars;

public sealed class BarTests
{
    static readonly Sprite Strip = new("Strip", new Vector2(100, 20), (_, _) => { });

    /// <summary>
    /// Half is yellow at (1, 0.92, 0.02). A value of 75 lies midway between that and green, giving
    /// (0.5, 0.96, 0.008), and 25 lies midway between it and red. A negative value is held at 0.
    /// </summary>
    [Theory]
    [InlineData(75, 100, 0.5f, 0.96f, 0.008f, 0.75f)]
    [InlineData(25, 100, 1, 0.46f, 0.01f, 0.25f)]
    [InlineData(50, 100, 1, 0.92f, 0.02f, 0.5f)]
    [InlineData(-5, 100, 1, 0, 0, 0)]
    public void A_health_bar_is_tinted_from_green_through_yellow_to_red_and_stretched_to_its_share(
        int value, int full, float red, float green, float blue, float length)
    {
        using var game = TestGame.With(() => [HealthBarObject()]);
        var bar = TestGame.Object("Health").Get<HealthBar>();
        bar.SetDefaultValue(full);

        bar.SetValue(value);

        var tint = bar.bar!.Material!.Color;
        Assert.Equal((red, green, blue), (tint.R, tint.G, tint.B), new Near(0.01f));
        // The bar object starts with an X scale of 2, so a share of 0.75 gives 1.5: the share
        // multiplies the original scale and does not replace it.
        Assert.Equal(2 * length, bar.bar.Transform.LocalScale.X, 4);
        Assert.Equal(Math.Max(value, 0), bar.value);
    }

    [Fact]
    public void A_full_value_of_0_leaves_the_bar_untouched_and_counts_as_no_share()
    {
        using var game = TestGame.With(() => [HealthBarObject()]);
        var bar = TestGame.Object("Health").Get<HealthBar>();
        bar.SetDefaultValue(0);

        bar.SetValue(30);

        // No share can be worked out of 0, so the bar gets no tint and keeps its starting scale of
        // 2.
        Assert.Null(bar.bar!.Material);
        Assert.Equal(2, bar.bar.Transform.LocalScale.X);
        Assert.Equal(0, bar.GetPercentValue());
    }

    /// <summary>
    /// A half goes to the even neighbour, so 12.5 gives 12 but 13.5 gives 14; 99.6 is no half and
    /// simply rounds up.
    /// </summary>
    [Theory]
    [InlineData(12.5f, 12)]
    [InlineData(13.5f, 14)]
    [InlineData(99.6f, 100)]
    public void A_percentage_rounds_halves_to_the_even_neighbour(float value, int percent)
    {
        using var game = TestGame.With(() => [SliderObject("Volume")]);
        var slider = TestGame.Object("Volume").Get<SliderBar>();

        slider.SetValue(value);

        Assert.Equal(percent, slider.GetPercentValue());
    }

    [Theory]
    [InlineData("Volume", 1)]
    [InlineData("MusicVolume", 0)]
    public void Dragging_the_thumb_past_either_end_pins_the_value_tells_the_scene_and_clicks_on_release(string name, int clicks)
    {
        var heard = new Receiver();
        using var game = TestGame.With(() => [AudioPlayers.SoundFxManager().Tagged(""), SliderObject(name), new SceneObject("Ear", heard)]);
        var slider = TestGame.Object(name).Get<SliderBar>();
        var thumb = TestGame.PixelOf(TestGame.Object(name + "/Thumb"));

        game.Press(thumb);
        // 2000 pixels lies far outside the two-unit slider, so the value must stop at its end.
        game.MoveTo(thumb + new Vector2(2000, 0));
        Assert.Equal(100, slider.value);
        game.MoveTo(thumb - new Vector2(2000, 0));
        Assert.Equal(0, slider.value);
        game.MoveTo(thumb);
        game.Release();

        // Back at the starting point the value is 50 again, compared to whole numbers because
        // pixel positions are not exact.
        Assert.Equal(50, slider.value, 0);
        var rounded = heard.Values.Select(value => MathF.Round(value)).ToList();
        // Drops repeats that follow each other, so the check holds however many times the same
        // rounded value is sent during a drag.
        Assert.Equal([50, 100, 0, 50], rounded.Where((value, i) => i == 0 || value != rounded[i - 1]));
        // The two sliders differ only in name, and the one called MusicVolume makes no click on
        // release.
        Assert.Equal(clicks, game.Audio.Played.Count(clip => clip == Combwright.Content.Sounds.Sfx.Click));
    }

    [Fact]
    public void A_fill_bar_eases_its_image_to_the_share_of_the_full_value_and_ignores_a_full_value_of_0()
    {
        using var game = TestGame.With(() => [new SceneObject("Fill", new Image(), new VantisGUIProgressBar { maxValue = 200 })]);
        var fill = TestGame.Object("Fill").Get<VantisGUIProgressBar>();

        // 50 of 200 is 0.25, and 0.3 seconds is long enough for the easing to get there.
        fill.SetValue(50);
        game.Play(0.3);
        Assert.Equal(0.25f, TestGame.Object("Fill").Get<Image>().FillAmount, 3);

        // With a full value of 0 the new value is ignored, so the fill stays at 0.25.
        fill.maxValue = 0;
        fill.SetValue(10);
        game.Play(0.3);
        Assert.Equal(0.25f, TestGame.Object("Fill").Get<Image>().FillAmount, 3);
    }

    static SceneObject HealthBarObject() =>
        new SceneObject("Health", new HealthBar()).Holding(new SceneObject("Bar", new SpriteView(Strip)) { Transform = { LocalScale = new Vector3(2, 1, 1) } });

    // The slider's pivot is at the left end of its two-unit collider, and the value starts in the middle.
    static SceneObject SliderObject(string name) =>
        new SceneObject(name, new BoxCollider(new Vector2(2, 0.4f)) { Offset = new Vector2(1, 0) }, new SliderBar { value = 50 })
            .At(-1, 0).Holding(new SceneObject("Thumb", new BoxCollider(new Vector2(0.4f, 0.4f))).At(1, 0, -0.1f));

    /// <summary>
    /// Sits on an object of its own, so it hears a change only when the slider tells the scene and
    /// not just itself.
    /// </summary>
    sealed class Receiver : Component
    {
        public List<float> Values { get; } = [];

        public void OnSliderValueChanged(float value) => Values.Add(value);
    }

    /// <summary>
    /// Compares colours part by part within a tolerance, because blended tints are not exact.
    /// </summary>
    sealed class Near(float tolerance) : IEqualityComparer<(float, float, float)>
    {
        public bool Equals((float, float, float) a, (float, float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) <= tolerance && Math.Abs(a.Item2 - b.Item2) <= tolerance && Math.Abs(a.Item3 - b.Item3) <= tolerance;

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness gives no way to derive
        /// one, so it is constant.
        /// </summary>
        public int GetHashCode((float, float, float) value) => 0;
    }
}
