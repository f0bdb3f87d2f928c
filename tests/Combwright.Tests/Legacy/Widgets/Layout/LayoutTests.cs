/*
 * Checks where the layout widgets put things and what they show at given window sizes. Each test
 * builds a small scene in a factory handed to TestGame.With, steps frames so that the widgets do
 * their work, then reads positions, sizes and active flags from the live objects. Window sizes
 * come in through Setup, or later through Resize. The helpers at the end build the shared scenes,
 * and Near compares vectors with a tolerance.
 */
using Combwright.Legacy.Widgets.Layout;

namespace Combwright.Tests.Legacy.Widgets.Layout;

public sealed class LayoutTests
{
    /// <summary>
    /// The design shape is 640 by 1136, about 0.563 wide for each unit of height. At 800 wide the
    /// window is about 0.704, so room is left at the sides; at 500 it is about 0.440, so room is
    /// left above and below.
    /// </summary>
    [Theory]
    [InlineData(640, 1136, false, false)]
    [InlineData(800, 1136, true, false)]
    [InlineData(500, 1136, false, true)]
    public void Letterbox_bars_show_only_beyond_the_design_shape(int width, int height, bool sides, bool ends)
    {
        using var game = TestGame.With(() => [DesignCamera(), Bars()], new Setup { Size = new HostEvent.Resized(width, height) });
        game.Step();

        Assert.Equal((sides, sides, ends, ends), (Bar("Left"), Bar("Right"), Bar("Above"), Bar("Below")));

        // Inactive objects are searched too, because a hidden bar would otherwise not be found at
        // all. Single also fails when a name is missing or occurs twice.
        static bool Bar(string name) => Stage.Roots.SelectMany(root => root.Tree(includeInactive: true)).Single(part => part.Name == name).Active;
    }

    /// <summary>
    /// Three items of size 1 stay active. Without snapping they fill a length of 3 and sit at the
    /// middles of their steps, 0.5, 1.5 and 2.5. Snapping adds one step, making 4, and moves the
    /// places to 1, 2 and 3. A vertical list runs downwards, hence the negative places.
    /// </summary>
    [Theory]
    [InlineData(ListView.Type.Horizontal, false, 3, new[] { 0.5f, 1.5f, 2.5f })]
    [InlineData(ListView.Type.Horizontal, true, 4, new[] { 1, 2f, 3 })]
    [InlineData(ListView.Type.Verticle, true, 4, new[] { -1, -2f, -3 })]
    public void A_list_lays_out_its_active_items_in_steps_and_a_snapping_one_is_padded_by_one_step(
        ListView.Type type, bool snaps, float length, float[] places)
    {
        using var game = TestGame.With(() => [new SceneObject("Root").Holding(Enumerable.Range(0, 4).Select(i => new SceneObject($"Item{i}").Sized(1, 1)))]);
        var root = TestGame.Object("Root");
        var list = new ListView(root.Add(new Gap())).SetType(type).SetSnapScroll(snaps).SetItemSize(1).SetRoot(root).Build();

        list.DisappearItemsAfterTime(0.5f, 2);
        // Playing past the half second lets one of the four items go; the length and the places
        // must then close up round the three that stay.
        game.Play(0.6);

        var size = type == ListView.Type.Horizontal ? root.Transform.SizeDelta.X : root.Transform.SizeDelta.Y;
        var shown = list.GetActiveItems().Select(item => type == ListView.Type.Horizontal ? item.Transform.LocalPosition.X : item.Transform.LocalPosition.Y);
        Assert.Equal(length, size);
        Assert.Equal(places, shown);
        Assert.Equal(3, list.GetActiveItemsCount());
    }

    /// <summary>
    /// Each quarter holds 2 by 3 tiles, so four quarters give 24. With tiles of 10 by 20, the
    /// centres lie at 5 and 15 across and at 10, 30 and 50 up, which makes (15, 50) the furthest
    /// corner. The mirrored quarters cancel out, so all places sum to zero.
    /// </summary>
    [Fact]
    public void A_grid_of_two_by_three_quarters_makes_24_tiles_round_its_parent()
    {
        var tile = new SceneObject("Tile", new Image(new Sprite("Hex", new Vector2(10, 20), (_, _) => { }))).Inactive();
        using var game = TestGame.With(() => [new SceneObject("Grid").Holding(tile), new SceneObject("Maker")]);
        var grid = TestGame.Object("Grid");
        TestGame.Object("Maker").Add(new GridTile { tile = tile, numRight = 2, numTop = 3, parentTransform = grid });
        game.Step();

        // The template is itself a child of the grid, and the active filter keeps it out of the
        // count because it was made inactive.
        var places = grid.Children.Where(child => child.Active).Select(child => child.Transform.LocalPosition.XY).ToList();
        Assert.Equal(24, places.Count);
        Assert.Equal(24, places.Distinct().Count());
        Assert.Equal(new Vector2(15, 50), places.Aggregate(Vector2.Max));
        Assert.Equal(Vector2.Zero, places.Aggregate(Vector2.Zero, (sum, place) => sum + place));
    }

    /// <summary>
    /// The limits allow shapes from 1600:1200 to 1920:1080. A 2400 by 1080 screen is 1.25 times
    /// wider than the widest, so 1600 shrinks to 1280, with 720 as its height at 16:9. A 1440 by
    /// 1080 screen is exactly 4:3 and keeps 1600 by 1200.
    /// </summary>
    [Theory]
    [InlineData(2400, 1080, 1280, 720)]
    [InlineData(1440, 1080, 1600, 1200)]
    public void A_rectangle_matching_width_shrinks_on_screens_wider_than_its_widest_shape(int width, int height, float w, float h)
    {
        var limit = new LimitRectSize { landscape = true, minWidth = 1600, maxWidth = 1920, minHeight = 1080, maxHeight = 1200 };
        using var game = TestGame.With(() => [new SceneObject("Panel", limit)], new Setup { Size = new HostEvent.Resized(width, height) });
        game.Step(2);

        Assert.Equal(w, limit.width, 0);
        Assert.Equal(h, limit.height, 0);
        Assert.Equal(new Vector2(w, h), TestGame.Object("Panel").Transform.SizeDelta, new Near());
    }

    [Fact]
    public void A_pillar_box_panel_hides_below_its_shape_only_when_told_to()
    {
        using var game = TestGame.With(() => [Pillar("Strict", hides: true), Pillar("Lenient", hides: false)], new Setup { Size = new HostEvent.Resized(540, 960) });
        game.Step();
        // Both panels are built inactive, so being active here shows that the pillar boxes turned
        // them on: 540 by 960 is 0.5625, above the fitter's 0.5. At 400 wide the ratio falls to
        // about 0.417.
        Assert.True(Panel("Strict").Active && Panel("Lenient").Active);

        game.Resize(400, 960);

        Assert.False(Panel("Strict").Active);
        Assert.True(Panel("Lenient").Active);

        // Both panels bear the same name, so each is reached through its own pillar.
        static SceneObject Panel(string pillar) => Stage.Roots.Single(root => root.Name == pillar).Child("Panel")!;
    }

    static SceneObject DesignCamera() =>
        new("UiCamera", new Camera(), new UICamera { minWidth = 640, maxWidth = 640, minHeight = 1136, maxHeight = 1136 });

    static SceneObject Bars()
    {
        // The array fixes one set of objects. A lazy query would make new ones each time it was
        // read, and the cover would then switch bars that are not in the scene.
        var parts = new[] { "Left", "Right", "Above", "Below" }.Select(name => new SceneObject(name)).ToArray();
        return new SceneObject("Cover", new Cover { left = parts[0], right = parts[1], above = parts[2], below = parts[3] }).Holding(parts);
    }

    static SceneObject Pillar(string name, bool hides)
    {
        var panel = new SceneObject("Panel").Inactive();
        return new SceneObject(name, new PillarBox { deactivatePanelWhenUnderTarget = hides, panel = panel })
            .Holding(new SceneObject("Shape", new AspectFitter { AspectRatio = 0.5f }), panel);
    }

    sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.5f;

        /// <summary>
        /// Vectors that count as equal within the tolerance must not differ in hash, so all share
        /// one and Equals alone decides.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }

    /// <summary>
    /// Does nothing by itself; it only gives the list view a component on the root to be built
    /// with.
    /// </summary>
    sealed class Gap : Component;
}
