/*
 * Builds the page of components that arrange, limit or frame other objects. LayoutPage prepares a
 * hexagon template for the grid and a row of chips for the list, then adds a gem held inside a
 * box, a pillar box and a badge kept at a margin. The list is driven by a timer that brings its
 * chips back before two of them go again. CoverBars adds a canvas of its own, with four bars for
 * the space outside the design area.
 */
using Combwright.Legacy.Widgets.Layout;
using Combwright.Legacy.Widgets.Motion;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    // The grid tile measures its tile in the sprite's pixels, so the grid's parent shrinks them to world units.
    const float PixelsToWorld = 0.0085f;

    static SceneObject LayoutPage()
    {
        // Inactive, as it is only the pattern that GridTile copies. Six pixels less than a cell
        // leave a gap between copies, about 0.05 units once the grid's scale is applied.
        var tile = new SceneObject("Tile", new Image(Shapes.Hexagon) { Color = Palette.Quiet }).Sized(HexGrid.CellWidth - 6, HexGrid.CellHeight - 6).Inactive();
        var grid = new SceneObject("Grid").At(0, 2.6f).Scaled(PixelsToWorld);
        // Five items of 0.76 take 3.8 units, so a left end at -1.9 centres the row.
        var chips = new SceneObject("Chips").Pivoted(Anchor.Left).Sized(0, 0.5f).At(-1.9f, 0.9f)
            .Holding(Enumerable.Range(0, 5).Select(i => new SceneObject($"Chip{i}", new Image(Shapes.Pill) { Color = Palette.Pieces[i] }).Sized(0.5f, 0.5f)));
        // Declared empty first because the action below uses the very timer that runs it, and a
        // lambda may not capture an unassigned local. By the first tick lister is set, so the
        // null-forgiving mark holds.
        Every? lister = null;
        ListView? list = null;
        lister = new Every(4, () =>
        {
            // Made at the first tick and kept for the rest of the visit.
            list ??= new ListView(lister!).SetType(ListView.Type.Horizontal).SetItemSize(0.76f).SetRoot(chips);
            // Brings back the chips that the last round took away, before Build lays out the row.
            list.items.ForEach(chip => chip.Active = true);
            // Chips 1 and 3 go after 1.6 s, well within the 4 s until the next round.
            list.Build().DisappearItemsAfterTime(1.6f, 1, 3);
        });
        // The order counts for centre: As must hand it out before the gem that circles it is made.
        // The limits lie 0.6 either side of the box's middle, so even their corners, about 0.85
        // out, fall short of the radius of 1.3; the gem therefore follows the edge of a square.
        return Page("Layout",
        [
            Heading("Components that keep things in place", 4),
            grid.Holding(tile).With(new GridTile { tile = tile, numRight = 2, numTop = 1, parentTransform = grid }),
            Caption("GridTile: a grid of copies round its centre", 0, 1.6f, Wide),
            chips.With(lister), Caption("ListView: two items go, the rest close up", 0, 0.3f, Wide),
            new SceneObject("Box", new Image { Color = Palette.Well }).Sized(1.6f, 1.6f).At(-1.5f, -1.5f),
            Picture("Centre", Dot, -1.5f, -1.5f, Palette.SoftText, scale: 0.5f).As(out var centre),
            Gem("Kept", 5, -1.5f, -1.5f, scale: 0.5f).With(
                new MoveOnCircle { radius = 1.3f, speed = 1.5f, center = centre },
                new LimitPosition { minXAndY = new Vector2(-2.1f, -2.1f), maxXAndY = new Vector2(-0.9f, -0.9f) }),
            Caption("LimitPosition on a circling gem", -1.5f, -2.7f),
            new SceneObject("Wide", new PillarBox()).At(1.5f, -1.5f).Holding(
                new SceneObject("Shape", new AspectFitter { AspectRatio = 0.5f }),
                new SceneObject("Panel", new Label("Shown from a 1:2 shape up", 0.2f) { Color = Palette.Text, Wraps = true }).Sized(2.2f, 0.8f)),
            Caption("PillarBox", 1.5f, -2.7f),
            new SceneObject("Badge", new Image(Shapes.Pill) { Color = Palette.Chip }, new MarginObject { isMarginRight = true, marginRight = 0.9f, isMarginBottom = true, marginBottom = 2.3f })
                .Sized(1.4f, 0.4f).Holding(new SceneObject("Text", new Label("MarginObject", 0.18f) { Color = Palette.Text }).Sized(1.3f, 0.3f)),
            .. CoverBars(),
        ]);
    }

    // Bars over whatever lies beyond the design area; at the design shape there is none.
    static IEnumerable<SceneObject> CoverBars()
    {
        // The pivot is the opposite of the anchor: the left bar is held to the left edge by its
        // right end, so it grows outward. It has no size until Cover gives it one.
        SceneObject Bar(string name, Vector2 anchor) =>
            new SceneObject(name, new Image { Color = Palette.Night }).Anchored(anchor).Pivoted(Vector2.One - anchor).Sized(0, 0);

        var (left, right, above, below) = (Bar("Left", Anchor.Left), Bar("Right", Anchor.Right), Bar("Above", Anchor.Top), Bar("Below", Anchor.Bottom));
        // Drawn one step under the Screen order. Cover gets the same four objects that the canvas
        // holds.
        return [new SceneObject("Cover", new UiCanvas { Order = DrawOrder.Screen - 1 }, new Cover { left = left, right = right, above = above, below = below }).Holding(left, right, above, below)];
    }
}
