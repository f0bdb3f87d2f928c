using System.Runtime.InteropServices;

namespace Combwright.Engine.Drawing;

/// <summary>One frame's picture: quads from back to front.</summary>
public sealed class DrawList
{
    const float Invisible = 1 / 512f;

    readonly List<Quad> quads = [];

    public DrawList() { }

    /// <summary>A picture of the given quads, as a renderer would have made it.</summary>
    public DrawList(Color background, Vector2 size, IEnumerable<Quad> quads) => (Background, Size, this.quads) = (background, size, [.. quads]);

    public Color Background { get; private set; }

    public Vector2 Size { get; private set; }

    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    internal void Reset(Color background, Vector2 size)
    {
        (Background, Size) = (background, size);
        quads.Clear();
    }

    /// <summary>Adds the part of a picture that <paramref name="window"/> frames, stretched over a rectangle.</summary>
    internal void Add(in Placement placement, Raster raster, Rect rect, Rect window)
    {
        var box = rect.Transformed(placement.ToScreen);
        if (placement.Tint.A < Invisible || !box.Overlaps(placement.Clip))
            return;

        var origin = Vector2.Transform(rect.Min, placement.ToScreen);
        var across = Vector2.TransformNormal(new Vector2(rect.Width, 0), placement.ToScreen);
        var up = Vector2.TransformNormal(new Vector2(0, rect.Height), placement.ToScreen);
        if (placement.KeepsSize && across is { X: > 0, Y: 0 } && up is { X: 0, Y: > 0 })
        {
            // Texels on pixels are what makes a picture sharp.
            var size = Vector2.Max(Vector2.Round(rect.Size * placement.PixelsPerUnit), Vector2.One);
            (origin, across, up) = (Vector2.Round(box.Centre - size / 2), size with { Y = 0 }, size with { X = 0 });
        }

        quads.Add(new Quad(raster, origin, across, up, window, placement.Tint, placement.Clip));
    }

    /// <summary>Adds a whole sprite, or plain colour, stretched over a rectangle.</summary>
    internal void Add(in Placement placement, Sprite? sprite, Rect rect) => Add(placement, placement.Rasterise(sprite, rect.Size), rect, Rect.Unit);

    internal bool SameAs(DrawList other) => Background == other.Background && Size == other.Size && Quads.SequenceEqual(other.Quads);
}
