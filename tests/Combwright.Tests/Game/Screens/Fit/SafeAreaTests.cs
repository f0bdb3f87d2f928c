/*
 * Checks that the child named SafeArea gets anchors matching the part of the screen free of
 * notches, at the start and after a phone is turned. Each test builds canvases with a
 * CanvasHelper, steps the game and reads the anchors as fractions of the screen.
 */
namespace Combwright.Tests.Game.Screens.Fit;

public sealed class SafeAreaTests
{
    [Fact]
    public void The_safe_area_child_keeps_clear_of_a_notch_and_fills_a_screen_without_one()
    {
        // 100 of 2000 pixels are cut off at each end, so the anchors run from 0.05 to 0.95 in
        // height.
        var notched = new Setup { Size = new(1000, 2000, SafeArea: new Rect(0, 100, 1000, 1800)) };
        using (var game = TestGame.With(Scene, notched))
        {
            game.Step();
            Assert.Equal((new Vector2(0, 0.05f), new Vector2(1, 0.95f)), Anchors());
        }

        using (var game = TestGame.With(Scene))
        {
            game.Step();
            Assert.Equal((Vector2.Zero, Vector2.One), Anchors());
        }
    }

    [Fact]
    public void On_a_phone_a_turn_is_announced_once_and_every_canvas_takes_the_new_safe_area()
    {
        var phone = new Setup { ChangeHost = host => host with { IsMobile = true } };
        using var game = TestGame.With(() => [.. Scene(), new SceneObject("Second", new UiCanvas(), new CanvasHelper()).Holding(SafeArea())], phone);
        game.Step();
        var turns = 0;
        // Subscribed after the first step, so nothing announced during the start is counted.
        CanvasHelper.onOrientationChange += () => turns++;

        game.Send(new HostEvent.Resized(960, 540, SafeArea: new Rect(40, 0, 880, 540)));
        // Three frames, to show that the turn is not announced again in the later ones.
        game.Step(3);

        Assert.Equal(1, turns);
        Assert.True(CanvasHelper.isLandscape);
        // The left inset of 40 on a width of 960 must reach both canvases, though the turn was
        // announced once.
        Assert.All(["Canvas/SafeArea", "Second/SafeArea"], path =>
            Assert.Equal(40f / 960, TestGame.Object(path).Transform.AnchorMin.X, 5));
    }

    static IEnumerable<SceneObject> Scene() => [new SceneObject("Canvas", new UiCanvas(), new CanvasHelper()).Holding(SafeArea())];

    static SceneObject SafeArea() => new SceneObject("SafeArea").Stretched();

    static (Vector2, Vector2) Anchors()
    {
        var area = TestGame.Object("Canvas/SafeArea").Transform;
        return (area.AnchorMin, area.AnchorMax);
    }
}
