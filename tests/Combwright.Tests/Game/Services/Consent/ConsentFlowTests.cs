/*
 * Plays the consent flow from a start of the game to the announced mode, with ConsentRig's waiting
 * screen in place of the real first screen. Each test scripts what the platform finds, whether it
 * answers at once and which errors it gives, then launches and plays until the screen has its
 * answer. The results are read from the announcements, the stored preferences and the forms that
 * the platform was asked to load or show.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class ConsentFlowTests
{
    readonly ConsentRig rig = new();

    [Fact]
    public void Where_consent_is_not_required_a_first_start_settles_auto_without_a_question()
    {
        using var game = rig.Launch();

        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);

        Assert.Equal(["auto"], ConsentRig.Screen.Announced);
        Assert.Equal(("auto", 1), (rig.StoredMode, rig.Prefs.GetInt("CMP_nor")));
        Assert.False(GDPRDialogController.isVisible);
        // The screen tells the dialog to destroy itself when the mode is announced; 1.1 seconds
        // are allowed for it to go.
        game.Play(1.1);
        Assert.Null(GDPRDialogController.instance);
    }

    /// <summary>
    /// A stored pa or npa is an answer already given, so a failure or a stall turns it into cmp.
    /// With nothing stored, or only cmperr, the trouble itself is stored, and a stall replaces
    /// cmperr with cmpto.
    /// </summary>
    [Theory]
    [InlineData(null, "answers", "cmp")]
    [InlineData(null, "fails", "cmperr")]
    [InlineData(null, "stalls", "cmpto")]
    [InlineData("pa", "fails", "cmp")]
    [InlineData("npa", "stalls", "cmp")]
    [InlineData("cmperr", "stalls", "cmpto")]
    public void Where_consent_is_required_every_outcome_is_stored_and_the_game_goes_on(string? before, string platform, string mode)
    {
        if (before is not null)
            rig.Prefs.SetString("GDPR_npa", before);

        rig.Platform.Finds = ConsentStatus.Required;
        // Only a stall withholds the answer; a failure is an immediate answer that carries an
        // error.
        rig.Platform.AnswersAtOnce = platform != "stalls";
        rig.Platform.UpdateError = platform == "fails" ? "The network is down." : null;
        using var game = rig.Launch();

        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle || rig.Platform.ShownForms.Count > 0);
        if (rig.Platform.ShownForms.Count > 0)
        {
            // The player may take their time over the form.
            game.Play(30);
            // Thirty seconds is twice the longest wait for the platform, so the time limit must
            // not run on once a form is up.
            Assert.False(ConsentRig.Screen.ReachedTitle);
            rig.Platform.Answer();
        }

        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);
        // Comparing the whole list also catches a mode announced twice.
        Assert.Equal([mode], ConsentRig.Screen.Announced);
        Assert.Equal(mode, rig.StoredMode);
    }

    [Fact]
    public void An_answer_that_comes_after_the_time_limit_only_makes_a_form_ready()
    {
        rig.Platform.Finds = ConsentStatus.Required;
        rig.Platform.AnswersAtOnce = false;
        using var game = rig.Launch();
        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);

        // The dialog has given up with cmpto by now. The late answer still leads to one form load,
        // kept in consentForm, but to no shown form and no second announcement.
        rig.Platform.AnswerUpdate();
        game.Step(2);

        Assert.Empty(rig.Platform.ShownForms);
        Assert.Equal(1, rig.Platform.FormLoads);
        Assert.NotNull(AdMobCMPManager.GetInstance().consentForm);
        Assert.Equal(["cmpto"], ConsentRig.Screen.Announced);
    }

    /// <summary>
    /// The rows stand on both sides of each step: 3 earlier dialogs still wait 4 seconds and 4 wait
    /// 10, while 6 still wait 10 and 7 wait 15.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(3, 4)]
    [InlineData(4, 10)]
    [InlineData(6, 10)]
    [InlineData(7, 15)]
    public void The_wait_for_the_platform_grows_with_the_dialogs_made_before(int made, float seconds)
    {
        // Despite its name, this key counts dialogs made: one dialog raises it by one, and a
        // refused second one leaves it alone.
        rig.Prefs.SetInt("GDPR_NUMBER_OF_APP_STARTS", made);
        rig.Platform.Finds = ConsentStatus.Required;
        rig.Platform.AnswersAtOnce = false;
        using var game = rig.Launch();
        var start = Clock.RealTime;

        // The limit has to exceed the longest expected wait of 15 seconds.
        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle, seconds: 20);

        Assert.InRange(Clock.RealTime - start, seconds, seconds + 0.5f);
        Assert.Equal(made + 1, rig.Prefs.GetInt("GDPR_NUMBER_OF_APP_STARTS"));
    }

    [Fact]
    public void A_second_dialog_is_not_made_and_not_counted()
    {
        rig.Platform.Finds = ConsentStatus.Required;
        rig.Platform.AnswersAtOnce = false;
        using var game = rig.Launch();
        var dialog = GDPRDialogController.instance;

        // The first dialog is still waiting for the platform, so this call must change nothing,
        // though it comes from the options.
        GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);
        game.Step();

        Assert.Same(dialog, GDPRDialogController.instance);
        Assert.Single(Stage.FindAll<GDPRDialogController>());
        Assert.Equal(1, rig.Prefs.GetInt("GDPR_NUMBER_OF_APP_STARTS"));
    }

    /// <summary>
    /// Obtained does not settle a start by itself, as the npa row shows, and neither does a stored
    /// mode such as cmperr. With nothing stored, NotRequired is enough.
    /// </summary>
    [Theory]
    [InlineData("cmp", ConsentStatus.Obtained, true)]
    [InlineData("auto", ConsentStatus.Obtained, true)]
    [InlineData(null, ConsentStatus.NotRequired, true)]
    [InlineData("pa", ConsentStatus.Required, false)]
    [InlineData("npa", ConsentStatus.Obtained, false)]
    [InlineData("cmperr", ConsentStatus.Required, false)]
    [InlineData("", ConsentStatus.Required, false)]
    public void A_later_start_asks_again_unless_the_stored_mode_settles_it(string? stored, ConsentStatus status, bool settled)
    {
        if (stored is not null)
            rig.Prefs.SetString("GDPR_npa", stored);

        rig.Platform.Status = status;
        // Same as the known status, so that the check made during the start brings no change of
        // its own.
        rig.Platform.Finds = status;
        using var game = rig.Launch();

        Assert.Equal(settled, ConsentRig.Screen.Announced is ["settled before"]);
        Assert.Equal(!settled, GDPRDialogController.instance is not null);
    }

    [Fact]
    public void A_check_in_the_background_that_finds_consent_required_again_unsettles_the_next_start()
    {
        rig.Prefs.SetString("GDPR_npa", "cmp");
        rig.Prefs.SetInt("CMP_nor", 1);
        rig.Platform.Finds = ConsentStatus.Required;
        using var game = rig.Launch();

        // The stored cmp has already let this start go on. The check's answer comes in these
        // frames and changes only what the next start will read.
        game.Step(2);

        Assert.Equal(("", false), (rig.StoredMode, rig.Prefs.HasKey("CMP_nor")));
        Assert.Equal(["settled before"], ConsentRig.Screen.Announced);
    }

    [Fact]
    public void A_review_from_the_options_with_ads_already_allowed_settles_cmp_before_the_first_poll()
    {
        rig.Prefs.SetString("GDPR_npa", "cmp");
        rig.Platform.Status = ConsentStatus.Obtained;
        rig.Platform.Finds = ConsentStatus.Obtained;
        using var game = rig.Launch();
        game.Step(2);
        // Removes the entry made by the launch, so that only the review's announcement is
        // compared.
        ConsentRig.Screen.Announced.Clear();

        GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);
        game.Play(0.2);

        Assert.Equal(["cmp"], ConsentRig.Screen.Announced);
    }

    [Fact]
    public void A_review_that_meets_a_platform_error_shows_the_no_internet_notice()
    {
        rig.Prefs.SetString("GDPR_npa", "cmp");
        rig.Platform.Status = ConsentStatus.Required;
        rig.Platform.AnswersAtOnce = false;
        // The error is on the form, not on the update as in the first-start cases.
        rig.Platform.FormError = "The network is down.";
        using var game = rig.Launch();

        GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);
        game.PlayUntil(() => NoInternetErrorCanvasController.instance is not null);

        Assert.Contains("No connection", TestGame.Texts());
        game.Press(Key.Escape);
        // One frame for the closed notice to be taken off the stage.
        game.Step();
        Assert.Null(NoInternetErrorCanvasController.instance);
    }
}
