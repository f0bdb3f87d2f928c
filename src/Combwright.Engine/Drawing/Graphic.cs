namespace Combwright.Engine.Drawing;

/// <summary>Anything that is drawn. Under a canvas it is drawn in outline order; elsewhere by layer, order and depth.</summary>
public abstract class Graphic : Component
{
    const float MostShrunk = 0.65f;
    const float MostStretched = 1.08f;

    Vector2 lastScale;
    Vector2 paintedScale;
    float fadeFrom = 1;
    float fadeTo = 1;
    float fadeSeconds;
    double fadeStart;

    public Color Color { get; set => Renderer.Change(ref field, value); } = Color.White;

    /// <summary>Under a canvas: its rectangle takes the pointer, and keeps it from whatever lies behind.</summary>
    public bool CatchesPointer { get; set => Renderer.Change(ref field, value); }

    /// <summary>Outside a canvas: a named layer is drawn over the unnamed one, and named ones in the order of their names.</summary>
    public string SortingLayer { get; set => Renderer.Change(ref field, value); } = "";

    /// <summary>Outside a canvas: the place within the sorting layer; higher is drawn later.</summary>
    public int SortingOrder { get; set => Renderer.Change(ref field, value); }

    /// <summary>The alpha reached by <see cref="FadeTo"/>, which multiplies that of the colour.</summary>
    public float Fade => IsFading ? float.Lerp(fadeFrom, fadeTo, Ease.Linear.At((float)(Clock.ExactRealTime - fadeStart) / fadeSeconds)) : fadeTo;

    /// <summary>The upright box around the picture, in world units.</summary>
    public Rect Bounds => Transform.ToWorld(Area);

    /// <summary>The rectangle that the picture fills, in the object's own units.</summary>
    protected virtual Rect Area => Transform.Rect;

    bool IsFading => Clock.ExactRealTime - fadeStart < fadeSeconds;

    /// <summary>Fades to an alpha over some real time; over none, at once.</summary>
    public void FadeTo(float alpha, float seconds)
    {
        (fadeFrom, fadeTo, fadeSeconds, fadeStart) = (Fade, alpha, seconds, Clock.ExactRealTime);
        Renderer.Invalidate();
    }

    internal void Draw(DrawList list, in Matrix3x2 toScreen, Color tint, Rect clip)
    {
        var scale = new Vector2(new Vector2(toScreen.M11, toScreen.M12).Length(), new Vector2(toScreen.M21, toScreen.M22).Length());
        var isNew = lastScale == Vector2.Zero;
        var keepsSize = isNew || Vector2.DistanceSquared(scale, lastScale) <= scale.LengthSquared() * 1e-10f;

        // A size on its way to another is not worth painting exactly: the last picture serves until it is too far off.
        if (keepsSize)
            paintedScale = scale;
        else if (scale.X / paintedScale.X is not (> MostShrunk and < MostStretched))
            paintedScale = new Vector2(NextHalfOctave(scale.X), NextHalfOctave(scale.Y));

        lastScale = scale;

        // Until its size has held for a frame it is drawn again, for then it is painted sharp; so is a fade until it ends.
        // A move alone needs no second drawing: what keeps its size lies on whole pixels wherever it goes, so the first
        // picture of a move is its last, and what the pointer carries is shown exactly in the frame that the pointer moved.
        if (!keepsSize || IsFading)
            Renderer.Invalidate();

        var colour = tint * Color;
        Draw(list, new Placement(toScreen, paintedScale, keepsSize, colour.WithAlpha(colour.A * Fade), clip));
    }

    private protected abstract void Draw(DrawList list, in Placement placement);

    static float NextHalfOctave(float scale) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 2) / 2);
}
