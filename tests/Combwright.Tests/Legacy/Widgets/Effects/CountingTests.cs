/*
 * Checks texts that count up to a number or a time, and a row of stars that appears one by one.
 * The counting tests let the scene run a step first, start a count, then play past its end and
 * compare the final text with the clips played. TickClip and EndClip are shared so that ticks and
 * endings can be told apart among the played sounds. Listeners write to one common list, which
 * shows the order in which they were told.
 */
using Combwright.Content.Templates;
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Tests.Legacy.Widgets.Effects;

public sealed class CountingTests
{
    /// <summary>
    /// One sample is enough, as the clips are only compared by identity.
    /// </summary>
    static readonly AudioClip TickClip = new("Tick", 0.05f, () => new short[1]);
    static readonly AudioClip EndClip = new("End", 0.05f, () => new short[1]);

    [Fact]
    public void A_count_ticks_at_each_new_number_sounds_its_end_and_tells_each_listener_in_turn()
    {
        var heard = new List<string>();
        using var game = TestGame.With(() => [AudioPlayers.SoundFxManager(), Counter("Score"), Ear("First", heard), Ear("Second", heard)]);
        var counter = TestGame.Object("Score").Get<CountingText>();
        // Lets the components start before listeners are added and the count begins.
        game.Step();
        counter.AddListener(TestGame.Object("First"));
        counter.AddListener(TestGame.Object("Second"));

        counter.StartCounting(0, 5, 1, " pts");
        game.Play(1.2);

        Assert.Equal("5 pts", counter.textMesh!.Text);
        // The numbers 1 to 5 tick once each; the starting 0 is not a new number and makes no
        // sound.
        Assert.Equal(5, game.Audio.Played.Count(clip => clip == TickClip));
        Assert.Equal(1, game.Audio.Played.Count(clip => clip == EndClip));
        // The listeners are told in the order they were added, once each.
        Assert.Equal(["First heard Score", "Second heard Score"], heard);
    }

    [Fact]
    public void A_count_from_0_to_0_makes_no_tick_but_still_ends()
    {
        using var game = TestGame.With(() => [AudioPlayers.SoundFxManager(), Counter("Score")]);
        var counter = TestGame.Object("Score").Get<CountingText>();
        game.Step();

        counter.StartCounting(0, 0, 0.5f);
        game.Play(1);

        // No new number appears, so there is no tick, but the end sound still plays once.
        Assert.Equal([EndClip], game.Audio.Played.Where(clip => clip == TickClip || clip == EndClip));
        Assert.Equal("0", counter.textMesh!.Text);
    }

    [Fact]
    public void A_time_count_ticks_once_for_each_change_of_its_text()
    {
        using var game = TestGame.With(() => [AudioPlayers.SoundFxManager(), new SceneObject("Time", new Label(), new TimeCountingText { countingAudioClip = TickClip })]);
        var counter = TestGame.Object("Time").Get<TimeCountingText>();
        var shown = new List<string>();
        game.Step();

        counter.StartCountingTime(59, 61, 1, prefix: "Time ");
        // 80 frames outlast the one-second count. A text is noted only when it differs from the
        // last one, which leaves the sequence of changes.
        for (var frame = 0; frame < 80; frame++)
        {
            game.Step();
            if (shown.LastOrDefault() != counter.textMesh!.Text)
                shown.Add(counter.textMesh.Text);
        }

        Assert.Equal(["Time 00:59", "Time 01:00", "Time 01:01"], shown);
        // Here the first text, 00:59, ticks too, as it replaces the label's earlier text; with
        // 01:00 and 01:01 that makes three.
        Assert.Equal(3, game.Audio.Played.Count(clip => clip == TickClip));
    }

    /// <summary>
    /// Asking for 5 is capped at the three stars there are, and asking for 0 reveals none.
    /// </summary>
    [Theory]
    [InlineData(5, 3)]
    [InlineData(2, 2)]
    [InlineData(0, 0)]
    public void A_star_row_reveals_at_most_three_stars_one_every_two_seconds(int asked, int revealed)
    {
        // A scale of 2 tells a return to the original size from a plain growth to 1.
        var stars = Enumerable.Range(0, 3).Select(i => new SceneObject($"Star{i}").Scaled(2)).ToArray();
        using var game = TestGame.With(() =>
            [new SceneObject("Row", new StarDisplayController { starObjs = stars, originalScale = new Vector3[3] }).Holding([.. stars, new SceneObject("Message", new Label("Well done"))])]);
        var row = TestGame.Object("Row").Get<StarDisplayController>();

        row.ShowStars(asked, ["Good", "Great", "Superb"]);
        // Stops just before the first star is due, when all of them must still be shrunk to 0.
        game.Play(1.9);
        Assert.All(stars, star => Assert.Equal(0, star.Transform.LocalScale.X));
        // Brings the total to 9.9 seconds, past the 6 that three stars need, and by then the
        // message has been cleared.
        game.Play(8);

        Assert.Equal(revealed, stars.Count(star => star.Transform.LocalScale.X == 2));
        Assert.Equal("", row.messageTextMesh!.Text);
    }

    static SceneObject Counter(string name) =>
        new(name, new Label(), new CountingText { countingAudioClip = TickClip, endCountingAudioClip = EndClip });

    static SceneObject Ear(string name, List<string> heard) => new(name, new Listener(heard));

    sealed class Listener(List<string> heard) : Component, IOnCountingCompleted
    {
        public void OnCountingCompleted(CountingText counter) => heard.Add($"{Name} heard {counter.Name}");
    }
}
