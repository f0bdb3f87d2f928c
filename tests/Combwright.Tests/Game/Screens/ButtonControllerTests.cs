/*
 * Checks how the stick, the arrow keys, Return and taps move the focus between three linked
 * buttons and press them. Launch builds the menu with fixed neighbour links, and the tests send
 * input and then read the focused button, the lit highlighters and the recorded clicks. The
 * buttons get no handler of their own; their clicks arrive at the RecordingHandler on the object
 * named ScreenController.
 */
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Screens;

public sealed class ButtonControllerTests
{
    [Fact]
    public void A_held_stick_moves_the_focus_once_and_again_only_after_a_pause()
    {
        using var game = Launch();
        Assert.Equal("A", Focused());

        Stick(game, 1, 0);
        Assert.Equal("B", Focused());
        game.Play(0.1);
        Assert.Equal("B", Focused());
        // The stick is still held. No repeat has come after 0.1 seconds, but one has after 0.25 in
        // all.
        game.Play(0.15);
        Assert.Equal("C", Focused());
    }

    [Fact]
    public void Letting_the_stick_go_and_pushing_again_moves_at_once()
    {
        using var game = Launch();

        Stick(game, 1, 0);
        // Centring the stick ends the wait for a repeat; without it the second push would fall
        // into the pause and the focus would stay on B.
        Stick(game, 0, 0);
        Stick(game, 1, 0);

        Assert.Equal("C", Focused());
        Assert.Equal(["C"], Highlighted());
    }

    [Fact]
    public void A_diagonal_down_and_left_goes_back_to_the_left_neighbour()
    {
        using var game = Launch();
        Stick(game, 1, 0);
        Stick(game, 0, 0);

        // Both axes are pushed equally far. B has a left neighbour but none set below, so the
        // diagonal ends at A.
        Stick(game, -0.8f, -0.8f);

        Assert.Equal("A", Focused());
    }

    [Fact]
    public void The_arrows_lead_to_the_neighbours_and_Return_presses_the_focused_button()
    {
        using var game = Launch();

        game.Press(Key.Down);
        game.Press(Key.Return);

        Assert.Equal("C", Focused());
        Assert.Equal(["click C"], Calls());
    }

    [Fact]
    public void After_a_tap_the_keys_do_nothing_until_an_arrow_brings_the_focus_back()
    {
        using var game = Launch();
        game.Click(TestGame.Object("C"));
        game.Step();

        game.Press(Key.Return);
        // Still only the click of the tap itself, as Return added none.
        Assert.Equal(["click C"], Calls());

        game.Press(Key.Right);
        Assert.False(Util.isTouchDetected);
        // B is the right neighbour set for A, so the arrow goes on from the focus held before the
        // tap.
        Assert.Equal(["B"], Highlighted());
    }

    static TestGame Launch() => TestGame.With(() =>
    {
        var (a, b, c) = (Button("A"), Button("B"), Button("C"));
        a.Get<GenericButton>().tabbingRight = [b.Get<GenericButton>()];
        a.Get<GenericButton>().tabbingDown = [c.Get<GenericButton>()];
        b.Get<GenericButton>().tabbingRight = [c.Get<GenericButton>()];
        b.Get<GenericButton>().tabbingLeft = [a.Get<GenericButton>()];
        c.Get<GenericButton>().tabbingLeft = [b.Get<GenericButton>()];
        return [new SceneObject("Util", new Util()), new SceneObject("ScreenController", new RecordingHandler()), new SceneObject("Menu", new ButtonController()).Holding(a, b, c)];
    });

    /// <summary>
    /// The letter gives the place: A lands at -2, B at 0 and C at 2.
    /// </summary>
    static SceneObject Button(string name) =>
        new SceneObject(name, new BoxCollider(new Vector2(1, 1)), new GenericButton()).At((name[0] - 'B') * 2, 0).Holding(new SceneObject("Highlighter"));

    static void Stick(TestGame game, float x, float y)
    {
        game.Send(new HostEvent.StickMoved(new Vector2(x, y)));
        game.Step();
    }

    static List<string> Calls() => TestGame.Object("ScreenController").Get<RecordingHandler>().Calls;

    static string? Focused() => TestGame.Object("Menu").Get<ButtonController>().activeButton?.Name;

    /// <summary>
    /// Lists all lit buttons, so a result with one name also shows that the others are dark.
    /// </summary>
    static List<string> Highlighted() =>
        [.. TestGame.Object("Menu").Get<ButtonController>().listOfButtons.Where(button => button.highlighter!.Active).Select(button => button.Name)];
}
