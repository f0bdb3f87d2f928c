/*
 * Plays the ways to the privacy choices from start to finish: the consent form or older dialog,
 * the buttons in the options and the pause, and what Escape does at each step. StartedGame brings
 * a game to the title, accepting the consent form if one appears, and the tests click on from
 * there. Results are read from the stage, the preferences, the consent status and the calls
 * recorded by the activity. The fixed waits between clicks let dialogs finish moving before the
 * next input.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Game.Services.Consent;

// The privacy buttons as a player finds them: from the first start, on the title's options and in the pause.
public sealed partial class PrivacyRoadTests
{
    /// <summary>
    /// The preference set before the launch brings up the older dialog. Learn More must leave that
    /// dialog open, since Yes is clicked right after it, and the policy link is opened later from
    /// another scene so that the two numbers come from different places in one run.
    /// </summary>
    [Fact]
    public void Learn_more_in_the_consent_dialog_opens_the_ads_page_and_every_link_of_the_run_shares_its_cache_number()
    {
        var prefs = new PreferenceStore();
        prefs.SetInt(AdMobCMPManager.PREF_KEY_CMP_SHOW_OLD_GDPR_DIALOG, 1);
        using var game = TestGame.Launch(setup: new Setup { Prefs = prefs });
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.5);
        // At a first start there is no earlier answer to keep, so the button for keeping it must
        // be absent.
        Assert.Null(Stage.Find(GDPRDialogController.KeepButtonName));

        game.Click("LearnMoreButton");
        game.Click("YesButton");
        game.PlayUntilShown("TitleScene");
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("PolicyButton");

        // Other recorded calls fail the pattern and drop out; the order of the rest is the order
        // of the clicks.
        var opened = game.Activity.Calls.Select(call => OpenedPage().Match(call)).Where(match => match.Success).ToList();
        Assert.Equal(["ads", "policy"], opened.Select(match => match.Groups["page"].Value));
        // Distinct leaves one number if both links share it, and Assert.Single fails if they do
        // not.
        var numbers = opened.Select(match => int.Parse(match.Groups["r"].Value, CultureInfo.InvariantCulture)).Distinct().ToList();
        Assert.InRange(Assert.Single(numbers), 100, 19999);
    }

    /// <summary>
    /// The region decides whether the choices are offered. Options and pause are checked in the
    /// same run, because both must follow the same rule.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("eea", true)]
    public void The_privacy_choices_show_in_the_options_and_the_pause_only_where_a_review_makes_sense(string region, bool shows)
    {
        using var game = StartedGame(region);
        game.Click("OptionsButton");
        game.Play(0.5);
        Assert.Equal(shows, Stage.Find("ChoicesButton") is not null);

        // What stays closes up: the row keeps to the card's middle, and the card keeps even margins.
        var buttons = new[] { "PolicyButton", "ChoicesButton" }.Select(Stage.Find).OfType<SceneObject>().Select(static part => part.Transform.WorldRect);
        // Find gives null for an absent button and OfType drops it, so the row is measured over
        // one button or two. Its middle lies halfway between the outermost edges, which for a
        // single button is that button's own middle.
        var card = TestGame.Object("OptionsDialog/Card").Transform.WorldRect;
        Assert.Equal(card.Centre.X, (buttons.Min(static rect => rect.Min.X) + buttons.Max(static rect => rect.Max.X)) / 2, 0.5f);

        game.OpenLevel(1, 1);
        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.True(DialogController.instance!.IsDialogShowing(DialogType.Pause));
        Assert.Equal(shows, Stage.Find("PrivacyButton") is not null);
        var pause = TestGame.Object("PauseDialog/Card");
        // The lowest active child apart from the skip button sets the bottom margin, which must
        // match the gap above the title to within 0.5. A hidden privacy button that still took up
        // room would make the two differ.
        var last = pause.Children.Last(static part => part.Active && part.Name != "SkipButton").Transform.WorldRect;
        var top = pause.Transform.WorldRect.Max.Y - TestGame.Object("PauseDialog/Card/Title").Transform.WorldRect.Max.Y;
        Assert.Equal(top, last.Min.Y - pause.Transform.WorldRect.Min.Y, 0.5f);
    }

    /// <summary>
    /// The reset wipes stored state while the game runs, so the pause has to work out the rule
    /// again and agree with the region, just as it did before any reset.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("eea", true)]
    public void After_a_reset_the_pause_shows_the_privacy_choices_by_the_rule_of_a_first_start_and_they_open_the_form(string region, bool shows)
    {
        using var game = StartedGame(region);
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("ResetButton");
        game.Play(0.5);
        game.Click("ResetGameConfirmDialog/YesButton");
        game.Play(0.5);
        game.Click("OptionsDialog/CloseButton");
        game.Play(0.5);

        game.OpenLevel(1, 1);
        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.True(DialogController.instance!.IsDialogShowing(DialogType.Pause));
        Assert.Equal(shows, Stage.Find("PrivacyButton") is not null);
        if (!shows)
            return;

        game.Click("PrivacyButton");
        game.PlayUntil(() => Stage.Find("HouseConsentForm") is not null);
        game.Play(0.5);
        game.Click("DeclineButton");
        game.PlayUntil(() => GDPRDialogController.instance is null);
        // "cmp" records that the platform's form was used, not what was chosen there: it is stored
        // after Decline here and after Accept in the tests that start through the form.
        Assert.Equal("cmp", App.Prefs.GetString("GDPR_npa"));
    }

    /// <summary>
    /// The same key has two outcomes. At the first start the form stays up and the first scene does
    /// not move on; in a review the form closes and the earlier answer stands.
    /// </summary>
    [Fact]
    public void Escape_puts_the_reviewed_consent_form_away_and_keeps_the_answer_given_before_but_a_first_start_needs_an_answer()
    {
        // This runs while the first form is up and must leave it open, since StartedGame clicks
        // its accept button afterwards. Two presses show that a repeated Escape does not get
        // through either.
        using var game = StartedGame("eea", atFirstForm: game =>
        {
            game.Press(Key.Escape);
            game.Press(Key.Escape);
            game.Play(0.5);
            Assert.NotNull(Stage.Find("HouseConsentForm"));
            Assert.Equal("FirstScene", Stage.SceneName);
        });
        game.Click("OptionsButton");
        game.Play(0.5);

        game.Click("ChoicesButton");
        game.PlayUntil(() => Stage.Find("HouseConsentForm") is not null);
        game.Play(0.5);
        game.Press(Key.Escape);
        game.Play(1.5);

        Assert.Null(Stage.Find("HouseConsentForm"));
        Assert.Null(GDPRDialogController.instance);
        Assert.Equal("cmp", App.Prefs.GetString("GDPR_npa"));
        Assert.Equal(ConsentStatus.Obtained, App.Consent.Status);
        // Escape must be used up by the form: passed on, it could close the options below or bring
        // up the title's question about quitting.
        Assert.True(IsOptionsOpen);
        Assert.False(DialogController.instance!.IsDialogShowing());
    }

    /// <summary>
    /// Launching straight into the title skips the first scene, which otherwise asks for consent,
    /// so the button has to make the platform ready itself before a form can appear.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Privacy_choices_on_a_title_opened_directly_ask_the_platform_first_and_then_show_its_form(bool answeredBefore)
    {
        var setup = InRegion("eea");
        if (answeredBefore)
        {
            // Both runs get the same setup object, and the first is quit and disposed at the end
            // of this block, before the second launches.
            using var earlier = StartedGame(setup);
            earlier.Quit();
        }

        using var game = TestGame.Launch("TitleScene", setup);
        game.PlayUntilShown("TitleScene");
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("ChoicesButton");
        game.PlayUntil(() => Stage.Find("HouseConsentForm") is not null);
        game.Play(0.5);
        game.Click("DeclineButton");
        game.PlayUntil(() => GDPRDialogController.instance is null);

        Assert.Equal("cmp", App.Prefs.GetString("GDPR_npa"));
        Assert.Equal(ConsentStatus.Obtained, App.Consent.Status);
    }

    /// <summary>
    /// Choosing No opens the second panel but stores nothing yet, so two presses of Escape lead
    /// back out with "pa" untouched.
    /// </summary>
    [Fact]
    public void Escape_on_the_older_consent_dialog_of_a_review_steps_back_a_panel_and_then_leaves_the_choice_as_it_was()
    {
        var prefs = new PreferenceStore();
        prefs.SetString("GDPR_npa", "pa");
        prefs.SetInt("CMP_nor", 1);
        using var game = StartedGame(new Setup { Prefs = prefs });
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("ChoicesButton");
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.5);

        game.Click("GDPRDialog1/NoButton");
        game.Play(0.5);
        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.True(GDPRDialogController.isVisible);
        // The dialog is still visible after the first press, so the animator's state is what tells
        // that the first panel is the one back on show.
        Assert.Equal("Show", TestGame.Object("GDPRDialog1").Get<Animator>().State);

        game.Press(Key.Escape);
        game.Play(1.5);
        Assert.False(GDPRDialogController.isVisible);
        Assert.Null(GDPRDialogController.instance);
        Assert.Equal("pa", App.Prefs.GetString("GDPR_npa"));
        Assert.True(IsOptionsOpen);
    }

    /// <summary>
    /// One press of Escape must do one thing: first close the prompt, then, with nothing left open,
    /// bring up the question about quitting.
    /// </summary>
    [Fact]
    public void Escape_leaves_the_diagnostics_prompt_without_trying_the_word_and_only_then_does_the_title_ask_to_quit()
    {
        using var game = StartedGame("");
        game.Click("OptionsButton");
        game.Play(0.5);
        // The prompt is reached here by opening and closing the acknowledgements three times and
        // then, with the options closed, tapping the version five times.
        for (var opening = 0; opening < 3; opening++)
        {
            game.Click("ThanksButton");
            game.Play(0.5);
            game.Click("AcknowledgementDialog/OkButton");
            game.Play(0.5);
        }

        game.Press(Key.Escape);
        game.Play(0.5);
        for (var tap = 0; tap < 5; tap++)
            game.Click("Version");

        game.Step();
        Assert.NotNull(CMPDebugPanelPrompt.instance);
        game.Play(0.5);
        game.Click("PassPrompt");
        game.Type("vurk");
        // Proves that the typed letters reached the field; without it, the missing panel further
        // down could simply mean that nothing had been entered.
        Assert.Contains(TestGame.Texts(), static text => text.StartsWith("vurk", StringComparison.Ordinal));
        game.Press(Key.Escape);
        game.Step();
        Assert.Null(CMPDebugPanelPrompt.instance);
        // The prompt is gone and no panel has opened, so leaving did not submit the word.
        Assert.Null(CMPDebugPanel.instance);
        Assert.False(DialogController.instance!.IsDialogShowing());

        game.Press(Key.Escape);
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.QuitGame));
    }

    // From the first start to the title, answering the consent form where it asks.
    static TestGame StartedGame(string region, Action<TestGame>? atFirstForm = null) => StartedGame(InRegion(region), atFirstForm);

    /// <summary>
    /// Waits for whichever comes first, the title or the form, because some regions show no form.
    /// The callback runs just when the form is up, after half a second for it to settle, and before
    /// it is accepted.
    /// </summary>
    static TestGame StartedGame(Setup setup, Action<TestGame>? atFirstForm = null)
    {
        var game = TestGame.Launch(setup: setup);
        game.PlayUntil(() => Stage.SceneName == "TitleScene" || Stage.Find("HouseConsentForm") is not null);
        if (Stage.SceneName != "TitleScene")
        {
            game.Play(0.5);
            atFirstForm?.Invoke(game);
            game.Click("AcceptButton");
        }

        game.PlayUntilShown("TitleScene");
        return game;
    }

    static Setup InRegion(string region) => new() { Settings = { ["Consent:Region"] = region } };

    /// <summary>
    /// The options dialog is read by its animator's state because the dialog controller does not
    /// count it: a test finds it open while the controller reports nothing showing.
    /// </summary>
    static bool IsOptionsOpen => Stage.Find("OptionsDialog")!.Get<Animator>().State == "Show";

    /// <summary>
    /// Takes "ads" and 523 from a call such as "OpenUrl", a space, and an address ending in
    /// "/links/ads.html?app=x&amp;r=523". The anchors make a link with further parameters after the
    /// number fail to match.
    /// </summary>
    [GeneratedRegex(@"^OpenUrl .*/links/(?<page>\w+)\.html\?app=[^&]+&r=(?<r>\d+)$")]
    private static partial Regex OpenedPage();
}
