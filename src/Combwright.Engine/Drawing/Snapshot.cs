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
            Paint(canvas, quad, PixelBox.Clip(quad.Clip));

        return bitmap;
    }

    /// <summary>Copies into a kept picture the boxes that a frame found changed, and nothing else, as the display keeps its picture.</summary>
    public static void CopyChanged(SKBitmap whole, SKBitmap kept, Damage damage)
    {
        using var canvas = new SKCanvas(kept);
        using var image = SKImage.FromBitmap(whole);
        using var replace = new SKPaint { BlendMode = SKBlendMode.Src };
        foreach (var box in damage.IsWhole ? [new PixelBox(0, 0, whole.Width, whole.Height)] : damage.Boxes)
        {
            // Rows of a bitmap run from the top.
            var rows = SKRect.Create(box.Left, whole.Height - box.Top, box.Width, box.Height);
            canvas.DrawImage(image, rows, rows, SKSamplingOptions.Default, replace);
        }
    }

    /// <summary>How many pixels of two pictures of one size differ.</summary>
    public static int PixelsApart(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            return Math.Max(a.Width * a.Height, b.Width * b.Height);

        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var apart = 0;
        for (var row = 0; row < a.Height; row++)
        {
            var one = left.Slice(row * a.RowBytes, a.Width * 4);
            var other = right.Slice(row * b.RowBytes, b.Width * 4);
            for (var x = 0; x < one.Length; x += 4)
                apart += one.Slice(x, 4).SequenceEqual(other.Slice(x, 4)) ? 0 : 1;
        }

        return apart;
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

    static SKRect ToSkia(PixelBox box) => SKRect.Create(box.Left, box.Bottom, box.Width, box.Height);

    // Clipped to whole pixels, as the display clips.
    static void Paint(SKCanvas canvas, Quad quad, PixelBox clip)
    {
        if (clip.IsEmpty)
            return;

        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(ToSkia(clip));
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
