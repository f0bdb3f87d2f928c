/*
 * Checks the diagnostics panel, the prompt that guards it, and what its switches and buttons leave
 * for the next launch. Most tests run over ConsentRig, whose preferences and platform outlive a
 * single game, so a second launch sees what the first one stored. The last test goes the player's
 * way through the real title scene instead.
 */
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class DiagnosticsTests
{
    readonly ConsentRig rig = new();

    /// <summary>
    /// The comparison is exact: another case or a trailing space is enough to be refused.
    /// </summary>
    [Theory]
    [InlineData("vurk", true)]
    [InlineData("Vurk", false)]
    [InlineData("vurk ", false)]
    [InlineData("", false)]
    public void Only_the_exact_access_word_opens_the_panel(string typed, bool opens)
    {
        using var game = rig.Launch();
        CMPDebugPanelPrompt.CreateInstance();
        game.Step();
        // Gives the field the focus, so that the typed characters land in it.
        game.Click("PassPrompt");
        game.Type(typed);

        // Closing is also how the word is handed in; the prompt goes either way, and only a match
        // brings the panel.
        game.Click("CloseButton");
        game.Step();

        Assert.Null(CMPDebugPanelPrompt.instance);
        Assert.Equal(opens, CMPDebugPanel.instance is not null);
        // Holds for refused entries as well, so what is typed must stay out of the log in whatever
        // case.
        Assert.DoesNotContain(game.LogLines, line => line.Contains("vurk", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_access_word_is_a_setting()
    {
        rig.Settings["Consent:AccessWord"] = "hexagon";
        using var game = rig.Launch();
        CMPDebugPanelPrompt.CreateInstance();
        game.Step();
        Stage.Get<CMPDebugPanelPrompt>().passPrompt!.Text = "hexagon";

        Stage.Get<CMPDebugPanelPrompt>().OnClickedCloseButton();
        game.Step();

        Assert.NotNull(CMPDebugPanel.instance);
    }

    [Fact]
    public void A_switch_flipped_on_the_panel_is_stored_and_an_untouched_id_field_keeps_the_id()
    {
        rig.Prefs.SetString("cmp_hashId", "ABCD");
        using var game = rig.Launch();
        CMPDebugPanel.CreateInstance();
        game.Step(2);
        Assert.Contains("ABCD", TestGame.Texts());
        // The field now holds its hint text, which must not be saved over the stored id when the
        // panel closes.
        Stage.Get<CMPDebugPanel>().debugHashIdInput!.Text = CMPDebugPanel.HashIdPlaceholder;

        // The switch has no stored value yet, so one click must store 1.
        game.Click("SetEEU");
        game.Click("CloseButton");

        Assert.Equal((1, "ABCD"), (rig.Prefs.GetInt("cmp_setEEU"), rig.Prefs.GetString("cmp_hashId")));
        Assert.Null(CMPDebugPanel.instance);
    }

    [Fact]
    public void A_new_European_player_is_asked_as_on_a_first_start_at_the_next_launch()
    {
        rig.Prefs.SetString("GDPR_npa", "auto");
        // The block ends the first game before the next one starts; the rig's preferences and
        // platform carry over between them.
        using (var game = rig.Launch())
        {
            CMPDebugPanel.CreateInstance();
            game.Step(2);
            game.Click("NewEeaButton");
            Assert.Equal(1, rig.Platform.Resets);
        }

        rig.Platform.Finds = ConsentStatus.Required;
        // Drops the updates of the first launch, so that the last one read below belongs to the
        // second.
        rig.Platform.Updates.Clear();
        using var next = rig.Launch();

        next.PlayUntil(() => rig.Platform.ShownForms.Count > 0);
        // The button must have left the debug settings switched on in the preferences, or this
        // update would have no debug part.
        Assert.True(rig.Platform.Updates[^1].Debug?.InEuropeanEconomicArea);
        rig.Platform.Answer();
        next.PlayUntil(() => ConsentRig.Screen.ReachedTitle);
        Assert.Equal(["cmp"], ConsentRig.Screen.Announced);
    }

    [Fact]
    public void An_emulated_player_who_chose_plain_ads_is_asked_again()
    {
        using (var game = rig.Launch())
        {
            // Lets the first start store its own mode before the panel's button replaces it with
            // npa.
            game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);
            CMPDebugPanel.CreateInstance();
            game.Step(2);
            Stage.Get<CMPDebugPanel>().OnClickedEmulateExistingUserWithNPADSelected();
        }

        rig.Platform.Finds = ConsentStatus.Required;
        using var next = rig.Launch();

        // A stored npa does not settle a start, so the dialog is made again; nobody has answered
        // it, so the mode is unchanged.
        Assert.NotNull(GDPRDialogController.instance);
        Assert.Equal("npa", rig.StoredMode);
    }

    [Fact]
    public void The_no_internet_notice_and_the_panel_open_once_each()
    {
        using var game = rig.Launch();
        CMPDebugPanel.CreateInstance();
        CMPDebugPanel.CreateInstance();
        game.Step();
        // The panel's own button makes the notice first, and the direct call after it must find
        // that one and add no other.
        Stage.Get<CMPDebugPanel>().OnShowNoInternetPopup();
        NoInternetErrorCanvasController.CreateInstance();
        game.Step();

        Assert.Single(Stage.FindAll<CMPDebugPanel>());
        Assert.Single(Stage.FindAll<NoInternetErrorCanvasController>());
    }

    /// <summary>
    /// Two openings with the same five taps are one short, which shows that the taps alone are not
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void On_the_title_thanks_opened_three_times_and_five_taps_on_the_version_bring_the_prompt(int openings, bool opens)
    {
        using var game = TestGame.Launch("TitleScene");
        game.PlayUntilShown("TitleScene");
        game.Click("OptionsButton");
        game.Play(0.5);
        // Each round opens and closes the thanks dialog, with pauses for the dialogs to move in
        // and out before the next click.
        for (var opening = 0; opening < openings; opening++)
        {
            game.Click("ThanksButton");
            game.Play(0.5);
            game.Click("AcknowledgementDialog/Card/OkButton");
            game.Play(0.7);
        }

        // The version label belongs to the title, so the options are closed before it is tapped.
        game.Click("OptionsDialog/Card/CloseButton");
        game.Play(0.5);
        for (var tap = 0; tap < 5; tap++)
            game.Click("Title/Version");

        game.Step();
        Assert.Equal(opens, CMPDebugPanelPrompt.instance is not null);
    }
}
