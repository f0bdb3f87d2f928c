/*
 * Drives the HUD bar and the top bar on small scenes built by hand, so positions follow from
 * collider sizes and the camera's edges. Launch puts a GameUI over a six-unit bar with three
 * one-unit buttons, and the last test builds its own scene around TopBar. Each test then resizes
 * the window or shows and hides the bar, and reads back parents, positions and flags.
 */
using Combwright.Legacy.Foundation.Util;
using Combwright.Legacy.Screens;

namespace Combwright.Tests.Legacy.Screens;

public sealed class HudBarTests
{
    [Fact]
    public void On_a_portrait_screen_the_movable_buttons_sit_in_the_bottom_left_corner_and_on_a_landscape_one_beside_options()
    {
        using var game = Launch();
        var (left, _, bottom, _) = View.Edges(Camera.Main);
        var show = TestGame.Object("ShowMovableButton");

        Assert.Equal("Hud", show.Parent!.Name);
        // The button is one unit wide, so its centre lies half a unit past a gap of 0.25 from the
        // left edge.
        Assert.Equal(left + 0.25f + 0.5f, show.Transform.Position.X, 3);
        Assert.Equal(bottom + 0.5f, show.Transform.Position.Y, 3);

        game.Resize(960, 540);
        var options = TestGame.Object("OptionsButton");
        Assert.Equal("Bar", show.Parent!.Name);
        // One unit is a whole button width, so the two buttons touch without overlapping.
        Assert.Equal(options.Transform.LocalPosition.X - 1, show.Transform.LocalPosition.X, 3);
        Assert.Equal(options.Transform.LocalPosition.Y, show.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void Showing_the_bar_slides_it_in_and_a_later_layout_keeps_it_in_place_without_showing_it_again()
    {
        using var game = Launch();
        var hud = Stage.Get<GameUI>();
        var bar = TestGame.Object("Bar");

        hud.ShowBar();
        game.Play(1.1);
        Assert.Equal(hud.barVisiblePosition, bar.Transform.Position);
        Assert.True(TestGame.Object("ShowMovableButton").Active);

        game.Resize(600, 1000);
        // The position is read again after the resize, so the bar must match the newly laid out
        // place, not the old one.
        Assert.Equal(hud.barVisiblePosition, bar.Transform.Position);
        Assert.True(hud.isVisible);
    }

    [Fact]
    public void Hiding_without_a_slide_places_the_bar_at_once_and_hides_the_movable_buttons()
    {
        using var game = Launch();
        var hud = Stage.Get<GameUI>();
        hud.ShowBar();
        game.Play(1.1);

        hud.HideBar(false);

        // No frame is played after HideBar(false), so the move must happen inside the call.
        Assert.Equal(hud.barHiddenPosition, TestGame.Object("Bar").Transform.Position);
        Assert.False(hud.isVisible);
        Assert.False(View.Named("ShowMovableButton")!.Active);
        Assert.False(View.Named("HideMovableButton")!.Active);
    }

    [Fact]
    public void The_top_bar_hangs_from_the_top_edge_and_reports_itself_started()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("TopBarLayout", new TopBar()).Holding(
                new SceneObject("TopBar", new BoxCollider(new Vector2(6, 1))).Holding(
                    new SceneObject("ScoreStat", new BoxCollider(new Vector2(2, 1))))),
        ]);
        List<string> started = [];
        GameEventManager.MonoStarted += part => started.Add(part!.Name);

        game.Resize(600, 1000);

        var (_, right, _, top) = View.Edges(Camera.Main);
        var bar = TestGame.Object("TopBar");
        Assert.Equal(top - 0.4f - 3.85f, bar.Transform.Position.Y, 3);
        // ScoreStat is two units wide, so a centre at right - 1 puts its right side on the screen
        // edge.
        Assert.Equal(right - 1, TestGame.Object("ScoreStat").Transform.LocalPosition.X, 3);
        // Comparing the whole list also fails on a second start report.
        Assert.Equal(["TopBarLayout"], started);
    }

    static TestGame Launch() => TestGame.With(() =>
    [
        new SceneObject("Hud", new GameUI()).Holding(
            new SceneObject("Bar", new BoxCollider(new Vector2(6, 1))).Holding(
                Button("OptionsButton"),
                Button("ShowMovableButton"),
                Button("HideMovableButton"))),
    ]);

    static SceneObject Button(string name) => new(name, new BoxCollider(Vector2.One));
}
