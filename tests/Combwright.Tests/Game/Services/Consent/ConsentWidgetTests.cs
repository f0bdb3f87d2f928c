/*
 * Checks the small parts that depend on the stored consent mode: the button for a review, the
 * policy links and the version label with its hidden way to the diagnostics prompt. Each test
 * fills the shared preferences and the scripted platform, launches a scene with just the objects
 * it needs, and reads the stage, the opened addresses or the shown texts.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class ConsentWidgetTests
{
    readonly ScriptedConsent platform = new();
    readonly PreferenceStore prefs = new();

    /// <summary>
    /// Takes factories, not finished objects, so that each object is made when the scene is built
    /// and not while the test is still preparing its arguments.
    /// </summary>
    TestGame Launch(params Func<SceneObject>[] objects) => TestGame.With(
        () => [.. objects.Select(make => make())],
        new Setup { Prefs = prefs, ChangeHost = host => host with { Consent = platform } });

    /// <summary>
    /// An earlier pa shows the button even where consent is not required. A stored cmp shows it
    /// only with Obtained, and with nothing stored only Required does. The modes left by an error
    /// or a time-out hide it in these rows.
    /// </summary>
    [Theory]
    [InlineData(null, null, ConsentStatus.NotRequired, false)]
    [InlineData("auto", null, ConsentStatus.NotRequired, false)]
    [InlineData("pa", 1, ConsentStatus.NotRequired, true)]
    [InlineData("cmpto", 1, ConsentStatus.NotRequired, false)]
    [InlineData("cmperr", null, ConsentStatus.Obtained, false)]
    [InlineData("cmp", null, ConsentStatus.NotRequired, false)]
    [InlineData("cmp", null, ConsentStatus.Obtained, true)]
    [InlineData(null, null, ConsentStatus.Required, true)]
    public void The_consent_button_shows_only_where_a_review_makes_sense(string? mode, int? notRequired, ConsentStatus status, bool shows)
    {
        if (mode is not null)
            prefs.SetString("GDPR_npa", mode);

        if (notRequired is { } value)
            prefs.SetInt("CMP_nor", value);

        platform.Status = status;
        using var game = Launch(() => new SceneObject("GDPRButton", new GDPRButton()));
        // The button needs a frame to decide whether it stays.
        game.Step();

        Assert.Equal(shows, Stage.Find("GDPRButton") is not null);
    }

    [Fact]
    public void Policy_buttons_open_their_pages_by_name_and_share_one_randomizer_a_run()
    {
        using var game = Launch();
        // Called before a PolicyLink component is on the stage, so the link carries r=0; the later
        // ones share the number of the run.
        PolicyLink.OpenLink();
        var links = Stage.Add(new SceneObject("Links")).Add(new PolicyLink());
        game.Step();

        // The name holds both Privacy and Rate, so a single click opens the policy page and then
        // the store page, and also notes that the player has rated.
        links.HandleButtonClick(new SceneObject("PrivacyRateButton").Add(new GenericButton()));
        links.OnGDPRLearnMoreClicked();

        // The number differs between runs, so it is read back and only its range is checked.
        var r = PolicyLink.cacheRandomizer;
        Assert.InRange(r, 100, 19999);
        Assert.Equal(
        [
            "OpenUrl bundled://combwright/links/policy.html?app=org.combwright.game&r=0",
            $"OpenUrl bundled://combwright/links/policy.html?app=org.combwright.game&r={r}",
            "OpenUrl market://details?id=org.combwright.game",
            $"OpenUrl bundled://combwright/links/ads.html?app=org.combwright.game&r={r}",
        ], game.Activity.Calls);
        Assert.Equal("yes", prefs.GetString("rate_dialog_player_has_rated"));
    }

    [Fact]
    public void Policy_buttons_do_nothing_while_the_older_consent_dialog_is_up()
    {
        using var game = Launch(() => new SceneObject("Links", new PolicyLink()));
        // Set by hand, as the links look at this flag and need no real dialog.
        GDPRDialogController.isVisible = true;

        Stage.Get<PolicyLink>().HandleButtonClick(new SceneObject("PrivacyButton").Add(new GenericButton()));

        Assert.Empty(game.Activity.Calls);
    }

    /// <summary>
    /// The modes pa and npa are shortened to p and n, other modes are shown whole, and a missing
    /// CMP_nor leaves its place blank. The caps flag also switches on the status, which adds OT.
    /// </summary>
    [Theory]
    [InlineData("pa", 1, false, "Version 1.0.0 [GD=p][CMPNREQ=1]")]
    [InlineData("npa", null, false, "Version 1.0.0 [GD=n][CMPNREQ=]")]
    [InlineData("cmpto", null, true, "VERSION 1.0.0 [GD=CMPTO][CMPNREQ=] OT")]
    public void The_version_label_shows_the_stored_consent_values(string mode, int? notRequired, bool caps, string label)
    {
        prefs.SetString("GDPR_npa", mode);
        if (notRequired is { } value)
            prefs.SetInt("CMP_nor", value);

        platform.Status = ConsentStatus.Obtained;
        using var game = Launch(() => new SceneObject("Version", new Label(), new VersionNumberText { showGDPR = true, showCMPConsentStatus = caps, shouldShowInAllCaps = caps }));

        Assert.Equal([label], TestGame.Texts());
    }

    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(2, 5, false)]
    [InlineData(3, 4, false)]
    [InlineData(3, 5, true)]
    public void Only_help_openings_followed_by_taps_on_the_label_bring_the_diagnostics_prompt(int openings, int taps, bool opens)
    {
        using var game = Launch(() => new SceneObject("Version", new Label(), new VersionNumberText()));
        var version = Stage.Get<VersionNumberText>();
        // A tap before the help openings must not count: with this one the row of 3 openings and 4
        // taps has five taps in all, and still brings no prompt.
        version.OnClicked();
        // Stands for that many openings of the help, which the last test of DiagnosticsTests makes
        // by real clicks.
        CMPDebugPanel.helpButtonClickCount = openings;

        for (var tap = 0; tap < taps; tap++)
            version.OnClicked();

        game.Step();
        Assert.Equal(opens, CMPDebugPanelPrompt.instance is not null);
    }
}
