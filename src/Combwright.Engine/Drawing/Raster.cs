using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>A sprite at one size in pixels: the key under which a host keeps its texture.</summary>
public readonly record struct Raster(Sprite Sprite, Vector2 Area, int Width, int Height)
{
    public const int MaxPixels = 4096;

    /// <summary>Stands in for plain colour where a host needs a texture.</summary>
    public static Raster White { get; } = new(new Sprite("White", Vector2.One, (canvas, _) => canvas.Clear(SKColors.White)), Vector2.One, 1, 1);

    /// <summary>The raster for a sprite that fills <paramref name="area"/> at so many pixels to the unit.</summary>
    public static Raster Of(Sprite sprite, Vector2 area, Vector2 pixelsPerUnit)
    {
        var pixels = Vector2.Clamp(Vector2.Round(area * pixelsPerUnit), Vector2.One, new Vector2(MaxPixels));
        var (width, height) = sprite.FixedPixels ?? ((int)pixels.X, (int)pixels.Y);
        return new Raster(sprite, sprite.FitsItsRect ? area : sprite.Size, width, height);
    }

    /// <summary>Paints premultiplied RGBA pixels, top row first.</summary>
    public SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Width / Area.X, Height / Area.Y);
        Sprite.Paint(canvas, Area);
        return bitmap;
    }
}
