/*
 * Builds the larger sprites from the art helpers. Board-like pictures go through Gems.Cluster,
 * which takes colour indexes with their cells and derives the picture's size from those cells; the
 * gift box and its lid are drawn with Brush at fixed sizes. The painters run when a sprite is
 * painted, not when it is built.
 */
using SkiaSharp;

namespace Combwright.Content.Art;

/// <summary>The larger pictures: the game's own emblem, one for each world, and the gift box.</summary>
public static class Emblems
{
    /// <summary>
    /// Places in Palette.Pieces, so they must follow any reordering of that list.
    /// </summary>
    const int Coral = 0, Gold = 1, Green = 2, Blue = 3, Violet = 4, Orange = 5;

    /// <summary>
    /// Static fields are set in the order of writing, so both sizes must stand above the sprites
    /// that take them.
    /// </summary>
    static readonly Vector2 BoxSize = new(200, 130);
    static readonly Vector2 LidSize = new(220, 110);

    /// <summary>A solved board.</summary>
    public static readonly Sprite Title = Gems.Cluster(
        hasRim: true,
        (Gold, [(0, 1), (0, 2), (0, 3), (1, 3)]),
        (Green, [(2, 4), (3, 3), (4, 3), (3, 2)]),
        (Coral, [(1, 2), (2, 3), (2, 2), (1, 1)]),
        (Blue, [(4, 2), (4, 1), (3, 1), (3, 0)]),
        (Violet, [(1, 0), (2, 0), (2, 1)]));

    public static readonly IReadOnlyList<Sprite> Worlds =
    [
        Gems.Cluster(hasRim: false, (Green, [(0, 0), (0, 1), (1, 0)])),
        Gems.Cluster(hasRim: false, (Blue, [(0, 1), (1, 1), (2, 1), (1, 2)])),
        Gems.Cluster(hasRim: false, (Orange, [(0, 1), (0, 2), (1, 1), (2, 1), (2, 2)])),
        Gems.Cluster(hasRim: false, (Coral, [(1, 1), .. HexGrid.Neighbours((1, 1))])),
    ];

    public static readonly Sprite AppIcon = new(nameof(AppIcon), new Vector2(160), (canvas, size) =>
    {
        var trio = Gems.Cluster(hasRim: false, (Gold, [(0, 1)]), (Blue, [(0, 0)]), (Green, [(1, 0)]));
        canvas.Translate((size.X - trio.Size.X) / 2, (size.Y - trio.Size.Y) / 2);
        trio.Paint(canvas, trio.Size);
    });

    public static readonly Sprite GiftBox = new(nameof(GiftBox), BoxSize, (canvas, size) =>
    {
        var paper = Palette.Pieces[Violet];
        canvas.Fill(Brush.Box(8, 0, size.X - 16, size.Y, 16), paper.Darker(0.28f), paper.Darker(0.08f));
        canvas.Fill(Brush.Box(size.X / 2 - 19, 0, 38, size.Y, 0), Palette.Accent.Darker(0.22f), Palette.Accent);
    });

    public static readonly Sprite GiftLid = new(nameof(GiftLid), LidSize, (canvas, size) =>
    {
        var paper = Palette.Pieces[Violet];
        // The loops go first so that the ribbon, 88 to 132 across and from y 50 down, covers their
        // ends at y 58.
        PaintBowLoop(canvas, size.X / 2, side: -1);
        PaintBowLoop(canvas, size.X / 2, side: 1);
        canvas.Fill(Brush.Box(1, 60, size.X - 2, 49, 14), paper.Lighter(0.2f), paper);
        canvas.Fill(Brush.Box(size.X / 2 - 22, 50, 44, 59, 8), Palette.Accent.Lighter(0.25f), Palette.Accent);
    });

    static void PaintBowLoop(SKCanvas canvas, float middle, int side)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moving before scaling makes the middle the mirror's axis: with side -1, the path's x of
        // 58 lands at middle - 58.
        canvas.Translate(middle, 0);
        canvas.Scale(side, 1);
        canvas.Stroke(Brush.Path("M2 58 C12 8 58 0 58 30 C58 52 24 58 2 58"), Palette.Accent, 14);
    }
}
