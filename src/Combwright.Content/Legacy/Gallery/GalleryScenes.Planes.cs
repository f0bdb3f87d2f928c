/*
 * Builds two pages of draggable planes: a long list that scrolls and a strip of cards that snaps
 * from one to the next. PlanesPage puts its rows under one ScrollingPlane and gives it an object
 * that marks the lower bound. PagingPage puts its cards under a SwipingPlane, to which each card's
 * button also refers, and sends the presses of cards and Home to one GalleryButtons, which writes
 * them to a label. The sprites at the top are shared by views and highlight rings, and their pixel
 * sizes go with the colliders at a hundred to the unit.
 */
using Combwright.Legacy.Widgets.Planes;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    const int Rows = 12;
    /// <summary>
    /// A row is 76 pixels high, or 0.76 units, which leaves 0.14 between rows.
    /// </summary>
    const float RowStep = 0.9f;
    const int Pages = 5;
    /// <summary>
    /// A card is 3.4 wide, so 1.2 stays free between neighbours.
    /// </summary>
    const float PageStep = 4.6f;

    static readonly Sprite Row = new(nameof(Row), new Vector2(460, 76), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 22), Palette.Card.Lighter(0.06f), Palette.Card));

    /// <summary>
    /// Sixteen pixels larger than Row each way, so it frames the row with 8 to spare on each side.
    /// The inset of 4 keeps the line of 6 from being cut at the sprite's edge.
    /// </summary>
    static readonly Sprite RowRing = new(nameof(RowRing), new Vector2(476, 92), (canvas, size) =>
        canvas.Stroke(Brush.Box(4, 4, size.X - 8, size.Y - 8, 30), Palette.Accent, 6));

    static readonly Sprite PageCard = new(nameof(PageCard), new Vector2(340, 300), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 40), Palette.Card.Lighter(0.08f), Palette.Card));

    /// <summary>
    /// Stands to PageCard as RowRing does to Row; resize the two together.
    /// </summary>
    static readonly Sprite PageRing = new(nameof(PageRing), new Vector2(356, 316), (canvas, size) =>
        canvas.Stroke(Brush.Box(4, 4, size.X - 8, size.Y - 8, 44), Palette.Accent, 6));

    static SceneObject PlanesPage()
    {
        const float ListTop = 3.4f;
        // Twelve rows make 10.8, so the list's centre goes to 3.4 - 5.4 = -2 to put its top at
        // ListTop. Its lower end is then at -7.4, far below the bar at -3.7, and that is what
        // there is to scroll.
        var height = Rows * RowStep;
        var bar = new SceneObject("BottomBar").At(0, -3.7f);
        // Rows are placed from the list's centre: row 0 at 5.4 - 0.45 = 4.95, which is 2.95 on the
        // page. The collider covers the whole list, so a drag can start between rows.
        var list = new SceneObject("List", new BoxCollider(new Vector2(Wide, height)), new ScrollingPlane { bottomBar = bar })
            .At(0, ListTop - height / 2)
            .Holding(Enumerable.Range(0, Rows).Select(i => new SceneObject($"Row{i}", new SpriteView(Row)).At(0, height / 2 - RowStep * (i + 0.5f), -0.05f).Holding(
                Picture("Gem", Gems.Pieces[i % Gems.Pieces.Count], -1.8f, 0, scale: 0.5f),
                new SceneObject("Text", new Label($"Level {i + 1}", 0.3f) { Color = Palette.Text, Align = TextAlign.Left }).Sized(3, 0.5f).At(0.2f, 0))));
        return Page("Scrolling plane", [Heading("Drag or flick the list; it springs back", 4), bar, list]);
    }

    static SceneObject PagingPage()
    {
        // Starts as a hint and is overwritten at the first press, for example with "Pressed World
        // 2".
        var said = new Label("Swipe, or use the arrows and Enter", 0.24f) { Color = Palette.SoftText };
        var buttons = new GalleryButtons(said);
        // Made before the cards, as each card's button takes it as mContainerPlane.
        var strip = new SwipingPlane();
        // Each card carries the plane's ItemTag. The gems are pieces 0, 2, 4, 6 and 8, so a
        // further page would need piece 10.
        var items = Enumerable.Range(0, Pages).Select(i => new SceneObject($"Page{i + 1}", new SpriteView(PageCard), new GenericButton
        {
            mLabel = $"World {i + 1}",
            mButtonHandler = buttons,
            mContainerPlane = strip,
        }, new BoxCollider(new Vector2(3.4f, 3)))
            .Tagged(SwipingPlane.ItemTag).At(PageStep * i, 0, -0.1f).Holding(
                new SceneObject("Highlighter", new SpriteView(PageRing)).At(0, 0, -0.01f),
                Picture("Gem", Gems.Pieces[i * 2], 0, 0.35f, scale: 1.3f),
                new SceneObject("Text", new Label($"World {i + 1}", 0.36f) { Color = Palette.Text }).Sized(3, 0.5f).At(0, -0.85f)));
        // Lies outside the strip, so it stays put during a swipe, and names no container plane.
        // Its collider matches the 460 by 76 pixels of Row, and the scale of 0.7 shrinks both.
        var home = new SceneObject("HomeButton", new SpriteView(Row) { Color = Palette.Quiet }, new GenericButton { mLabel = "Home", mButtonHandler = buttons },
            new BoxCollider(new Vector2(4.6f, 0.76f))).At(0, -2.6f).Scaled(0.7f).Holding(
                new SceneObject("Highlighter", new SpriteView(RowRing)).At(0, 0, -0.01f),
                new SceneObject("Text", new Label("", 0.4f) { Color = Palette.Text }).Sized(4, 0.6f));
        // The cards lie at 0 to 18.4, so the strip's collider is moved by 9.2 to their middle. Its
        // extra width of Wide lets a swipe begin beside the first or last card.
        return Page("Paging plane",
        [
            Heading("Pages that snap, by swipe or by key", 4),
            new SceneObject("Strip", new BoxCollider(new Vector2(PageStep * Pages + Wide, 3.4f)) { Offset = new Vector2(PageStep * (Pages - 1) / 2, 0) }, strip)
                .At(0, 0.8f).Holding(items),
            Picture("PrevButton", Icons.Left, -2.8f, 0.8f, Palette.SoftText),
            Picture("NextButton", Icons.Right, 2.8f, 0.8f, Palette.SoftText),
            home,
            new SceneObject("Said", said).Sized(Wide, 0.4f).At(0, -1.5f),
        ]);
    }
}
