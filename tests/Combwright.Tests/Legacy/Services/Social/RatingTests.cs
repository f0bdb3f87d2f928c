/*
 * Checks when the rating prompt appears and what its answers store. A run is modelled as a new
 * TestGame over the same PreferenceStore, so the run count and the answers carry over from one
 * launch to the next. RateDialogChecker counts and decides, and the prompt is recognised by
 * finding the object named RateDialogController.TemplateName on the stage.
 */
using Combwright.Legacy.Services.Social;

namespace Combwright.Tests.Legacy.Services.Social;

public sealed class RatingTests
{
    const int RunsPerPrompt = 3;

    /// <summary>
    /// The caller keeps the store and passes it to each run; a new store would start the count
    /// again.
    /// </summary>
    static TestGame Run(PreferenceStore prefs, string deviceModel = "Desktop") => TestGame.With(
        () => [new SceneObject("Rating", new RateDialogChecker { manual_tracking = false, rate_dialog_number_of_runs_per_prompt = RunsPerPrompt })],
        new Setup { Prefs = prefs, ChangeHost = host => host with { DeviceModel = deviceModel } });

    static bool IsPrompting => Stage.Find(RateDialogController.TemplateName) is not null;

    [Fact]
    public void Counting_runs_prompts_on_the_run_after_the_count_reaches_the_threshold()
    {
        var prefs = new PreferenceStore();
        var seen = new List<(int Count, bool Prompted)>();
        for (var run = 1; run <= RunsPerPrompt + 2; run++)
        {
            // Disposed at the end of each pass, so the next pass is a separate launch.
            using var game = Run(prefs);
            game.Step(2);
            seen.Add((RateDialogChecker.GetNumberOfRunsSincePrompt(), IsPrompting));
        }

        // Runs 1 to 3 raise the count to 3. Run 4 finds the threshold reached, prompts and
        // restarts the count, in which it is itself the first; run 5 makes it 2.
        Assert.Equal([(1, false), (2, false), (3, false), (1, true), (2, false)], seen);
    }

    [Fact]
    public void The_stores_own_devices_are_never_prompted_and_keep_counting()
    {
        var prefs = new PreferenceStore();
        for (var run = 1; run <= RunsPerPrompt + 2; run++)
        {
            using var game = Run(prefs, deviceModel: "Amazon KFAUWI");
            game.Step(2);
            Assert.False(IsPrompting);
        }

        // Without a prompt nothing resets the count, so it goes past the threshold of 3 to 5.
        Assert.Equal(RunsPerPrompt + 2, prefs.GetInt(RateDialogChecker.RunsSincePromptKey));
    }

    [Theory]
    [InlineData("RateButton", "yes", "no", false)]
    [InlineData("LaterButton", "no", "no", true)]
    [InlineData("NeverButton", "no", "yes", false)]
    public void An_answer_is_stored_and_the_prompt_goes_away(string button, string rated, string never, bool asksAgain)
    {
        var prefs = new PreferenceStore();
        // Starts at the threshold so that the very first run prompts.
        prefs.SetInt(RateDialogChecker.RunsSincePromptKey, RunsPerPrompt);
        using (var game = Run(prefs))
        {
            game.Play(1);
            game.Click(button);
            game.Play(1);

            Assert.False(IsPrompting);
            Assert.False(RateDialogController.isVisible);
            // Only the rate button opens the store page; the other two must make no call at all.
            Assert.Equal(rated == "yes" ? ["OpenUrl market://details?id=org.combwright.game"] : [], game.Activity.Calls);
            Assert.Equal(rated, prefs.GetString(RateDialogChecker.PlayerHasRatedKey, "no"));
            Assert.Equal(never, prefs.GetString(RateDialogChecker.DontAskAgainKey, "no"));
        }

        // Brings the count back to the threshold, so only the stored answer can hold the prompt
        // back in the later run.
        prefs.SetInt(RateDialogChecker.RunsSincePromptKey, RunsPerPrompt);
        using var later = Run(prefs);
        later.Step(2);
        Assert.Equal(asksAgain, IsPrompting);
    }

    [Fact]
    public void Manual_counting_prompts_only_once_the_count_passes_the_limit()
    {
        using var game = TestGame.Empty();
        App.Prefs.SetInt(RateDialogChecker.RunsSincePromptKey, 5);

        // The comparison is strict: a count of 5 does not pass a limit of 5 but passes 4.
        Assert.False(RateDialogChecker.ShowDialogIfNumberOfRunSincePromptsIsGreaterThan(5));
        Assert.True(RateDialogChecker.ShowDialogIfNumberOfRunSincePromptsIsGreaterThan(4));
        game.Step(2);

        Assert.True(IsPrompting);
        // The manual prompt leaves 0, while the automatic one leaves 1 because the prompting run
        // counts itself.
        Assert.Equal(0, RateDialogChecker.GetNumberOfRunsSincePrompt());
    }
}
