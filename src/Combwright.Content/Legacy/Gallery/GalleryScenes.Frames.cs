/*
 * Builds the page of sprites that change by frame, by sheet cell or by colour, with a background
 * picked by level at the foot. SpriteFramesPage feeds the same gem sheet to three components in
 * two forms: cut into cells for the frame animator, whole for the other two. Sky paints the
 * backgrounds that BackgroundChanger chooses from. Only the blink needs a timer here; the other
 * components are set up and left to run.
 */
using Brim;
using Combwright.Content.Legacy.Art;
using Combwright.Legacy.Widgets.Effects;
using Combwright.Legacy.Widgets.SideScroller;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    /// <summary>
    /// Paired by position with the levelIndexes given to BackgroundChanger: 1, 10 and 20. A further
    /// sky needs a further level there.
    /// </summary>
    static readonly Sprite[] Skies =
    [
        Sky("Dusk", Palette.Quiet, Palette.SkyBottom),
        Sky("Night", Palette.SkyTop, Palette.Night),
        Sky("Dawn", Palette.Pieces[5].Darker(0.3f), Palette.Quiet),
    ];

    /// <summary>
    /// Works out its level caption while the page is built, so the number stays as it was at the
    /// start of the visit.
    /// </summary>
    static SceneObject SpriteFramesPage()
    {
        // Two by two cells make four frames, and the first is also the picture that the view
        // starts with.
        var cells = SpriteSheet.Cells(GalleryArt.GemSheet, 2, 2);
        // Kept in a local because its timer calls Blink every 2 s.
        var blink = new BlinkAnimation { rate = 6 };
        // The start animation is chosen by name, so _startAnimation must match the name Shine. For
        // the background, As hands out the object before the argument of With is worked out, and
        // the Image is already on it, so Get can find it there.
        return Page("Sprite frames",
        [
            Heading("Frames, sheets and colour cycles", 4),
            new SceneObject("Frames", new SpriteView(cells[0]), new SpriteFrameAnimator
            {
                _animations = [new SpriteFrameAnimation("Shine") { loop = true, frameDuration = 260, frames = cells }],
                _startAnimation = "Shine",
                _playOnStart = true,
            }).At(-1.5f, 2.6f).Scaled(1.2f),
            Caption("SpriteFrameAnimator, looping", -1.5f, 1.8f),
            new SceneObject("Tiled", new SpriteView(GalleryArt.GemSheet), new AnimateTiledTexture { framesPerSecond = 3 }).At(1.5f, 2.6f).Scaled(1.2f),
            Caption("AnimateTiledTexture", 1.5f, 1.8f),
            new SceneObject("Blink", new SpriteView(GalleryArt.GemSheet), blink, new Every(2, blink.Blink)).At(-1.5f, 0.4f).Scaled(1.2f),
            Caption("BlinkAnimation, one pass", -1.5f, -0.4f),
            new SceneObject("Cycle", new SpriteView(Shapes.Hexagon), new BrimAnimateColors { colorList = [.. Palette.Pieces.Take(6)], changeTime = 0.7f, changeSpeed = 5 })
                .At(1.5f, 0.4f),
            Caption("BrimAnimateColors on a sprite", 1.5f, -0.4f),
            new SceneObject("Words", new Label("Colours come and go", 0.4f), new BrimAnimateColors { colorList = [Palette.Accent, Palette.Pieces[6], Palette.Pieces[7]], changeTime = 1, changeSpeed = 3 })
                .Sized(Wide, 0.6f).At(0, -1.6f),
            Caption("BrimAnimateColors on a text", 0, -2.2f, Wide),
            new SceneObject("Background", new Image(Skies[0])).As(out var background).With(
                new BackgroundChanger { image = background.Get<Image>(), sprites = Skies, levelIndexes = [1, 10, 20] }).Sized(3.4f, 0.9f).At(0, -3.1f),
            Caption($"BackgroundChanger: the sky of level {LevelController.GetCurrentLevel()}", 0, -3.8f, Wide),
        ]);
    }

    /// <summary>
    /// Paints a rounded box that shades from top to bottom. Its 340 by 90 pixels have the same
    /// shape as the 3.4 by 0.9 object that shows it, so the corners are not stretched.
    /// </summary>
    static Sprite Sky(string name, Color top, Color bottom) => new(name, new Vector2(340, 90), (canvas, size) =>
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 20), top, bottom));
}
