/*
 * Lists the gallery scenes and builds the widget gallery, with the sprites and small builders that
 * its pages share. All pairs each scene name with the method that builds the scene. WidgetGallery
 * sets up a fixed camera, a heading and a footer, and gives one GalleryPager the page methods and
 * the title label; the footer's buttons send their clicks to that same pager. Pages are put
 * together from Page, Heading, Caption, Picture and Gem, which place things in world units.
 */
namespace Combwright.Content.Legacy.Gallery;

/// <summary>The developer galleries, which show the widget kit and the side-scroller behaviours at work.</summary>
public static partial class GalleryScenes
{
    const float CaptionSize = 0.2f;
    /// <summary>
    /// Full width for a page's text; a caption takes half of it, 3 units, unless told otherwise, so
    /// two fit side by side.
    /// </summary>
    const float Wide = 6;

    // The chrome hides what slides under its heading and its buttons.
    const float HeaderShade = 150;
    /// <summary>
    /// In world units, at 100 sprite pixels to the unit: the shade sprite is 130 pixels high. The
    /// footer's position uses it too, so its lower edge stays at -5.68 whatever the height.
    /// </summary>
    const float FooterHeight = 1.3f;

    /// <summary>
    /// Drawn in white so that the tint passed to Picture gives the final colour.
    /// </summary>
    static readonly Sprite Dot = new(nameof(Dot), new Vector2(24), (canvas, size) => canvas.Fill(Brush.Circle(size / 2, size.X / 2), Color.White));

    /// <summary>
    /// A corner radius of half the height makes the ends fully round.
    /// </summary>
    static readonly Sprite Strip = new(nameof(Strip), new Vector2(320, 34), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, size.Y / 2), Color.White));

    /// <summary>
    /// The outer circle stops one pixel short of the sprite's edge, which leaves room for a smooth
    /// rim.
    /// </summary>
    static readonly Sprite Knob = new(nameof(Knob), new Vector2(48), (canvas, size) =>
    {
        canvas.Fill(Brush.Circle(size / 2, size.X / 2 - 1), Palette.Text);
        canvas.Fill(Brush.Circle(size / 2, size.X / 5), Palette.Quiet);
    });

    static readonly Sprite Bubble = new(nameof(Bubble), new Vector2(260, 80), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 26), Palette.Card.Lighter(0.08f), Palette.Card));

    static readonly Sprite FooterShade = new(nameof(FooterShade), new Vector2(1400, FooterHeight * 100), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 0), Color.White));

    /// <summary>
    /// The collider in PageButton, 2.18 by 0.62, is this size divided by 100; change both together,
    /// or the area that takes presses no longer fits the picture.
    /// </summary>
    static readonly Sprite PagePill = new(nameof(PagePill), new Vector2(218, 62), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, size.Y / 2), Palette.Chip));

    public static IEnumerable<SceneRecipe> All() =>
    [
        new(SceneNames.WidgetGallery, WidgetGallery),
        new(SceneNames.SideScrollerGallery, SideScrollerGallery),
    ];

    static IEnumerable<SceneObject> WidgetGallery()
    {
        var camera = GalleryCamera();
        var title = new Label("", 30) { Color = Palette.SoftText };
        // The pages are passed as methods, not as built objects, so none of them is created here.
        // The pager shares the title label with the chrome below.
        var pager = new GalleryPager(title, PlanesPage, PagingPage, TweensPage, CountersPage, BarsPage, EffectsPage, LayoutPage, MotionPage, SpriteFramesPage, ButtonsPage, ClocksPage);
        var chrome = Ui.Overlay("Chrome", DrawOrder.Screen).With(pager).Holding(
            Ui.Panel("HeaderShade", null, Palette.SkyTop).Anchored(Anchor.TopLeft, Anchor.TopRight).Pivoted(Anchor.Top).Sized(0, HeaderShade),
            Ui.Text("Heading", "Widget gallery", 44).Anchored(Anchor.Top).Sized(500, 60).At(0, -60),
            new SceneObject("PageTitle", title).Anchored(Anchor.Top).Sized(560, 44).At(0, -112));
        // The footer stands in the world rather than in the chrome overlay, at z = -1, nearer the
        // camera than the pages at 0, so that it covers what slides beneath it.
        var footer = new SceneObject("Footer", new SpriteView(FooterShade) { Color = Palette.SkyBottom }).At(0, -5.68f + FooterHeight / 2, -1).Holding(
            PageButton(GalleryPager.PreviousName, "Previous", pager, -1.3f),
            PageButton(GalleryPager.NextName, "Next", pager, 1.3f));
        return [camera.Owner, Ui.Backdrop(camera), AudioPlayers.SoundFxManager(), AudioPlayers.MusicManager(), new SceneObject(nameof(Util), new Util()), chrome, footer];
    }

    /// <summary>
    /// The caption goes to the button's mLabel while the Text label starts empty. The small steps
    /// in z put the text in front of the pill and the dark DownState in front of both.
    /// </summary>
    static SceneObject PageButton(string name, string caption, IButtonHandler pager, float x) =>
        new SceneObject(name, new SpriteView(PagePill), new BoxCollider(new Vector2(2.18f, 0.62f)), new GenericButton { mLabel = caption, mButtonHandler = pager })
            .At(x, 0, -0.1f).Holding(
                new SceneObject("Text", new Label("", 0.25f) { Color = Palette.Text }).Sized(1.9f, 0.4f).At(0, 0, -0.01f),
                new SceneObject("DownState", new SpriteView(PagePill) { Color = Color.Black.WithAlpha(0.25f) }).At(0, 0, -0.02f));

    /// <summary>
    /// Returns the camera rather than its object, since the backdrop needs the camera; the caller
    /// reaches the object through Owner. Equal minimum and maximum sizes hold the view to the
    /// screen's measures.
    /// </summary>
    static Camera GalleryCamera()
    {
        var camera = new Camera { Background = Palette.Night };
        new SceneObject("Main Camera", camera, new UICamera
        {
            minWidth = Ui.ScreenWidth,
            maxWidth = Ui.ScreenWidth,
            minHeight = Ui.ScreenHeight,
            maxHeight = Ui.ScreenHeight,
        }).Tagged(Camera.MainTag).At(0, 0, -10);
        return camera;
    }

    static SceneObject Page(string name, params IEnumerable<SceneObject> parts) => new SceneObject(name).Holding(parts);

    static SceneObject Caption(string text, float x, float y, float width = Wide / 2) =>
        new SceneObject("Caption", new Label(text, CaptionSize) { Color = Palette.SoftText }).Sized(width, 0.32f).At(x, y);

    static SceneObject Heading(string text, float y) =>
        new SceneObject("Heading", new Label(text, 0.26f) { Color = Palette.Text, Weight = FontWeight.Bold }).Sized(Wide, 0.4f).At(0, y);

    /// <summary>
    /// Without a tint the picture is drawn in white, which keeps the sprite's own colours.
    /// </summary>
    static SceneObject Picture(string name, Sprite sprite, float x, float y, Color? tint = null, float scale = 1) =>
        new SceneObject(name, new SpriteView(sprite) { Color = tint ?? Color.White }).At(x, y).Scaled(scale);

    /// <summary>
    /// The colour is an index into Gems.Pieces and must lie within it.
    /// </summary>
    static SceneObject Gem(string name, int colour, float x, float y, float scale = 0.8f) => Picture(name, Gems.Pieces[colour], x, y, scale: scale);
}
