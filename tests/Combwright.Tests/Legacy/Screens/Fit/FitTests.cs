/*
 * Checks the components that fit a scene to the screen: one scales an object down to the view, one
 * widens the camera around a target, and one picks a layout by the screen's shape. Those that
 * react to a new screen size are tested through game.Resize.
 */
using Combwright.Legacy.Screens.Fit;

namespace Combwright.Tests.Legacy.Screens.Fit;

public sealed class FitTests
{
    // The test camera shows 11.36 world units of height; at 540x960 that is 6.39 of width.
    const float ViewWidth = 11.36f * 540 / 960;

    [Fact]
    public void A_wide_object_is_scaled_down_to_just_within_the_view()
    {
        using var game = TestGame.With(() => [new SceneObject("Board", new BoxCollider(new Vector2(10, 2)), new FitToScreen())]);
        game.Step();

        var scale = TestGame.Object("Board").Transform.LocalScale;
        // The width of 6.39 over 10 gives about 0.639. The result may fall short of it by 0.002
        // but never exceed it, as the object would then stick out.
        Assert.InRange(scale.X, ViewWidth / 10 - 0.002f, ViewWidth / 10);
        Assert.Equal(scale.X, scale.Y);
    }

    [Fact]
    public void A_camera_widens_until_the_target_fits_and_starts_afresh_after_a_resize()
    {
        var fit = new FitCameraToTarget();
        using var game = TestGame.With(() => [new SceneObject("Target", new BoxCollider(new Vector2(4, 1))), new SceneObject("Fit", fit)]);
        fit.targetBounds = TestGame.Object("Target");
        // The target is set only after the scene has started, so a change of one pixel is used to
        // make the camera fit again.
        game.Resize(541, 960);

        // The box reaches its width out to either side, so half the view must be 4 units wide.
        var camera = Camera.Main;
        Assert.InRange(camera.Size * 541 / 960, 4, 4 + 0.1f);

        game.Resize(2000, 960);
        // At this width the starting size, 11.36 / 2 = 5.68, already shows more than 4 units to
        // either side, so the earlier widening must be gone.
        Assert.Equal(5.68f, camera.Size, 3);
    }

    [Fact]
    public void A_square_screen_shows_neither_the_portrait_nor_the_landscape_layout()
    {
        using var game = TestGame.With(() => [new SceneObject("Layout", new AspectRatioSwitcher()).Holding(new("Portrait"), new("Landscape"))]);
        Assert.True(TestGame.Object("Portrait").Active);

        game.Resize(800, 800);

        Assert.All(["Portrait", "Landscape"], name => Assert.False(Find(name).Active));
        game.Resize(900, 800);
        Assert.True(Find("Landscape").Active);
    }

    static SceneObject Find(string name) => TestGame.Object("Layout").Child(name)!;
}
