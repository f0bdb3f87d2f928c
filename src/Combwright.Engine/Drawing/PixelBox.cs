namespace Combwright.Engine.Drawing;

/// <summary>An upright box of whole pixels on the display, from its bottom-left corner; the right and top edges lie outside it.</summary>
public readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left;

    public int Height => Top - Bottom;

    public bool IsEmpty => Right <= Left || Top <= Bottom;

    public long Area => IsEmpty ? 0 : (long)Width * Height;

    /// <summary>The whole display of a picture.</summary>
    public static PixelBox Of(Vector2 size) => new(0, 0, (int)size.X, (int)size.Y);

    /// <summary>The pixels that a clip lets through, rounded as the display rounds it.</summary>
    public static PixelBox Clip(Rect clip)
    {
        var (min, max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        return new PixelBox((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
    }

    /// <summary>
    /// Every pixel that drawing a quad may touch: the box around its corners, with a pixel to spare for the filtering at its
    /// edges, inside its clip.
    /// </summary>
    public static PixelBox Touched(in Quad quad)
    {
        var (far, across, up) = (quad.Origin + quad.Across + quad.Up, quad.Origin + quad.Across, quad.Origin + quad.Up);
        var min = Vector2.Min(Vector2.Min(quad.Origin, far), Vector2.Min(across, up));
        var max = Vector2.Max(Vector2.Max(quad.Origin, far), Vector2.Max(across, up));
        var box = new PixelBox(Floor(min.X) - 1, Floor(min.Y) - 1, Ceiling(max.X) + 1, Ceiling(max.Y) + 1);
        return box.Intersection(Clip(quad.Clip));
    }

    public bool Overlaps(PixelBox other) => !Intersection(other).IsEmpty;

    public bool Contains(PixelBox other) => other.Left >= Left && other.Right <= Right && other.Bottom >= Bottom && other.Top <= Top;

    public PixelBox Intersection(PixelBox other) =>
        new(Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));

    public PixelBox Union(PixelBox other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    // Far off the display a float may not fit an int; such a box is clipped to the display anyway.
    static int Floor(float value) => (int)Math.Clamp(MathF.Floor(value), -1e9f, 1e9f);

    static int Ceiling(float value) => (int)Math.Clamp(MathF.Ceiling(value), -1e9f, 1e9f);
}
