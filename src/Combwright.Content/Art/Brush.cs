using SkiaSharp;

namespace Combwright.Content.Art;

/// <summary>The few strokes from which all the art is painted. As everywhere in a sprite, y points down.</summary>
public static class Brush
{
    /// <summary>The corners of a regular polygon; unturned, the first points right, which makes a hexagon flat-topped.</summary>
    public static Vector2[] Corners(Vector2 centre, float radius, int count = 6, float turnInDegrees = 0) =>
    [
        .. Enumerable.Range(0, count).Select(corner =>
        {
            var (sin, cos) = float.SinCos(float.DegreesToRadians(turnInDegrees + 360f * corner / count));
            return centre + radius * new Vector2(cos, sin);
        }),
    ];

    /// <summary>A closed outline whose corners are rounded off from <paramref name="rounding"/> units away.</summary>
    public static SKPath Outline(IReadOnlyList<Vector2> corners, float rounding = 0)
    {
        using var path = new SKPathBuilder();
        for (var i = 0; i < corners.Count; i++)
        {
            var corner = corners[i];
            var enter = corner + rounding * Vector2.Normalize(corners[(i + corners.Count - 1) % corners.Count] - corner);
            var leave = corner + rounding * Vector2.Normalize(corners[(i + 1) % corners.Count] - corner);
            if (i == 0)
                path.MoveTo(enter.X, enter.Y);
            else
                path.LineTo(enter.X, enter.Y);

            path.QuadTo(corner.X, corner.Y, leave.X, leave.Y);
        }

        path.Close();
        return path.Detach();
    }

    public static SKPath Hexagon(Vector2 centre, float radius) => Outline(Corners(centre, radius), rounding: radius * 0.14f);

    public static SKPath Star(Vector2 centre, float radius, int points, float waist)
    {
        var tips = Corners(centre, radius, points, -90);
        var notches = Corners(centre, radius * waist, points, -90 + 180f / points);
        return Outline([.. tips.Zip(notches).SelectMany(pair => new[] { pair.First, pair.Second })], radius * 0.12f);
    }

    public static SKPath Circle(Vector2 centre, float radius) => Box(centre.X - radius, centre.Y - radius, 2 * radius, 2 * radius, radius);

    public static SKPath Box(float x, float y, float width, float height, float radius)
    {
        using var path = new SKPathBuilder();
        radius = Math.Min(radius, Math.Min(width, height) / 2);
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.Detach();
    }

    /// <summary>A path written in the notation of SVG.</summary>
    public static SKPath Path(string notation) => SKPath.ParseSvgPathData(notation);

    // Each of these uses its path up.
    extension(SKCanvas canvas)
    {
        public void Fill(SKPath path, Color color) => Draw(canvas, path, new SKPaint { Color = color });

        /// <summary>Fills with a gradient from the path's top to its bottom.</summary>
        public void Fill(SKPath path, Color top, Color bottom)
        {
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(0, path.Bounds.Top), new SKPoint(0, path.Bounds.Bottom), [(SKColor)top, bottom], SKShaderTileMode.Clamp);
            Draw(canvas, path, new SKPaint { Shader = shader, IsDither = true });
        }

        public void Stroke(SKPath path, Color color, float width) => Draw(canvas, path, new SKPaint
        {
            Color = color,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        });

        /// <summary>Fills softly, as a glow or a shadow.</summary>
        public void Haze(SKPath path, Color color, float blur)
        {
            using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
            Draw(canvas, path, new SKPaint { Color = color, MaskFilter = filter });
        }

        public void Erase(SKPath path) => Draw(canvas, path, new SKPaint { BlendMode = SKBlendMode.Clear });

        /// <summary>Paints only within a path.</summary>
        public void Within(SKPath path, Action paint)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            using (path)
                canvas.ClipPath(path, antialias: true);

            paint();
        }
    }

    static void Draw(SKCanvas canvas, SKPath path, SKPaint paint)
    {
        using (path)
        using (paint)
        {
            paint.IsAntialias = true;
            canvas.DrawPath(path, paint);
        }
    }
}
