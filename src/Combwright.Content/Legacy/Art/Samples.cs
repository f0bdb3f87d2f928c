using SkiaSharp;

namespace Combwright.Content.Legacy.Art;

/// <summary>Pictures for the developer's gallery: friends' avatars and a promoted app's feature picture.</summary>
public static class Samples
{
    public const int AvatarPixels = 100;
    public const int FeatureWidth = 440;
    public const int FeatureHeight = 220;

    /// <summary>A round portrait: a head and shoulders on a coloured disc.</summary>
    public static Sprite Avatar(int colour) => new($"Avatar{colour}", new Vector2(AvatarPixels), (canvas, size) =>
    {
        var centre = size / 2;
        var tint = Palette.Pieces[colour % Palette.Pieces.Count];
        canvas.Within(Brush.Circle(centre, size.X / 2), () =>
        {
            canvas.Clear(tint.Darker(0.35f));
            canvas.Fill(Brush.Circle(centre + new Vector2(0, -size.Y * 0.08f), size.X * 0.2f), tint.Lighter(0.55f));
            canvas.Fill(Brush.Circle(centre + new Vector2(0, size.Y * 0.5f), size.X * 0.36f), tint.Lighter(0.35f));
        });
    });

    /// <summary>The feature picture of a promoted puzzle: a few gems and its name on a night sky.</summary>
    public static readonly Sprite Feature = new(nameof(Feature), new Vector2(FeatureWidth, FeatureHeight), (canvas, size) =>
    {
        canvas.Within(Brush.Box(0, 0, size.X, size.Y, 24), () =>
        {
            canvas.Clear(Palette.SkyTop);
            canvas.Fill(Brush.Box(0, size.Y * 0.55f, size.X, size.Y * 0.45f, 0), Palette.SkyBottom);
            var cluster = Emblems.Title;
            var scale = Math.Min(size.X * 0.38f / cluster.Size.X, size.Y * 0.8f / cluster.Size.Y);
            canvas.Save();
            canvas.Translate(size.X * 0.07f, (size.Y - cluster.Size.Y * scale) / 2);
            canvas.Scale(scale);
            cluster.Paint(canvas, cluster.Size);
            canvas.Restore();
            using var font = new SKFont(Fonts.Typeface(FontWeight.Bold), size.Y * 0.2f);
            using var paint = new SKPaint { Color = Palette.Text, IsAntialias = true };
            canvas.DrawText("Hexfall", size.X * 0.52f, size.Y * 0.5f, SKTextAlign.Left, font, paint);
            paint.Color = Palette.Accent;
            font.Size = size.Y * 0.1f;
            canvas.DrawText("A new puzzle", size.X * 0.52f, size.Y * 0.66f, SKTextAlign.Left, font, paint);
        });
    });

    /// <summary>A picture as the PNG file that a download would have given.</summary>
    public static byte[] Png(Sprite sprite)
    {
        using var bitmap = new SKBitmap((int)sprite.Size.X, (int)sprite.Size.Y);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            sprite.Paint(canvas, sprite.Size);
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
