/*
 * Builds the stretchable and fixed backgrounds as sprites. Rounded, Raised and Ring measure from
 * the size passed to the painter, not from the nominal 100 by 100, so corner radii, lip and line
 * width stay the same at any size. Most shapes are white so that they can be tinted; Sky brings
 * its own gradient.
 */
namespace Combwright.Content.Art;

/// <summary>Plain white shapes, which take the colour of the graphic that shows them.</summary>
public static class Shapes
{
    /// <summary>
    /// Brush.Box caps the radius at half the shorter side, so 100 by 40 gets 20.
    /// </summary>
    const float FullyRound = 1000;
    const float Lip = 6;

    static readonly Color LipShade = Color.White.Darker(0.3f);

    public static readonly Sprite Pill = Rounded(FullyRound);
    public static readonly Sprite Card = Rounded(40);
    public static readonly Sprite Tile = Rounded(18);

    /// <summary>A pill that stands on a darker lip, as a key does.</summary>
    public static readonly Sprite RaisedPill = Raised(FullyRound);

    public static readonly Sprite RaisedCard = Raised(32);
    public static readonly Sprite PillRing = Ring(FullyRound);
    /// <summary>
    /// The line's middle is rounded by 38 and its outer edge by 40, as Card is.
    /// </summary>
    public static readonly Sprite CardRing = Ring(38);

    public static readonly Sprite Hexagon = new(nameof(Hexagon), new Vector2(HexGrid.CellWidth, HexGrid.CellHeight), (canvas, size) =>
        canvas.Fill(Brush.Hexagon(size / 2, HexGrid.Edge - 1), Color.White));

    /// <summary>
    /// The disc leaves 66 units to the edge, 2.75 times the blur, so the haze fades out before it
    /// is cut off.
    /// </summary>
    public static readonly Sprite Glow = new(nameof(Glow), new Vector2(256), (canvas, size) =>
        canvas.Haze(Brush.Circle(size / 2, 62), Color.White, blur: 24))
    { FixedPixels = (192, 192) };

    /// <summary>The ground of every screen, in its own colours.</summary>
    public static readonly Sprite Sky = new(nameof(Sky), new Vector2(64, 512), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 0), Palette.SkyTop, Palette.SkyBottom))
    { FixedPixels = (64, 512) };

    static Sprite Rounded(float radius) => new($"Rounded {radius}", new Vector2(100), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, radius), Color.White))
    { FitsItsRect = true };

    static Sprite Raised(float radius) => new($"Raised {radius}", new Vector2(100), (canvas, size) =>
    {
        // The lip goes first; the face then covers all but its bottom 6 units.
        canvas.Fill(Brush.Box(0, Lip, size.X, size.Y - Lip, radius), LipShade);
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y - Lip, radius), Color.White);
    })
    { FitsItsRect = true };

    /// <summary>
    /// A stroke straddles its path, so an inset of 2 keeps the line of 4 inside the sprite.
    /// </summary>
    static Sprite Ring(float radius) => new($"Ring {radius}", new Vector2(100), (canvas, size) =>
        canvas.Stroke(Brush.Box(2, 2, size.X - 4, size.Y - 4, radius), Color.White, width: 4))
    { FitsItsRect = true };
}
