using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>A picture made of vector strokes, painted anew for each size at which it is shown.</summary>
/// <param name="size">The natural size in canvas units.</param>
/// <param name="paint">Paints the picture into a rectangle of the given size, from its top-left corner with y downward.</param>
public sealed class Sprite(string name, Vector2 size, Action<SKCanvas, Vector2> paint)
{
    public const float UnitsPerWorldUnit = 100;

    public string Name => name;

    public Vector2 Size => size;

    /// <summary>Painted for the rectangle that it fills, so that its corners keep their shape, instead of being scaled to it.</summary>
    public bool FitsItsRect { get; init; }

    /// <summary>For soft pictures that stretch well: the pixels to paint, whatever the size shown.</summary>
    public (int Width, int Height)? FixedPixels { get; init; }

    /// <summary>Reads a PNG or JPEG picture; none when the bytes are not one.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        if (bytes.Length == 0 || SKImage.FromEncodedData(bytes) is not { } encoded)
            return null;

        using (encoded)
        {
            if (encoded.Width > Raster.MaxPixels || encoded.Height > Raster.MaxPixels || encoded.ToRasterImage(true) is not { } image)
                return null;

            // A second handle, since a picture that was a raster already comes back as itself.
            var kept = SKImage.FromBitmap(SKBitmap.FromImage(image));
            return new Sprite(name, new Vector2(kept.Width, kept.Height), (canvas, area) =>
                canvas.DrawImage(kept, SKRect.Create(area.X, area.Y), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)));
        }
    }

    /// <summary>The same picture with another natural size.</summary>
    public Sprite Resized(Vector2 newSize) => new(name, newSize, (canvas, area) =>
    {
        canvas.Scale(area.X / size.X, area.Y / size.Y);
        paint(canvas, size);
    });

    public void Paint(SKCanvas canvas, Vector2 area) => paint(canvas, area);

    public override string ToString() => name;
}
