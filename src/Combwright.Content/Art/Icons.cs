/*
 * Builds white icons as sprites, from SVG notation that Lines strokes or from a painter handed to
 * Icon, where Lines ends too. Painters draw in fixed coordinates and ignore the size they are
 * given. A caller that wants another size therefore scales the canvas first, as LevelGems.Locked
 * does.
 */
using SkiaSharp;

namespace Combwright.Content.Art;

/// <summary>White signs on a grid of 48 by 48.</summary>
public static class Icons
{
    /// <summary>
    /// Must stand above the sprites: Icon reads it while they are built, and unset it would give
    /// them zero size.
    /// </summary>
    static readonly Vector2 Middle = new(24);

    public static readonly Sprite Left = Lines(nameof(Left), "M29 10 L15 24 L29 38");
    public static readonly Sprite Right = Lines(nameof(Right), "M19 10 L33 24 L19 38");
    public static readonly Sprite Pause = Lines(nameof(Pause), "M16 11 V37 M32 11 V37", width: 7);
    public static readonly Sprite Close = Lines(nameof(Close), "M13 13 L35 35 M35 13 L13 35");
    public static readonly Sprite Plus = Lines(nameof(Plus), "M24 11 V37 M11 24 H37", width: 7);
    public static readonly Sprite Check = Lines(nameof(Check), "M9 25 L20 36 L39 13");

    public static readonly Sprite Play = Icon(nameof(Play), canvas =>
        canvas.Fill(Brush.Outline(Brush.Corners(new Vector2(22, 24), 22, count: 3), rounding: 6), Color.White));

    /// <summary>
    /// The centre sits low because the lower tips reach down only about 20 of the radius 25: the
    /// star spans y 1 to 46.
    /// </summary>
    public static readonly Sprite Star = Icon(nameof(Star), canvas =>
        canvas.Fill(Brush.Star(new Vector2(24, 26), 25, points: 5, waist: 0.52f), Color.White));

    public static readonly Sprite Sparkle = Icon(nameof(Sparkle), canvas =>
        canvas.Fill(Brush.Star(Middle, 25, points: 4, waist: 0.32f), Color.White));

    public static readonly Sprite Lock = Icon(nameof(Lock), canvas =>
    {
        canvas.Stroke(Brush.Path("M16 22 V15 A8 8 0 0 1 32 15 V22"), Color.White, 4.5f);
        canvas.Fill(Brush.Box(9, 20, 30, 23, 5), Color.White);
        // Cut last, or the body's fill would close the keyhole.
        canvas.Erase(Brush.Box(22, 27, 4, 9, 2));
    });

    public static readonly Sprite Bulb = Icon(nameof(Bulb), canvas =>
    {
        canvas.Fill(Brush.Path("M24 2 A15.5 15.5 0 0 1 33.5 29.7 Q31 32 31 35 H17 Q17 32 14.5 29.7 A15.5 15.5 0 0 1 24 2 Z"), Color.White);
        canvas.Fill(Brush.Path("M17.5 38 H30.5 V41 Q30.5 46 25 46 H23 Q17.5 46 17.5 41 Z"), Color.White);
    });

    /// <summary>
    /// Round caps reach half the width past the notation: Pause, 11 to 37 at width 7, covers 7.5 to
    /// 40.5.
    /// </summary>
    static Sprite Lines(string name, string notation, float width = 6) =>
        Icon(name, canvas => canvas.Stroke(Brush.Path(notation), Color.White, width));

    static Sprite Icon(string name, Action<SKCanvas> paint) => new(name, Middle * 2, (canvas, _) => paint(canvas));
}
