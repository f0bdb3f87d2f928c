/*
 * Checks how the first screen hands over to the title, with the consent choice already stored or
 * still to be made. Launch starts that scene on a given store and, if one is passed, with a
 * scripted consent platform that can hold its answer back. The tests then follow the scene name,
 * the frame count, the progress bar and the log.
 */
using Combwright.Content.Scenes;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Screens;

public sealed class FirstScreenTests
{
    const string Title = "TitleScene";

    [Fact]
    public void With_the_choice_already_made_the_title_opens_directly_after_a_few_frames_and_a_moment()
    {
        var prefs = new PreferenceStore();
        // A stored value under this key counts as a choice already made.
        prefs.SetString("GDPR_npa", "cmp");
        using var game = Launch(prefs);

        game.Step();
        Assert.Equal(30, App.TargetFrameRate);

        game.PlayUntil(() => Stage.SceneName == Title, seconds: 2);

        Assert.InRange(Clock.RealTime, 0.4f, 0.6f);
        // The screen waits for frames as well as for time, so both are checked.
        Assert.True(Clock.Frame >= 6);
        // No line from the loading screen means the title was opened without passing through it.
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("LoadingScreenController", StringComparison.Ordinal));
        Assert.Equal(50, App.TargetFrameRate);
    }

    [Fact]
    public void The_kept_wait_overlay_neither_dims_the_first_screen_nor_stops_the_pointer()
    {
        using var game = Launch(new PreferenceStore(), new ScriptedConsent { Finds = ConsentStatus.Required, AnswersAtOnce = false });

        Assert.DoesNotContain(InterstitialWaitCanvas._instance!.Owner.Tree(), part => part.Find<Image>() is { CatchesPointer: true });
    }

    [Fact]
    public void Without_a_choice_the_screen_waits_for_the_consent_dialog_with_its_bar_within_the_consent_share()
    {
        using var game = Launch(new PreferenceStore(), new ScriptedConsent { Finds = ConsentStatus.Required, AnswersAtOnce = false });
        game.Play(3);

        Assert.Equal(SceneNames.First, Stage.SceneName);
        Assert.NotNull(GDPRDialogController.instance);
        // The consent share of 0.45 on a bar of 100, plus 10, gives 55, compared to the nearest
        // whole number.
        Assert.Equal(0.45f * 100 + 10, Stage.Get<FirstScreenController>().progressBar!.Value, 0);

        // The prefix has to match the logged text letter for letter, including its odd capitals.
        game.PlayUntil(() => game.LogLines.Any(line => line.StartsWith("FirstSCreenController::OnGDPRChanged", StringComparison.Ordinal)), seconds: 5);
        var chosenOn = Clock.Frame;
        game.PlayUntil(() => Stage.SceneName == Title, seconds: 1);
        Assert.True(Clock.Frame - chosenOn >= 5);
    }

    static TestGame Launch(PreferenceStore prefs, IConsentPlatform? consent = null) => TestGame.Launch(
        SceneNames.First,
        new Setup { Prefs = prefs, ChangeHost = host => consent is null ? host : host with { Consent = consent } });
}
