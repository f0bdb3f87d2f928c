/*
 * Checks two clock labels: a timer that counts seconds up or down, and a text that counts down to
 * the next use of an action. Tests step the game's frames, and the last one also moves the time of
 * day forward.
 */
using Combwright.Legacy.Foundation.Util;

namespace Combwright.Tests.Legacy.Foundation;

public sealed class ClockTextTests
{
    [Fact]
    public void A_countdown_shows_each_second_down_to_zero_and_then_completes_once()
    {
        var completions = 0;
        var timer = new TimerText { timeValue = 3, runOnStart = true, onCountDownComplete = () => completions++ };
        using var game = TestGame.With(() => [new SceneObject("Clock", new Label(), timer)]);
        List<string> shown = [];

        // Each text is noted only when it differs from the last, so the list holds the sequence
        // and not every frame.
        for (var tick = 0; tick < 5 * App.TargetFrameRate; tick++)
        {
            var text = timer.Get<Label>().Text;
            if (shown is [] || shown[^1] != text)
                shown.Add(text);

            // Stepping stops at completion, so Clock.Time below holds that moment: four texts of
            // one second each, about 4 seconds.
            if (completions == 0)
                game.Step();
        }

        Assert.Equal(["00:03", "00:02", "00:01", "00:00"], shown);
        Assert.Equal(1, completions);
        Assert.InRange(Clock.Time, 3.95, 4.1);
        Assert.False(timer.isRunning);
    }

    [Fact]
    public void A_clock_stopped_and_run_again_within_a_second_counts_once_a_second()
    {
        var timer = new TimerText { countUp = true, runOnStart = true };
        using var game = TestGame.With(() => [new SceneObject("Clock", new Label(), timer)]);
        game.Play(0.5);

        // If the first run kept counting beside the second, 3.2 seconds would give about 6 instead
        // of 3.
        timer.Stop();
        timer.Run();
        game.Play(3.2);

        Assert.Equal(3, timer.timeValue);
        Assert.Equal("00:03", timer.Get<Label>().Text);
    }

    [Fact]
    public void A_clock_text_counts_down_to_the_next_use_of_an_action()
    {
        var done = 0;
        // The duration is 10805 seconds, shown as 03:00:05; moving the time on by three hours
        // leaves the last 5.
        var clock = new ClockText { action = "spin", duration = 3 * 3600 + 5, availableFirstTime = false, contentWhenComplete = "Spin!", onClockComplete = () => done++ };
        using var game = TestGame.With(() => [new SceneObject("Clock", new Label(), clock)]);

        clock.ShowClockText();
        Assert.Equal("03:00:05", clock.Get<Label>().Text);
        game.Time.Advance(TimeSpan.FromHours(3));
        clock.ShowClockText();
        Assert.Equal("00:00:05", clock.Get<Label>().Text);
        game.Play(5.1);

        Assert.Equal(("Spin!", 1), (clock.Get<Label>().Text, done));
    }
}
