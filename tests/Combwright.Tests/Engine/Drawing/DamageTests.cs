/*
 * Checks that Damage finds every part of the display that differs between two lists of quads, so
 * that redrawing just those parts gives the same picture as drawing it all. Random quads and edits
 * are drawn through Snapshot and compared pixel by pixel, while fixed quads pin down when the
 * answer is nothing, a box or the whole display. A last test holds PixelBox.Touched to covering
 * all that a quad paints, on which drawing within a box relies.
 */
using CsCheck;
using SkiaSharp;

namespace Combwright.Tests.Engine.Drawing;

public sealed class DamageTests
{
    static readonly Vector2 Screen = new(64, 48);
    static readonly Color Ground = new(0.1f, 0.1f, 0.2f, 1);
    static readonly Rect Everywhere = new(0, 0, 64, 48);

    // A picture with a gradient and an edge, so that a texel out of place shows.
    static readonly Sprite Stripes = new("Stripes", Vector2.One, (canvas, size) =>
    {
        using var paint = new SKPaint { Color = SKColors.OrangeRed };
        canvas.Clear(SKColors.SkyBlue.WithAlpha(200));
        canvas.DrawRect(0, 0, size.X / 2, size.Y / 3, paint);
    });

    /// <summary>
    /// Kind 0 is an upright plain quad, 1 a turned plain one, 2 a turned picture and 3 a turned
    /// part of a picture. Positions reach past the edges of the screen, and the alpha goes down to
    /// 0.2, so that a quad left out beneath another still shows.
    /// </summary>
    static readonly Gen<Quad> AnyQuad =
        Gen.Select(Gen.Float[-10, 70], Gen.Float[-10, 55], Gen.Float[0.5f, 30], Gen.Float[0.5f, 30], Gen.Float[-0.6f, 0.6f], Gen.Int[0, 3], Gen.Int[0, 2])
            .Select(Gen.Float[0.2f, 1], Gen.Float[0, 1], Gen.Float[0, 40], (shape, alpha, hue, clipAt) =>
            {
                var (x, y, width, height, turn, kind, clipped) = shape;
                // The two sides stay at right angles: across has the length of width along the
                // turn, up the length of height a quarter turn further.
                var (across, up) = (new Vector2(width * MathF.Cos(turn), width * MathF.Sin(turn)), new Vector2(-height * MathF.Sin(turn), height * MathF.Cos(turn)));
                if (kind == 0)
                    (across, up) = (new Vector2(width, 0), new Vector2(0, height));

                var raster = kind < 2 ? default : new Raster(Stripes, Vector2.One, 8, 8);
                var window = kind == 3 ? new Rect(0.25f, 0, 0.5f, 0.75f) : Rect.Unit;
                // One value of three gives a clip with edges between pixels: clipAt 30 gives 15 to
                // 45.4 across and 10 to 40.6 up.
                var clip = clipped == 0 ? new Rect(clipAt / 2, clipAt / 3, 30.4f, 20.6f) : Everywhere;
                return new Quad(raster, new Vector2(x, y), across, up, window, new Color(hue, 1 - hue, 0.5f, alpha), clip);
            });

    [Fact]
    public void Outside_the_boxes_found_changed_the_picture_before_is_the_picture_after_to_the_pixel()
    {
        // A frame of a game: some quads move or change colour, some go, some come, anywhere in the order.
        var edit = Gen.Select(Gen.Int[0, 3], Gen.Float[-8, 8], Gen.Float[-8, 8], AnyQuad);
        Gen.Select(AnyQuad.Array[0, 24], edit.Array[0, 6], Gen.Int[0, 1000]).Sample((before, edits, at) =>
        {
            var after = before.ToList();
            foreach (var (kind, dx, dy, fresh) in edits)
            {
                // Stepping by 7 spreads the edits over the list while keeping them repeatable from
                // the sample: with 10 quads and at 3, the first edit falls on 0 and the next, if
                // the count holds, on 7.
                var index = after.Count == 0 ? 0 : (at += 7) % after.Count;
                // An empty list has nothing to remove or alter, so each kind of edit becomes an
                // insertion at 0.
                if (kind == 0 || after.Count == 0)
                    after.Insert(index, fresh);
                else if (kind == 1)
                    after.RemoveAt(index);
                else if (kind == 2)
                    after[index] = after[index] with { Origin = after[index].Origin + new Vector2(dx, dy) };
                else
                    after[index] = after[index] with { Tint = fresh.Tint };
            }

            AssertRedrawnAsWhole(before, after);
        }, iter: 300);
    }

    [Fact]
    public void What_changed_decides_between_nothing_some_boxes_and_the_whole_display()
    {
        var piece = new Quad(default, new Vector2(10, 10), new Vector2(8, 0), new Vector2(0, 8), Rect.Unit, Color.White, Everywhere);
        var under = piece with { Origin = new Vector2(0, 0), Across = new Vector2(64, 0), Up = new Vector2(0, 48), Tint = Ground };
        var damage = new Damage();

        // Equal quads in a new list must count as unchanged, so the comparison goes by value and
        // not by the list they lie in.
        damage.Find([under, piece], Ground, Screen, new DrawList(Ground, Screen, [under, piece]));
        Assert.False(damage.IsWhole);
        Assert.Empty(damage.Boxes);

        // The box of where it was and of where it is, with a pixel to spare, for the filtering at the edges.
        damage.Find([under, piece], Ground, Screen, new DrawList(Ground, Screen, [under, piece with { Origin = new Vector2(14.5f, 10) }]));
        // The piece covered 10 to 18 both ways and now reaches 22.5 across. A pixel to spare makes
        // that 9 to 23.5, rounded out to 24, and 9 to 19 up.
        Assert.Equal(new PixelBox(9, 9, 24, 19), Assert.Single(damage.Boxes));

        // A new background shows wherever no quad covers it, so the quads being equal does not
        // help.
        damage.Find([under, piece], Ground, Screen, new DrawList(Color.White, Screen, [under, piece]));
        Assert.True(damage.IsWhole);

        // With another size the old picture no longer matches the display pixel for pixel, so no
        // part of it can be kept.
        damage.Find([under, piece], Ground, Screen, new DrawList(Ground, Screen * 2, [under, piece]));
        Assert.True(damage.IsWhole);

        // More changes than it pays to look for.
        var many = Enumerable.Range(0, Damage.MostEdits).Select(i => piece with { Origin = new Vector2(i % 50, 0), Across = new Vector2(1, 0) }).ToArray();
        // Each quad gets another tint, so no quad of the old list is found again in the new one.
        damage.Find(many, Ground, Screen, new DrawList(Ground, Screen, many.Select(quad => quad with { Tint = Ground })));
        Assert.True(damage.IsWhole);
    }

    [Fact]
    public void A_quad_paints_no_pixel_outside_the_box_said_to_be_touched_by_it()
    {
        // The display draws in a box only the quads said to touch it, so one that paints outside its box would be left out there.
        AnyQuad.Sample(quad =>
        {
            using var painted = Snapshot.Of(new DrawList(Ground, Screen, [quad]));
            using var ground = Snapshot.Of(new DrawList(Ground, Screen, []));
            var touched = PixelBox.Touched(quad);
            for (var row = 0; row < painted.Height; row++)
            {
                for (var x = 0; x < painted.Width; x++)
                {
                    // Rows of the bitmap count from the top but boxes count up from the bottom: in
                    // a picture 48 high, row 0 is y 47.
                    var (y, changed) = (painted.Height - 1 - row, painted.GetPixel(x, row) != ground.GetPixel(x, row));
                    // Only the one direction is checked: a box may be larger than what is painted,
                    // but never smaller.
                    Assert.False(changed && !touched.Contains(new PixelBox(x, y, x + 1, y + 1)), $"pixel {x},{y} lies outside {touched}");
                }
            }
        }, iter: 300);
    }

    /// <summary>
    /// The old picture takes over the new pixels only where the damage says so. Any pixel still
    /// different afterwards is a change that Find missed.
    /// </summary>
    static void AssertRedrawnAsWhole(IReadOnlyList<Quad> before, IReadOnlyList<Quad> after)
    {
        var (shown, next) = (new DrawList(Ground, Screen, before), new DrawList(Ground, Screen, after));
        var damage = new Damage();
        damage.Find(shown.Quads, shown.Background, shown.Size, next);
        using var kept = Snapshot.Of(shown);
        using var whole = Snapshot.Of(next);
        Snapshot.CopyChanged(whole, kept, damage);
        Assert.Equal(0, Snapshot.PixelsApart(kept, whole));
    }
}
