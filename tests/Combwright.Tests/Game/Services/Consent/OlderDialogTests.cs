/*
 * Checks the older consent dialog: its two panels, and the texts it takes from the bundled
 * document or from a configured endpoint. A loopback server plays the endpoint, and the game asks
 * it only when Web:Endpoint is set before the launch. Most tests prepare a document, call Open to
 * start the game and wait for the first panel, then read the shown texts or press buttons. Bad,
 * huge or unusual documents must still end in a usable panel.
 */
using System.Collections.Concurrent;
using System.Text;
using Combwright.Engine.Platform;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class OlderDialogTests : IDisposable
{
    /// <summary>
    /// The placeholder takes extra elements, so the template goes through string.Format even when
    /// there are none. The spaces round the title let the tests see that it is trimmed.
    /// </summary>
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

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each has its own server and closes
    /// it here.
    /// </summary>
    public void Dispose() => server.Dispose();

    /// <summary>
    /// The third row goes to the second panel and back, which must leave no answer behind: only the
    /// final YesButton counts.
    /// </summary>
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
            // Time for one panel to give way to the other before the next click.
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
        // Web:Endpoint is not set here, so the dialog falls back on its bundled texts.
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
        // Single also shows that the document is fetched only once. The request is split into
        // lines so that each header is compared whole.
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
    [InlineData("nested")]
    public void Texts_that_cannot_be_had_leave_the_templates_and_the_panel_still_shows(string trouble)
    {
        // Far under the size limit, and deep enough to use up the stack of a reader that goes down by calling itself.
        const int Depth = 400_000;
        // The incomplete document is well formed but lacks the other texts, and even its title is
        // then not used. The entity points to a local file, which must not be read into the panel.
        // The nested one has 400,000 levels at 7 characters each, about 2.8 million characters.
        var body = trouble switch
        {
            "malformed" => "<consent><titleText>Half",
            "incomplete" => "<consent><titleText>Only a title</titleText></consent>",
            "entity" => "<!DOCTYPE consent [<!ENTITY far SYSTEM \"file:///etc/hostname\">]><consent><titleText>&far;</titleText></consent>",
            "nested" => string.Format(Texts, "")
                .Replace("Far text", $"{string.Concat(Enumerable.Repeat("<b>", Depth))}Far text{string.Concat(Enumerable.Repeat("</b>", Depth))}"),
            _ => "",
        };
        // A stalled path gives no reply, so the dialog has to stop waiting by itself. The
        // oversized body is one byte over the limit, and the failing case answers with status 500.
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
        // No part of a refused document may show, not even the half title that was read before the
        // error.
        Assert.DoesNotContain(TestGame.Texts(), text => text.Contains("Far") || text.Contains("Half"));
    }

    [Fact]
    public void A_text_as_long_as_a_reply_may_be_is_cut_short_and_shown_in_its_box_and_the_panel_still_answers()
    {
        // Two million short words, just under the size limit of a reply.
        var words = string.Join(' ', Enumerable.Range(0, 2_000_000).Select(index => (char)('a' + index % 10)));
        // Two million one-letter words with spaces between them make 3,999,999 characters.
        var document = string.Format(Texts, "").Replace("Far text", words);
        // Guards the test itself: if the size limit changes, the document must be resized, or it
        // would be refused whole or no longer be near the limit.
        Assert.InRange(Encoding.UTF8.GetByteCount(document), HttpWeb.MaxBodyBytes * 0.9, HttpWeb.MaxBodyBytes);
        server.Serve("/gdpr/cst.xml", document);
        rig.Settings["Web:Endpoint"] = server.Endpoint;

        using var game = Open();

        var label = GDPRDialogController.instance!.gdprDialog1!.Owner.Child("Text")!.Get<Label>();
        // The dialog keeps the text already cut, and the label shows that same one.
        Assert.Equal(label.Text, GDPRDialogController.text1);
        // The lower bound tells a text that was cut from one that was lost or replaced by the
        // template's.
        Assert.InRange(label.Text.Length, ConsentTexts.MaxTextLength / 2, ConsentTexts.MaxTextLength);
        Assert.StartsWith("a b c d e f g h i j a", label.Text, StringComparison.Ordinal);
        Assert.EndsWith(ConsentTexts.Ellipsis, label.Text, StringComparison.Ordinal);
        // The label's picture is found by its sprite name, which is the label's full text; exactly
        // one must be drawn.
        var shown = Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite?.Name == label.Text);
        // The box is in world units and the picture in screen units, so the box goes through the
        // camera of the label's canvas, or the main one if it has none.
        var (box, camera) = (label.Transform.WorldRect, label.Owner.FindAbove<UiCanvas>()!.Camera ?? Camera.Main);

        // A text's picture is a hundred units to an em, and holds a fifth of an em round the letters, which may pass the box.
        var slack = new Vector2(2 + shown.Up.Length() * 0.2f * 100 / shown.Raster.Area.Y);
        // The slack is two pixels plus a fifth of an em on screen. A picture 600 units high drawn
        // 300 pixels tall has half a pixel to a unit, so 20 units are 10 pixels and the slack is
        // 12.
        var (from, to) = (camera.WorldToScreen(box.Min.WithZ(0)) - slack, camera.WorldToScreen(box.Max.WithZ(0)) + slack);
        // Clamping leaves a point unchanged only if it lies inside the box. For an upright
        // picture, two opposite corners are enough.
        foreach (var corner in new[] { shown.Origin, shown.Origin + shown.Across + shown.Up })
            Assert.True(Vector2.Clamp(corner, from, to) == corner, $"The text reaches {corner}, outside its box from {from} to {to}.");

        // Unwrapped, this one would be a single line an em tall; it is wrapped, and cut where the box is full.
        Assert.True(shown.Raster.Area.Y > 3 * 100, $"The text is not wrapped: its picture is {shown.Raster.Area}.");
        // ShownText is what fits after wrapping, a second cut besides the limit on the text's
        // length, and it too has to end with the ellipsis.
        Assert.EndsWith(ConsentTexts.Ellipsis, label.ShownText, StringComparison.Ordinal);

        game.Click("YesButton");
        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);
        Assert.Equal("pa", rig.StoredMode);
    }

    /// <summary>
    /// The last row has no byte order mark, so only the declaration tells its encoding. Its
    /// accented letters are single bytes that are not valid UTF-8, so a reader that assumed UTF-8
    /// would not get them right.
    /// </summary>
    [Theory]
    [InlineData("utf-8", true)]
    [InlineData("utf-16", true)]
    [InlineData("iso-8859-1", false)]
    public void Texts_come_as_the_bytes_say_with_a_byte_order_mark_or_a_declared_encoding(string name, bool marked)
    {
        var encoding = Encoding.GetEncoding(name);
        var declaration = $"<?xml version=\"1.0\" encoding=\"{name}\"?>";
        var document = declaration + string.Format(Texts, "").Replace("From afar", "Café crème");
        // GetBytes writes no byte order mark, so the encoding's preamble is put in front by hand
        // where one is wanted.
        server.Serve("/gdpr/cst.xml", [.. marked ? encoding.GetPreamble() : [], .. encoding.GetBytes(document)]);
        rig.Settings["Web:Endpoint"] = server.Endpoint;

        using var game = Open();

        Assert.Contains("Café crème", TestGame.Texts());
        Assert.Contains("Far yes", TestGame.Texts());
    }

    [Fact]
    public void Characters_that_the_games_font_lacks_come_from_the_systems_fonts_which_are_looked_at_for_those_alone()
    {
        // The smile's variant selector goes with it, and is never looked for alone.
        const string Title = "Café Жук 中文 😀 ☺\uFE0F";
        var asked = new ConcurrentQueue<int>();
        // The fallback reads this variable at each call, so changing it later lets the same title
        // be painted again without the system's fonts.
        var fallsBack = true;
        rig.ChangeHost = host => host with
        {
            Content = host.Content with
            {
                FallbackTypeface = (codePoint, weight) =>
                {
                    asked.Enqueue(codePoint);
                    return fallsBack ? SystemGlyphs.Find(codePoint, weight) : null;
                },
            },
        };
        server.Serve("/gdpr/cst.xml", string.Format(Texts, "").Replace("From afar", Title));
        rig.Settings["Web:Endpoint"] = server.Endpoint;

        using var game = Open();

        // Lists the characters in the order first asked for. The letters of Café are absent,
        // accent included, since the game's own font has them.
        Assert.Equal(["Ж", "у", "к", "中", "文", "😀", "☺"], asked.Distinct().Select(char.ConvertFromUtf32));
        var title = game.Picture.Quads.ToArray().First(quad => quad.Raster.Sprite?.Name == Title).Raster;
        using var drawn = title.Paint();
        // From here the fallback finds nothing, so the second painting shows what the title looks
        // like without those characters.
        fallsBack = false;
        using var boxes = title.Paint();
        // Which characters can be found depends on the machine's fonts. If there are none, the
        // comparison of the two pictures is passed over.
        var found = asked.Distinct().Where(codePoint => SystemGlyphs.Find(codePoint, FontWeight.Bold) is not null).ToList();
        Assert.True(found.Count == 0 || !drawn.GetPixelSpan().SequenceEqual(boxes.GetPixelSpan()), "The title shows empty boxes.");
        // A typeface offered for a character must really contain it, or an empty box would be
        // drawn all the same.
        Assert.All(found, codePoint => Assert.True(SystemGlyphs.Has(SystemGlyphs.Find(codePoint, FontWeight.Bold)!, codePoint)));
    }

    [Fact]
    public void An_empty_text_keeps_the_templates_own_and_the_others_still_come()
    {
        // The title is left with only white space and the yes text with nothing. Unlike a missing
        // element, which makes the whole document unused, an empty one gives way to the template
        // alone.
        server.Serve("/gdpr/cst.xml", string.Format(Texts, "").Replace(" From afar ", " ").Replace("Far yes", ""));
        rig.Settings["Web:Endpoint"] = server.Endpoint;

        using var game = Open();

        Assert.Contains("Your ads, your choice", TestGame.Texts());
        Assert.Contains("Yes, that's fine", TestGame.Texts());
        Assert.Contains("Far text", TestGame.Texts());
        Assert.Contains("Far no", TestGame.Texts());
        // The dialog's own fields must hold the texts in use too, not the empty ones from the
        // document.
        Assert.Equal(("Your ads, your choice", "Yes, that's fine"), (GDPRDialogController.titleText, GDPRDialogController.yesText));
    }

    [Fact]
    public void A_player_who_opens_the_privacy_choices_sees_them_though_the_document_switches_the_dialog_off()
    {
        // The document asks for the dialog to be off, which must not apply when the player opens
        // it from the options.
        server.Serve("/gdpr/cst.xml", string.Format(Texts, "<enableCheck>no</enableCheck>"));
        // An earlier answer keeps the choices button in the options, where the player may review it.
        var setup = new Setup
        {
            Settings = { ["Web:Endpoint"] = server.Endpoint },
            BeforeFirstScene = () => App.Prefs.SetString("GDPR_npa", "pa"),
        };
        // This launch uses its own setup and is not given the rig's preferences, where the
        // constructor sets the diagnostics switch.
        using var game = TestGame.Launch(setup: setup);
        game.PlayUntilShown("TitleScene");
        game.Click("OptionsButton");
        game.Play(0.5);

        game.Click("ChoicesButton");
        // The log line tells that the texts have come; only then is the game played on until the
        // dialog is visible.
        game.AwaitOutside(() => game.LogLines.Any(line => line.StartsWith("titleText=", StringComparison.Ordinal)));
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.4);

        Assert.Contains("From afar", TestGame.Texts());
        // Opening the choices must not touch the earlier answer; it changes only after
        // AgreeButton.
        Assert.Equal("pa", App.Prefs.GetString("GDPR_npa"));
        game.Click("NoButton");
        game.Play(0.4);
        game.Click("AgreeButton");
        game.Play(0.4);
        Assert.Equal("npa", App.Prefs.GetString("GDPR_npa"));
    }

    [Fact]
    public void A_document_that_switches_the_dialog_off_still_settles_the_choice()
    {
        server.Serve("/gdpr/cst.xml", string.Format(Texts, "<enableCheck>no</enableCheck>"));
        rig.Settings["Web:Endpoint"] = server.Endpoint;
        using var game = rig.Launch();

        // A filled title is the sign that the document has been read, as no panel comes up to wait
        // for.
        game.AwaitOutside(() => GDPRDialogController.titleText.Length > 0);
        game.PlayUntil(() => ConsentRig.Screen.ReachedTitle);

        // Switched off without a question, the dialog must still announce a mode, or the first
        // screen would wait for ever.
        Assert.Equal(["auto"], ConsentRig.Screen.Announced);
        Assert.False(GDPRDialogController.isVisible);
        Assert.Equal("From afar", GDPRDialogController.titleText);
    }

    /// <summary>Starts the game and waits until the first panel is up.</summary>
    TestGame Open()
    {
        var game = rig.Launch();
        // Waits for the dialog to say that it awaits a choice, which comes after the texts are
        // fetched or given up. The visible flag and a short pause follow, so that the buttons can
        // be clicked.
        game.AwaitOutside(() => game.LogLines.Any(line => line.StartsWith("awaitingGDPRChoice=", StringComparison.Ordinal)));
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.4);
        return game;
    }

    [Fact]
    public void Reviewed_from_the_titles_options_the_dialog_dims_behind_itself_and_leaves_the_options_backdrop_alone()
    {
        // The rig's preferences carry the diagnostics switch, so the choices button opens the
        // older dialog.
        using var game = TestGame.Launch("TitleScene", new Setup { Prefs = rig.Prefs });
        game.Play(1);
        game.Click("OptionsButton");
        game.Play(1);
        var hubBackdrop = TestGame.Object("BlackAreaCanvas/BlackArea").Get<Animator>();
        // Noted while the options are open and before the dialog exists, as the state that must
        // not change from here on.
        var hubState = hubBackdrop.State;

        game.Click("ChoicesButton");
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.5);
        // Looked up by its path under the dialog, since the options' backdrop has the same object
        // name.
        var ownBackdrop = TestGame.Object(GDPRDialogController.TemplateName + "/BlackArea").Get<Animator>();
        Assert.Equal(("Show", hubState), (ownBackdrop.State, hubBackdrop.State));

        game.Click("YesButton");
        // Short enough that the dialog is still on the stage and its backdrop can be seen hiding.
        game.Play(0.2);
        Assert.Equal(("Hide", hubState), (ownBackdrop.State, hubBackdrop.State));
    }
}
