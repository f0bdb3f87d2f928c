/*
 * Checks effects that play over several frames and then go: queued popups, a blinking picture and
 * rising scores. The tests step the game frame by frame and note what is visible after each step,
 * so they check order and spacing as well as the end state.
 */
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Tests.Legacy.Widgets.Effects;

public sealed class PopupTests
{
    [Fact]
    public void Popups_that_come_while_one_plays_wait_and_the_newest_goes_next()
    {
        var popups = new[] { "A", "B", "C" }.ToDictionary(name => name, Timed);
        using var game = TestGame.With(() => [new SceneObject("Popups", new DVPopupManager()), .. popups.Values]);
        var manager = TestGame.Object("Popups").Get<DVPopupManager>();
        var shown = new List<string>();

        // All three are added before a frame runs, so A starts while B and C wait. AddPopup
        // returns true for those that wait as well.
        foreach (var (name, popup) in popups)
            Assert.True(manager.AddPopup(popup.Get<DVPopup>(), param: name));

        for (var frame = 0; frame < 300; frame++)
        {
            game.Step();
            // SingleOrDefault throws when it finds two, so this also proves that popups never
            // overlap.
            var showing = Stage.FindAll<DVTimedTextPopup>().Select(popup => popup.Name).SingleOrDefault();
            if (showing is not null && shown.LastOrDefault() != showing)
                shown.Add(showing);
        }

        // C was added last, so it overtakes B.
        Assert.Equal(["A", "C", "B"], shown);
        Assert.Equal("B", popups["B"].Get<Label>().Text);
        Assert.Empty(Stage.FindAll<DVTimedTextPopup>());
    }

    [Fact]
    public void A_blinker_flips_nine_times_by_default_and_then_stays_hidden()
    {
        var blinker = new BlinkXTimes { intervalInSeconds = 0.1f };
        using var game = TestGame.With(() => [new SceneObject("Star", new Image(), blinker)]);
        var picture = TestGame.Object("Star").Get<Image>();
        var flips = 0;

        blinker.StartBlinking();
        // Counts a flip whenever the picture's state differs from the frame before; 120 frames
        // leave room for nine intervals of 0.1 seconds.
        for (var (frame, was) = (0, picture.Enabled); frame < 120; frame++, was = picture.Enabled)
        {
            game.Step();
            flips += picture.Enabled != was ? 1 : 0;
        }

        // An odd number of flips from a visible start ends hidden. The blinker's own counter
        // stands at 10 after the nine flips.
        Assert.Equal((9, 10, false), (flips, blinker.numberOfTimesBlinked, picture.Enabled));
    }

    [Fact]
    public void Scores_raised_together_zoom_in_a_twentieth_of_a_second_apart_and_then_go()
    {
        using var game = TestGame.With(() => [Score("First"), Score("Second"), Score("Third")]);
        game.Step();
        var scores = Stage.FindAll<ScorePopupItem>();

        scores.ForEach(score => score.BringItForward(120));
        var grown = new List<int>();
        for (var frame = 0; frame < 12; frame++)
        {
            game.Step();
            grown.Add(scores.Count(score => score.Transform.LocalScale.X > 0));
        }

        Assert.Equal("120", scores[2].myTextMesh!.Text);
        // The scores begin to grow in frames 3, 6 and 9, and three frames make a twentieth of a
        // second.
        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 2, 3, 3, 3, 3], grown);
        game.Play(1.5);
        Assert.Empty(Stage.FindAll<ScorePopupItem>());
    }

    static SceneObject Timed(string name)
    {
        var text = new Label();
        // Starts inactive so that the popup is not found on the stage until the manager shows it.
        return new SceneObject(name, text, new DVTimedTextPopup { textField = text, durationIsSeconds = 0.5f }).Inactive();
    }

    static SceneObject Score(string name)
    {
        var text = new Label();
        return new SceneObject(name, text, new ScorePopupItem { myTextMesh = text });
    }
}
