using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class OlderDialogTests : IDisposable
{
    const string Texts = """
        <consent>
          <titleText> From afar </titleText><text1>Far text</text1><text2>Far second</text2>
          <yesText>Far yes</yesText><noText>Far no</noText>{0}
        </consent>
        """;

    readonly ConsentRig rig = new();
    readonly LoopbackServer server = new();

    // The diagnostics switch brings the older dialog to a first start.
    public OlderDialogTests() => rig.Prefs.SetInt("cmp_showOldGDPRDialog", 1);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("YesButton", "pa")]
    [InlineData("NoButton AgreeButton", "npa")]
    [InlineData("NoButton BackButton YesButton", "pa")]
    public void The_players_answer_on_the_panels_is_stored(string presses, string mode)
    {
        using var game = Open();

        foreach (var button in presses.Split(' '))
        {
            game.Click(button);
            game.Play(0.4);
        }

        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);
        Assert.Equal([mode], ConsentRig.Screen.Announced);
        Assert.Equal(mode, rig.StoredMode);
        game.Play(1.1);
        Assert.Null(GDPRDialogController.instance);
    }

    [Fact]
    public void The_bundled_texts_are_shown_without_asking_the_network()
    {
        using var game = Open();

        Assert.Contains("Combwright shows only its own built-in house ads, and nothing about you leaves this computer. May ads be personalised? You can change your mind in the options.", TestGame.Texts());
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void Texts_from_an_endpoint_replace_the_templates_and_the_request_says_who_asks()
    {
        server.Serve("/gdpr/cst.xml", string.Format(Texts, ""));
        rig.Settings["Web:Endpoint"] = server.Endpoint;

        using var game = Open();

        Assert.Contains("From afar", TestGame.Texts());
        Assert.Contains("Far yes", TestGame.Texts());
        var request = Assert.Single(server.Requests).Split('\n');
        Assert.Contains("Accept: */*", request);
        Assert.Contains("User-Agent: Combwright/0.1", request);
    }

    [Theory]
    [InlineData("failing")]
    [InlineData("slow")]
    [InlineData("malformed")]
    [InlineData("incomplete")]
    [InlineData("oversized")]
    [InlineData("entity")]
    public void Texts_that_cannot_be_had_leave_the_templates_and_the_panel_still_shows(string trouble)
    {
        var body = trouble switch
        {
            "malformed" => "<consent><titleText>Half",
            "incomplete" => "<consent><titleText>Only a title</titleText></consent>",
            "entity" => "<!DOCTYPE consent [<!ENTITY far SYSTEM \"file:///etc/hostname\">]><consent><titleText>&far;</titleText></consent>",
            _ => "",
        };
        if (trouble == "slow")
            server.Stall("/gdpr/cst.xml");
        else if (trouble == "oversized")
            server.Serve("/gdpr/cst.xml", new byte[HttpWeb.MaxBodyBytes + 1]);
        else
            server.Serve("/gdpr/cst.xml", body, trouble == "failing" ? 500 : 200);

        rig.Settings["Web:Endpoint"] = server.Endpoint;

        using var game = Open();

        Assert.Contains("Your ads, your choice", TestGame.Texts());
        Assert.Contains("Yes, that's fine", TestGame.Texts());
        Assert.DoesNotContain(TestGame.Texts(), text => text.Contains("Far") || text.Contains("Half"));
    }

    [Fact]
    public void A_document_that_switches_the_dialog_off_still_settles_the_choice()
    {
        server.Serve("/gdpr/cst.xml", string.Format(Texts, "<enableCheck>no</enableCheck>"));
        rig.Settings["Web:Endpoint"] = server.Endpoint;
        using var game = rig.Launch();

        game.AwaitOutside(() => GDPRDialogController.titleText.Length > 0);
        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);

        Assert.Equal(["auto"], ConsentRig.Screen.Announced);
        Assert.False(GDPRDialogController.isVisible);
        Assert.Equal("From afar", GDPRDialogController.titleText);
    }

    /// <summary>Starts the game and waits until the first panel is up.</summary>
    TestGame Open()
    {
        var game = rig.Launch();
        game.AwaitOutside(() => game.LogLines.Any(line => line.StartsWith("awaitingGDPRChoice=", StringComparison.Ordinal)));
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.4);
        return game;
    }

    [Fact]
    public void Reviewed_from_the_titles_options_the_dialog_dims_behind_itself_and_leaves_the_options_backdrop_alone()
    {
        using var game = TestGame.Launch("TitleScene", new Setup { Prefs = rig.Prefs });
        game.Play(1);
        game.Click("OptionsButton");
        game.Play(1);
        var hubBackdrop = TestGame.Object("BlackAreaCanvas/BlackArea").Get<Animator>();
        var hubState = hubBackdrop.State;

        game.Click("ChoicesButton");
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.5);
        var ownBackdrop = TestGame.Object(GDPRDialogController.TemplateName + "/BlackArea").Get<Animator>();
        Assert.Equal(("Show", hubState), (ownBackdrop.State, hubBackdrop.State));

        game.Click("YesButton");
        game.Play(0.2);
        Assert.Equal(("Hide", hubState), (ownBackdrop.State, hubBackdrop.State));
    }
}
