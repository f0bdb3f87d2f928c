/*
 * Runs the real FirstScene over a scripted consent platform and waits for TitleScene, then reads
 * the mode left in the preferences. The first test goes through the platform's own form and its
 * failures, the second through the older dialog, which a diagnostics preference brings up.
 */
using Combwright.Engine.Platform;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

/// <summary>From the first scene to the title, through each way that the consent choice can end.</summary>
public sealed class FirstStartTests
{
    readonly ScriptedConsent platform = new();
    readonly PreferenceStore prefs = new();

    TestGame Launch() => TestGame.Launch("FirstScene", new Setup { Prefs = prefs, ChangeHost = host => host with { Consent = platform } });

    [Theory]
    [InlineData("not required", "auto")]
    [InlineData("answers", "cmp")]
    [InlineData("answers late", "cmp")]
    [InlineData("fails", "cmperr")]
    [InlineData("stalls", "cmpto")]
    public void Every_answer_of_the_platform_leads_to_the_title(string answer, string mode)
    {
        platform.Finds = answer == "not required" ? ConsentStatus.NotRequired : ConsentStatus.Required;
        // A stall and a late answer start alike; only the late one is answered by hand further
        // down.
        platform.AnswersAtOnce = answer is not ("stalls" or "answers late");
        platform.UpdateError = answer == "fails" ? "The network is down." : null;
        using var game = Launch();

        if (answer == "answers late")
        {
            // Late, but within the time limit.
            game.Play(3);
            // The preferences are new, so the limit is the shortest one of 4 seconds, and 3 have
            // passed.
            platform.AnswerUpdate();
        }

        // Ends on whichever comes first, the title or a form. Ten seconds leave room for the
        // 4-second limit of a stalled platform.
        game.PlayUntil(() => Stage.SceneName == "TitleScene" || platform.ShownForms.Count > 0, seconds: 10);
        if (platform.ShownForms.Count > 0)
        {
            game.Play(20);
            // An open form must hold the first scene, even long after the time limit for the
            // platform.
            Assert.Equal("FirstScene", Stage.SceneName);
            platform.Answer();
        }

        game.PlayUntilScene("TitleScene");
        Assert.Equal(mode, prefs.GetString("GDPR_npa"));
    }

    [Theory]
    [InlineData("YesButton", "pa")]
    [InlineData("NoButton AgreeButton", "npa")]
    public void The_older_dialog_stores_the_players_answer_and_leads_to_the_title(string presses, string mode)
    {
        prefs.SetInt("cmp_showOldGDPRDialog", 1);
        using var game = Launch();
        // The dialog gets its texts outside the game's frames, so the log line is awaited before
        // more time is played.
        game.AwaitOutside(() => game.LogLines.Any(line => line.StartsWith("awaitingGDPRChoice=", StringComparison.Ordinal)));
        game.Play(0.5);

        // NoButton only leads to a second panel; the answer npa is given by AgreeButton there.
        foreach (var button in presses.Split(' '))
        {
            game.Click(button);
            game.Play(0.4);
        }

        game.PlayUntilScene("TitleScene");
        Assert.Equal(mode, prefs.GetString("GDPR_npa"));
    }
}
