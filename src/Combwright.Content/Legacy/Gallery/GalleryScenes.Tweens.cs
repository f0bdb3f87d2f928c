/*
 * Builds the gallery page that shows four tweens running in endless loops: a move, an orbit, a
 * stretch and a colour change. TweensPage creates the moving pictures first and keeps them in
 * variables, because the callback in the Starter object needs the same objects to start the tweens
 * on them.
 */
using Combwright.Legacy.Widgets.Motion;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    static SceneObject TweensPage()
    {
        var slider = Gem("Slide", 0, 0, 3);
        var orbit = Gem("Orbit", 3, 1.1f, 1.1f, scale: 0.6f);
        var stretch = Picture("Stretch", Strip, 0, -0.9f, Palette.Accent, scale: 0.5f);
        var tint = Picture("Tint", Shapes.Hexagon, 0, -2.7f, scale: 1.1f);
        // The last tween colours a material, so the picture needs one before the Starter runs.
        tint.Get<SpriteView>().Material = new Material();
        return Page("Tweens",
            Heading("The tween component, on the wall clock", 4),
            slider, Caption("PositionX, ease out, there and back", 0, 2.4f, Wide),
            Picture("Centre", Dot, 0, 1.1f, Palette.SoftText), orbit, Caption("RotateAround a point, starting again", 0, 0.1f, Wide),
            stretch, Caption("ScaleX, ease in, there and back", 0, -1.5f, Wide),
            tint, Caption("Colour of a material", 0, -3.5f, Wide),
            new SceneObject("Starter", new Every(0, () =>
            {
                Tween.PositionX(slider, Tween.TweenStyle.EaseOut, -2.2f, 2.2f, 1400, loopType: Tween.LoopType.Reverse);
                // The centre matches the dot drawn at (0, 1.1), and the gem is built at (1.1,
                // 1.1), so it circles at a radius of 1.1. Move the dot, the gem and this point
                // together.
                Tween.RotateAround(orbit, Tween.TweenStyle.Linear, new Vector3(0, 1.1f, 0), Vector3.UnitZ, 360, 3000, Tween.LoopType.Reset);
                Tween.ScaleX(stretch, Tween.TweenStyle.EaseIn, 0.3f, 1.6f, 1200, Tween.LoopType.Reverse);
                Tween.Colour(tint.Get<SpriteView>(), Tween.TweenStyle.Linear, Palette.Accent, Palette.Pieces[6], 1500, Tween.LoopType.Reverse);
            })));
    }
}
