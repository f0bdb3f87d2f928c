namespace Combwright.Legacy.Widgets.Bars;

/// <summary>The colours and the measure that the value bars share.</summary>
public static class BarTint
{
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f);
    public static readonly Color Red = new(1, 0, 0);

    /// <summary>A value that no bar shows before it is set.</summary>
    public const float Unset = -999989888;

    /// <summary>Runs from the middle colour towards the full one above half, and towards the empty one below.</summary>
    public static Color Of(float value, float full, Color start, Color mid, Color end)
    {
        var half = full / 2;
        return value > half
            ? Color.Lerp(mid, start, Math.Clamp((value - half) / half, 0, 1))
            : Color.Lerp(mid, end, Math.Clamp((half - value) / half, 0, 1));
    }

    /// <summary>The value as a whole percentage of the full one, halves to the even neighbour; 0 when nothing is full.</summary>
    public static int Percent(float value, float full) => full > 0 ? (int)Math.Round(value / full * 100) : 0;

    /// <summary>Tints a bar and stretches it along x to its share of the full length.</summary>
    public static void Show(SpriteView bar, float scaleX, float value, float full, Color start, Color mid, Color end)
    {
        bar.Material ??= new Material();
        bar.Material.Color = Of(value, full, start, mid, end);
        bar.Transform.LocalScale = new Vector3(scaleX * value / full, 1, 1);
    }
}
