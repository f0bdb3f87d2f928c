/*
 * Checks two ways of animating a sprite: shifting a material over a sheet of cells in physics
 * steps, and swapping whole sprites by elapsed time. The tests start an animation, let the game
 * run for a known span and compare the offset or frame reached.
 */
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Tests.Legacy.Widgets.Effects;

public sealed class SpriteFrameTests
{
    static readonly Sprite[] Frames = [.. Enumerable.Range(0, 3).Select(i => new Sprite($"Frame{i}", Vector2.One, (_, _) => { }))];

    [Fact]
    public void A_blink_steps_through_the_sheet_once_a_rate_of_physics_steps_apart_and_ends_on_the_first_cell()
    {
        var blink = new BlinkAnimation { rate = 3 };
        using var game = TestGame.With(() => [new SceneObject("Eye", new SpriteView(Frames[0]), blink)]);
        game.Step();
        var material = TestGame.Object("Eye").Get<SpriteView>().Material!;
        var offsets = new List<Vector2>();

        blink.Blink();
        // Gives at least 20 physics steps, while the five offsets at a rate of 3 need about 15.
        for (var step = 0; step < 20; step++)
        {
            Physics(game);
            // The fallback of -1 is no real offset, so the first cell at (0, 0) is noted as well.
            if (offsets.LastOrDefault(new Vector2(-1)) != material.Offset)
                offsets.Add(material.Offset);
        }

        Assert.Equal(new Vector2(0.5f), material.Tiling);
        // A tiling of a half makes four cells, taken along X first and then Y, before the offset
        // returns to the first.
        Assert.Equal([new(0, 0), new(0.5f, 0), new(0, 0.5f), new(0.5f, 0.5f), new(0, 0)], offsets);
        Assert.False(blink.shouldBlink);
    }

    [Fact]
    public void A_run_that_does_not_loop_rests_on_its_last_frame_and_is_then_complete()
    {
        // The frame duration is in milliseconds: at 0.15 seconds the second of the three frames
        // shows.
        var animator = new SpriteFrameAnimator { _animations = [new SpriteFrameAnimation("Open") { frameDuration = 100, frames = Frames }] };
        using var game = TestGame.With(() => [new SceneObject("Door", new SpriteView(), animator)]);
        var view = TestGame.Object("Door").Get<SpriteView>();

        animator.Play("Open");
        Assert.Same(Frames[0], view.Sprite);
        game.Play(0.15);
        Assert.Same(Frames[1], view.Sprite);
        game.Play(1);

        Assert.Same(Frames[2], view.Sprite);
        Assert.True(animator.isAnimationComplete);
    }

    /// <summary>
    /// After 0.25 seconds at 100 ms a frame the animation is on frame 2. Only ResetAlways goes back
    /// to 0; ResetIfNew does not, because the animation is the same one.
    /// </summary>
    [Theory]
    [InlineData(SpriteFrameAnimationResetOption.ResetIfNew, 2)]
    [InlineData(SpriteFrameAnimationResetOption.ResetAlways, 0)]
    [InlineData(SpriteFrameAnimationResetOption.DontReset, 2)]
    public void Playing_the_running_animation_again_restarts_it_only_when_told_to(SpriteFrameAnimationResetOption option, int frame)
    {
        var animator = new SpriteFrameAnimator { _animations = [new SpriteFrameAnimation("Spin") { loop = true, frameDuration = 100, frames = Frames }] };
        using var game = TestGame.With(() => [new SceneObject("Wheel", new SpriteView(), animator)]);
        animator.Play("Spin");
        game.Play(0.25);

        animator.Play("Spin", option);

        Assert.Equal(frame, animator._frame);
        // An unknown name does not throw but ends the running loop, leaving the animator complete.
        animator.Play("Missing");
        Assert.True(animator.isAnimationComplete);
    }

    // Runs frames until at least one more physics step has passed.
    static void Physics(TestGame game)
    {
        game.Step();
        game.Step();
    }
}
