using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>Paints pictures without a window.</summary>
public static class Snapshot
{
    /// <summary>What a running camera sees now, at the display's size, over its background.</summary>
    public static SKBitmap Of(Camera camera)
    {
        var list = new DrawList();
        Renderer.DrawThrough(camera, list);
        return Of(list);
    }

    public static SKBitmap Of(DrawList list)
    {
        var bitmap = new SKBitmap((int)list.Size.X, (int)list.Size.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(list.Background);
        canvas.Translate(0, list.Size.Y);
        canvas.Scale(1, -1);
        foreach (var quad in list.Quads)
            Paint(canvas, quad);

        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Writes a picture into the data folder, through no link that may lie at its name.</summary>
    public static void SavePngInDataFolder(SKBitmap bitmap, string path)
    {
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        DataFile.Write(path, png.AsSpan());
    }

    static void Paint(SKCanvas canvas, Quad quad)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Create(quad.Clip.X, quad.Clip.Y, quad.Clip.Width, quad.Clip.Height));
        var topLeft = quad.Origin + quad.Up;
        canvas.Concat(new SKMatrix(quad.Across.X, -quad.Up.X, topLeft.X, quad.Across.Y, -quad.Up.Y, topLeft.Y, 0, 0, 1));
        if (quad.Raster.Sprite is null)
        {
            using var fill = new SKPaint { Color = quad.Tint };
            canvas.DrawRect(0, 0, 1, 1, fill);
            return;
        }

        using var pixels = quad.Raster.Paint();
        using var image = SKImage.FromBitmap(pixels);
        using var tint = SKColorFilter.CreateBlendMode(quad.Tint, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        var (window, width, height) = (quad.Window, image.Width, image.Height);
        var source = SKRect.Create(window.X * width, (1 - window.Max.Y) * height, window.Width * width, window.Height * height);
        canvas.DrawImage(image, source, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear), paint);
    }
}
