/*
 * Checks two planes that are moved by hand: a vertical list that scrolls, springs back and
 * remembers its height, and a horizontal strip that pages between items by swipe or key. The tests
 * drive them through simulated drags and key presses, or by setting the swipe's fields and calling
 * its release handler. They then step frames and compare speeds, gaps and positions. List and
 * Strip build a new scene for each game.
 */
using Combwright.Legacy.Widgets.Planes;
using Combwright.Tests.Support;

namespace Combwright.Tests.Legacy.Widgets.Planes;

public sealed class PlaneTests
{
    /// <summary>
    /// The collider's height in world units, which gives drags something to catch.
    /// </summary>
    const float ListHeight = 8;

    [Fact]
    public void A_list_eases_to_its_stored_height_or_stays_where_the_scene_put_it()
    {
        // With nothing stored, the list stays at 0. This game is closed before the second starts,
        // since objects are looked up through static members that both would share.
        using (var fresh = TestGame.With(() => [List()]))
        {
            fresh.Play(1);
            Assert.Equal(0, TestGame.Object("List").Transform.Position.Y);
        }

        var prefs = new PreferenceStore();
        prefs.SetFloat(ScrollingPlane.RestingHeightKey, 2);
        using var game = TestGame.With(() => [List()], new Setup { Prefs = prefs });
        var list = TestGame.Object("List");
        var highest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            highest = Math.Max(highest, list.Transform.Position.Y);
        }

        // The list must run a little past its height of 2 before it settles there, so a plain
        // approach without overshoot fails too.
        Assert.InRange(highest, 2.01f, 2.3f);
        Assert.Equal(2, list.Transform.Position.Y, 4);
    }

    [Fact]
    public void A_flick_slides_on_with_a_shrinking_speed_and_stores_where_it_stops()
    {
        using var game = TestGame.With(() => [List()]);
        var list = TestGame.Object("List");
        var plane = list.Get<ScrollingPlane>();
        var from = TestGame.PixelOf(list);

        game.Drag(from, from + new Vector2(0, 120), frames: 4);
        var speeds = new List<float>();
        for (var frame = 0; frame < 4; frame++)
        {
            speeds.Add(plane.mousePosDiff);
            game.Step();
        }

        // Each frame keeps 0.89 of the speed before it, so after three frames about 0.70 of it is
        // left.
        Assert.All(speeds.Zip(speeds.Skip(1)), pair => Assert.Equal(pair.First * 0.89f, pair.Second, 5));
        game.PlayUntil(() => !plane.bTranslating);
        // The store is read only once the plane has stopped, because it is the resting height that
        // must be kept, not one passed on the way.
        Assert.Equal(list.Transform.Position.Y, App.Prefs.GetFloat(ScrollingPlane.RestingHeightKey));
    }

    [Fact]
    public void A_list_dragged_below_its_top_springs_back_a_twentieth_of_the_gap_a_frame()
    {
        using var game = TestGame.With(() => [List()]);
        var list = TestGame.Object("List");
        var from = TestGame.PixelOf(list);
        game.Step();

        game.Drag(from, from - new Vector2(0, 100), frames: 5);
        // Gives the drag and its release time to die out, so that only the spring moves the list
        // when the gaps are measured.
        game.Play(0.5);
        var gaps = new List<float>();
        for (var frame = 0; frame < 3; frame++)
        {
            game.Step();
            gaps.Add(-list.Transform.Position.Y);
        }

        // A gap of 1 would shrink to 0.95, then 0.9025. The gap is the negated height, since the
        // list hangs below 0.
        Assert.All(gaps.Zip(gaps.Skip(1)), pair => Assert.Equal(pair.First * 19 / 20, pair.Second, 3));
        game.Play(5);
        Assert.Equal(0, list.Transform.Position.Y, 3);
    }

    /// <summary>
    /// All cases start from item 2 of the five numbered 0 to 4. The step to the next item lies
    /// between 0.124 and 0.13 of the width, and a swipe of 0.8 goes two items, which here ends at
    /// the first or the last.
    /// </summary>
    [Theory]
    [InlineData(0.124f, 2)]
    [InlineData(0.13f, 3)]
    [InlineData(-0.13f, 1)]
    [InlineData(0.8f, 4)]
    [InlineData(-0.8f, 0)]
    public void A_swipe_pages_by_its_length_against_the_screen_width(float shareOfWidth, int focused)
    {
        using var game = TestGame.With(Strip);
        var strip = TestGame.Object("Strip").Get<SwipingPlane>();
        strip.targetItemIndex = 2;
        game.Step();
        var width = strip.halfScreenDistance;

        strip.v3StartPos = Vector3.Zero;
        // A positive share means a finger that moved left, which brings in the next item, hence
        // the minus sign.
        strip.v3LastPos = new Vector3(-shareOfWidth * width, 0, 0);
        strip.OnColliderRelease();
        game.Play(1.5);

        Assert.Equal(focused, strip.currentItemIndex);
        // Items stand 4 units apart, so item 3 comes to the middle when the strip lies at -12.
        Assert.Equal(-4f * focused, strip.Transform.Position.X, 2);
    }

    [Fact]
    public void From_no_focus_right_goes_to_item_1_and_up_hands_enter_to_the_back_button()
    {
        using var game = TestGame.With(Strip);
        var strip = TestGame.Object("Strip").Get<SwipingPlane>();
        game.Step();

        game.Press(Key.Right);
        // Without focus the index is -1, yet the first press of Right lands on 1 rather than 0.
        Assert.Equal(1, strip.currentItemIndex);
        game.Play(1);
        game.Press(Key.Left);
        Assert.Equal(0, strip.currentItemIndex);

        game.Press(Key.Up);
        Assert.True(TestGame.Object("HomeButton/Highlighter").Active);
        game.Press(Key.Return);
        // Only the button may be clicked: while it holds the focus, Return must not also reach the
        // focused item.
        Assert.Equal(["click HomeButton"], Stage.Get<RecordingHandler>().Calls);
    }

    [Fact]
    public void In_touch_mode_the_strip_ignores_the_keys()
    {
        using var game = TestGame.With(Strip);
        var strip = TestGame.Object("Strip").Get<SwipingPlane>();
        game.Step();
        Util.isTouchDetected = true;

        game.Press(Key.Return);
        game.Press(Key.Up);

        // The index keeps its no-focus value of -1, and Up does not move the focus to the button.
        Assert.Equal((-1, false), (strip.currentItemIndex, strip.isPageNavActive));
        Assert.Empty(Stage.Get<RecordingHandler>().Calls);
    }

    static SceneObject List()
    {
        var bar = new SceneObject("BottomBar").At(0, -1);
        return new SceneObject("Root").Holding(
            bar,
            new SceneObject("List", new BoxCollider(new Vector2(4, ListHeight)), new ScrollingPlane { bottomBar = bar }));
    }

    /// <summary>
    /// The strip's items carry ItemTag, and each holds a Highlighter child, as the button does.
    /// </summary>
    static IEnumerable<SceneObject> Strip()
    {
        var handler = new RecordingHandler();
        return
        [
            new SceneObject("Handler", handler),
            new SceneObject("Strip", new BoxCollider(new Vector2(30, 3)), new SwipingPlane()).Holding(
                Enumerable.Range(0, 5).Select(i => new SceneObject($"Item{i}").Tagged(SwipingPlane.ItemTag).At(4 * i, 0).Holding(new SceneObject("Highlighter")))),
            new SceneObject("HomeButton", new BoxCollider(Vector2.One), new GenericButton { mButtonHandler = handler }).At(0, -3).Holding(new SceneObject("Highlighter")),
        ];
    }
}
