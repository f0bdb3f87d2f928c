/*
 * Checks tweens, which run as components on the object they change and are started through static
 * methods on Tween. A test starts one, plays past a known share of its duration, given in
 * milliseconds, and compares the object's state with the value worked out for that moment.
 * Finished tweens must remove themselves, so several tests also ask GetTween or the component list
 * whether anything is left.
 */
using Combwright.Legacy.Widgets.Motion;

namespace Combwright.Tests.Legacy.Widgets.Motion;

public sealed class TweenTests
{
    [Fact]
    public void An_ease_out_move_is_seven_eighths_there_halfway_then_lands_and_removes_itself_with_one_callback()
    {
        using var game = TestGame.With(() => [new SceneObject("Panel")]);
        var panel = TestGame.Object("Panel");
        var calls = 0;
        Tween.PositionX(panel, Tween.TweenStyle.EaseOut, 0, 100, 500).SetFinishCallback((_, _) => calls++);

        // Its clock starts at its first frame, in the next step.
        game.Step();
        // The clock moves by 250 milliseconds less one frame, and the step that follows adds that
        // frame, so the tween is seen at exactly half its time. A cubic ease-out then gives 1 -
        // 0.5³ = 0.875 of the way, or 87.5.
        game.Time.Advance(TimeSpan.FromMilliseconds(250) - TimeSpan.FromTicks(TimeSpan.TicksPerSecond / App.TargetFrameRate));
        game.Step();
        Assert.Equal(87.5f, panel.Transform.Position.X, 2);

        game.Play(0.5);
        Assert.Equal((100f, 1), (panel.Transform.Position.X, calls));
        Assert.Null(Tween.GetTween(panel, Tween.TweenType.PositionX));
        // The tween was the panel's only component, so an empty list shows that it took itself
        // off.
        Assert.Empty(panel.Components);
    }

    [Fact]
    public void A_reversing_tween_swings_between_its_ends_for_ever_and_calls_back_at_each_turn()
    {
        using var game = TestGame.With(() => [new SceneObject("Panel")]);
        var panel = TestGame.Object("Panel");
        var ends = new List<float>();
        // The callback reads the scale at the turn itself, so exact values in the list show that
        // the end is set before the callback runs.
        Tween.ScaleY(panel, Tween.TweenStyle.Linear, 1, 2, 200, Tween.LoopType.Reverse).SetFinishCallback((part, _) => ends.Add(part.Transform.LocalScale.Y));

        // Turns fall every 200 milliseconds, so five fit into 1.15 seconds and the sixth is not
        // yet due.
        game.Play(1.15);

        Assert.Equal([2f, 1f, 2f, 1f, 2f], ends);
    }

    [Fact]
    public void A_second_request_changes_the_running_tween_without_restarting_its_clock_and_pausing_does_not_stop_it()
    {
        using var game = TestGame.With(() => [new SceneObject("Panel")]);
        var panel = TestGame.Object("Panel");
        var first = Tween.PositionY(panel, Tween.TweenStyle.Linear, 0, 10, 1000);
        game.Play(0.5);
        // Stops scaled game time; the tween must still advance and reach its end.
        Clock.Scale = 0;

        var second = Tween.PositionY(panel, Tween.TweenStyle.Linear, 0, 20, 1000);
        game.Step();

        Assert.Same(first, second);
        // About half the second has passed, so the new end of 20 gives roughly 10. Keeping the old
        // end would give about 5, and a restarted clock a value near 0.
        Assert.InRange(panel.Transform.Position.Y, 10, 11);
        game.Play(0.6);
        Assert.Equal(20, panel.Transform.Position.Y);
    }

    [Fact]
    public void A_turn_about_a_point_carries_the_object_round_it_and_only_a_rotation_takes_a_moving_centre()
    {
        using var game = TestGame.With(() => [new SceneObject("Arm").At(2, 0)]);
        var arm = TestGame.Object("Arm");
        var turn = Tween.RotateAround(arm, Tween.TweenStyle.Linear, Vector3.Zero, Vector3.UnitZ, 90, 300);

        game.Play(0.4);

        // A quarter turn about the z axis carries (2, 0) to (0, 2), and the arm itself turns by
        // the same 90 degrees. The comparison allows for rounding in the trigonometry.
        Assert.Equal(new Vector3(0, 2, 0), arm.Transform.Position, new Near());
        Assert.Equal(90, arm.Transform.LocalAngles.Z, 3);
        // Remembers how much was logged before, so that the search below sees only lines written
        // by the refused call.
        var warnings = game.LogLines.Count;
        Assert.Null(Tween.ScaleX(arm, Tween.TweenStyle.Linear, 1, 2, 100).TweenRotationPoint(Tween.TweenStyle.Linear, Vector3.Zero, Vector3.One, 100));
        Assert.Contains("Cannot set a TweenType.RotationPoint on a Tween that is not a TweenType.Rotation.", game.LogLines.Skip(warnings));
        Assert.NotNull(turn);
    }

    [Theory]
    [InlineData(Tween.TweenType.ColourImage)]
    [InlineData(Tween.TweenType.ColourText)]
    [InlineData(Tween.TweenType.ColourMaterial)]
    public void A_colour_tween_lands_on_its_end_colour_whatever_it_tints(Tween.TweenType kind)
    {
        using var game = TestGame.With(() => [new SceneObject("Tinted", new Image(), new Label("A"), new SpriteView())]);
        // One object carries all three tintable components, so the kind alone decides which of
        // them is tweened and which tween is looked up at the end.
        var tinted = TestGame.Object("Tinted");
        var (from, to) = (Color.White, new Color(1, 0, 0, 0.5f));
        _ = kind switch
        {
            Tween.TweenType.ColourImage => Tween.Colour(tinted.Get<Image>(), Tween.TweenStyle.Linear, from, to, 200),
            Tween.TweenType.ColourText => Tween.Colour(tinted.Get<Label>(), Tween.TweenStyle.Linear, from, to, 200),
            _ => Tween.Colour(tinted.Get<SpriteView>(), Tween.TweenStyle.Linear, from, to, 200),
        };

        game.Play(0.3);

        var shown = kind switch
        {
            Tween.TweenType.ColourImage => tinted.Get<Image>().Color,
            Tween.TweenType.ColourText => tinted.Get<Label>().Color,
            _ => tinted.Get<SpriteView>().Material!.Color,
        };
        Assert.Equal(to, shown);
        Assert.Null(Tween.GetTween(tinted, kind));
    }

    sealed class Near : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 1e-3f;

        /// <summary>
        /// A tolerance gives no way to hash near vectors alike except by one constant for all.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
