using Combwright.Content.Art;
using CsCheck;
using SkiaSharp;

namespace Combwright.Tests.Desktop;

/// <summary>The window's painter itself, drawing with SDL's software renderer into a window that needs no display.</summary>
public sealed class SdlPainterTests
{
    static readonly Vector2 Screen = new(96, 72);
    static readonly Color Ground = Color.Hex(0x232A5C);
    static readonly Rect Everywhere = new(0, 0, Screen.X, Screen.Y);

    // A picture with a gradient, an edge and a clear part, so that a texel out of place or a blend gone wrong shows.
    static readonly Sprite Stripes = new("Stripes", Vector2.One, (canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.OrangeRed };
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear };
        canvas.Clear(SKColors.SkyBlue.WithAlpha(200));
        canvas.DrawRect(0, 0, size.X / 2, size.Y / 3, paint);
        canvas.DrawRect(size.X / 2, size.Y / 2, size.X / 2, size.Y / 2, clear);
    });

    // An opaque picture of a fixed size, stretched over what it fills, as the sky behind every screen is.
    static readonly Sprite Sky = new("Sky", new Vector2(4, 16), (canvas, size) =>
    {
        using var paint = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Y), [SKColors.Navy, SKColors.Teal], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, size.X, size.Y, paint);
    })
    { FixedPixels = (4, 16) };

    static readonly Gen<Quad> AnyQuad =
        Gen.Select(Gen.Float[-20, 90], Gen.Float[-20, 70], Gen.Float[1, 70], Gen.Float[1, 60], Gen.Float[-3.2f, 3.2f], Gen.Int[0, 5], Gen.Int[0, 2])
            .Select(Gen.Float[0.2f, 1], Gen.Float[0, 1], Gen.Float[0, 40], (shape, alpha, hue, clipAt) =>
            {
                var (x, y, width, height, turn, kind, clipped) = shape;
                var (across, up) = (new Vector2(width * MathF.Cos(turn), width * MathF.Sin(turn)), new Vector2(-height * MathF.Sin(turn), height * MathF.Cos(turn)));
                if (kind < 2)
                    (across, up) = (new Vector2(width, 0), new Vector2(0, height));

                var raster = kind == 5 ? new Raster(Sky, Sky.Size, 4, 16) : kind % 2 == 0 ? default : new Raster(Stripes, Vector2.One, 8, 8);
                var window = kind == 4 ? new Rect(0.25f, 0, 0.5f, 0.75f) : Rect.Unit;
                var clip = clipped == 0 ? new Rect(clipAt / 2, clipAt / 3, 40.4f, 30.6f) : Everywhere;
                return new Quad(raster, new Vector2(x, y), across, up, window, new Color(hue, 1 - hue, 0.5f, alpha), clip);
            });

    [Fact]
    public void Frames_drawn_in_part_come_out_to_the_pixel_as_the_same_frames_drawn_whole()
    {
        using var window = new HeadlessPainter((int)Screen.X, (int)Screen.Y);
        var painter = window.Painter;

        // Frames of a game: from a picture, some quads move or change colour, some go, some come, anywhere in the order.
        var edit = Gen.Select(Gen.Int[0, 3], Gen.Float[-12, 12], Gen.Float[-12, 12], AnyQuad);
        Gen.Select(AnyQuad.Array[1, 16], edit.Array[1, 4].Array[1, 6], Gen.Int[0, 1000]).Sample((start, frames, at) =>
        {
            var quads = start.ToList();
            painter.Present(new DrawList(Ground, Screen, quads), exposed: false);
            foreach (var edits in frames)
            {
                foreach (var (kind, dx, dy, fresh) in edits)
                {
                    var index = quads.Count == 0 ? 0 : (at += 7) % quads.Count;
                    if (kind == 0 || quads.Count == 0)
                        quads.Insert(index, fresh);
                    else if (kind == 1)
                        quads.RemoveAt(index);
                    else if (kind == 2)
                        quads[index] = quads[index] with { Origin = quads[index].Origin + new Vector2(dx, dy) };
                    else
                        quads[index] = quads[index] with { Tint = fresh.Tint };
                }

                var frame = new DrawList(Ground, Screen, quads);
                painter.Present(frame, exposed: false);
                using var kept = painter.ReadBack(frame);
                using var whole = painter.ReadWhole(frame);
                Assert.Equal(0, Snapshot.PixelsApart(kept, whole));
            }
        }, iter: 60, threads: 1);
    }

    [Fact]
    public void Turned_scaled_and_translucent_sparkles_draw_as_the_reference_drawing_does()
    {
        // Sparkles thrown up over a won board, each turned, grown and faded as it flies, and one slanted, as under a parent
        // stretched one way and turned.
        const int Count = 6;
        var sparkle = new Raster(Icons.Sparkle, Icons.Sparkle.Size, 32, 32);
        var flying = Enumerable.Range(0, Count).Select(i =>
        {
            var (turn, size) = (i * 0.5f, 16 + i * 5);
            var across = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * size;
            return new Quad(sparkle, new Vector2(8 + i * 14, 10 + i * 6), across, new Vector2(-across.Y, across.X), Rect.Unit,
                new Color(1, 0.8f, 0.3f, 0.3f + i * 0.12f), Everywhere);
        });
        var slanted = new Quad(sparkle, new Vector2(60, 4), new Vector2(24, 6), new Vector2(-4, 20), Rect.Unit, new Color(0.6f, 0.9f, 1, 0.9f), Everywhere);
        var picture = new DrawList(Ground, Screen, flying.Append(slanted));
        using var window = new HeadlessPainter((int)Screen.X, (int)Screen.Y);

        using var drawn = window.Painter.ReadBack(picture);
        using var reference = Snapshot.Of(picture);

        // The two filter the sparkle's edges each in their own way, a little apart; a square that should be clear is far off.
        Assert.InRange(ShareApart(drawn, reference, byMore: 64), 0, 0.02);
    }

    /// <summary>The share of pixels of which some channel differs between two pictures by more than so many steps.</summary>
    static double ShareApart(SKBitmap a, SKBitmap b, int byMore)
    {
        var apart = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (one, other) = (a.GetPixel(x, y), b.GetPixel(x, y));
                var most = Math.Max(Math.Abs(one.Red - other.Red), Math.Max(Math.Abs(one.Green - other.Green), Math.Abs(one.Blue - other.Blue)));
                apart += most > byMore ? 1 : 0;
            }
        }

        return (double)apart / (a.Width * a.Height);
    }
}
