/*
 * Runs the older consent dialog against texts served by a local web server and measures the
 * picture that results. Review serves an XML file of five texts, launches the game with an answer
 * already stored, and walks from the title's options to the open dialog. The tests then compare
 * labels, boxes and drawn quads, converted to display pixels by the helpers at the end, and click
 * through to see which answer lands in the preferences. The measuring needs the dialog to be on
 * show, so Review has to come first.
 */
using System.Security;
using Combwright.Game.Services.Consent;
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Services.Consent;

/// <summary>
/// The older consent dialog with texts of every shape from the web, reviewed from the options as a player would: every
/// text stays legible, inside the card, and both answers keep their captions and still answer.
/// </summary>
public sealed class OutsideTextsTests : IDisposable
{
    /// <summary>
    /// The 98 characters, counting the closing space, are the unit that Long repeats; that space
    /// keeps the words apart where two copies meet.
    /// </summary>
    const string Words = "Lorem ipsum dolor sit amet consectetur adipiscing elit sed do eiusmod tempor incididunt ut labore ";

    // Half a pixel for the rounding of the picture, and as much again for the letters that the picture's margin holds.
    const float Tolerance = 1;

    /// <summary>
    /// A share of an em, taken off each side of a drawn picture before it is held against its box:
    /// at 20 pixels an em that is 4 pixels a side.
    /// </summary>
    const float PictureMargin = 0.2f;

    /// <summary>
    /// Ordinary texts that a test alters with "with", so that just the altered ones are unusual.
    /// They differ from one another because Quad finds a label's picture by its text.
    /// </summary>
    static readonly (string Title, string Body, string Second, string Yes, string No) Own =
        ("Your ads, your choice", "Ads may be personalised?", "Not personalised.", "Yes, that's fine", "No, thank you");

    /// <summary>
    /// xUnit builds a new instance of the class for each case, so each case serves its own texts.
    /// The game is disposed at the end of the test method, before Dispose stops the server.
    /// </summary>
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Pairs four shapes with four displays, two upright and two wide, which makes 16 cases.
    /// </summary>
    public static TheoryData<string, int, int> Shapes()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var shape in new[] { "yes of 80", "yes of 160", "all of 10000", "one word of 300" })
        {
            foreach (var (width, height) in new[] { (540, 960), (768, 1024), (1280, 720), (1920, 1080) })
                data.Add(shape, width, height);
        }

        return data;
    }

    /// <summary>
    /// The shape's name picks the texts, and "all of 10000" is the one that falls to the default
    /// arm. The size of the Learn More caption serves as the lower limit for both panels, so it is
    /// read once, before the first panel is left.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Long_texts_keep_the_size_of_the_small_print_are_cut_short_and_leave_both_answers_their_captions(string shape, int width, int height)
    {
        var texts = shape switch
        {
            "yes of 80" => Own with { Yes = Long("Yes", 80) },
            "yes of 160" => Own with { Yes = Long("Yes", 160) },
            "one word of 300" => (new string('W', 300), new string('b', 300), new string('s', 300), new string('Y', 300), new string('N', 300)),
            _ => (Long("Title", 10_000), Long("Body", 10_000), Long("Second", 10_000), Long("Yes", 10_000), Long("No", 10_000)),
        };
        using var game = Review(texts, width, height);
        var dialog = GDPRDialogController.instance!;
        var smallPrint = ShownSize(Label(dialog.gdprDialog1!, "Links/LearnMoreButton/Text"));

        AssertLegible(game, dialog.gdprDialog1!, smallPrint);
        var (yes, no) = (Label(dialog.gdprDialog1!, "YesButton/Text"), Label(dialog.gdprDialog1!, "NoButton/Text"));
        // The parents of the two captions are the buttons. A long Yes beside a short No must not
        // make one answer larger than the other, in its button or in its letters.
        Assert.Equal(yes.Owner.Parent!.Transform.Size, no.Owner.Parent!.Transform.Size);
        Assert.Equal(yes.ShownSize, no.ShownSize);
        Assert.All(new[] { yes, no }, caption => Assert.InRange(caption.ShownText.Split('\n').Length, 1, 2));

        // No leads to a second panel, and the answer is stored on agreeing there. Review starts
        // with "pa" in the preferences, so reading "npa" shows that this answer was really
        // written.
        game.Click("GDPRDialog1/NoButton");
        game.Play(0.6);
        AssertLegible(game, dialog.gdprDialog2!, smallPrint);
        game.Click("AgreeButton");
        game.Play(0.4);
        Assert.Equal("npa", App.Prefs.GetString("GDPR_npa"));
    }

    /// <summary>
    /// Soft hyphens, zero-width characters and plain spaces have a length but no visible letter, so
    /// a check for an empty string would let them through. Title and Yes must then show the
    /// dialog's built-in wording, while the other three texts come from the server.
    /// </summary>
    [Theory]
    [InlineData("\u00AD", 10_001)]
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF", 40)]
    [InlineData(" ", 400)]
    public void A_text_with_nothing_to_see_leaves_the_templates_own(string invisible, int times)
    {
        var nothing = string.Concat(Enumerable.Repeat(invisible, times));
        using var game = Review(Own with { Title = nothing, Yes = nothing }, 540, 960);

        Assert.Equal("Your ads, your choice", Label(GDPRDialogController.instance!.gdprDialog1!, "TitleText").ShownText);
        Assert.Equal("Yes, that's fine", Label(GDPRDialogController.instance!.gdprDialog1!, "YesButton/Text").ShownText);
        game.Click("GDPRDialog1/YesButton");
        game.Play(0.4);
        Assert.Equal("pa", App.Prefs.GetString("GDPR_npa"));
    }

    // Opens the privacy choices from the title's options, as a player whose earlier answer keeps that button there.
    TestGame Review((string Title, string Body, string Second, string Yes, string No) texts, int width, int height)
    {
        // The texts have to be in place before the launch, because the game fetches them while it
        // runs. Xml escapes them, since even the ordinary Yes holds an apostrophe.
        server.Serve("/gdpr/cst.xml", $"""
            <consent><titleText>{Xml(texts.Title)}</titleText><text1>{Xml(texts.Body)}</text1><text2>{Xml(texts.Second)}</text2>
            <yesText>{Xml(texts.Yes)}</yesText><noText>{Xml(texts.No)}</noText></consent>
            """);
        var prefs = new PreferenceStore();
        prefs.SetString("GDPR_npa", "pa");
        prefs.SetInt("CMP_nor", 1);
        var game = TestGame.Launch(setup: new Setup { Prefs = prefs, Size = new(width, height), Settings = { ["Web:Endpoint"] = server.Endpoint } });
        game.PlayUntilShown("TitleScene", seconds: 20);
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click("ChoicesButton");
        // The texts arrive over a real connection, outside the game's own clock, so the log line
        // for the title text marks their arrival. Then the dialog must become visible and get 0.6
        // seconds to settle before anything is measured.
        game.AwaitOutside(() => game.LogLines.Any(line => line.StartsWith("titleText=", StringComparison.Ordinal)));
        game.PlayUntil(() => GDPRDialogController.isVisible);
        game.Play(0.6);
        return game;
    }

    // Every text of the panel is shown no smaller than the small print, within its own box and within the card.
    static void AssertLegible(TestGame game, GDPRDialog panel, float smallPrint)
    {
        var card = InPixels(panel.Owner, panel.Owner.Transform.WorldRect);
        foreach (var label in panel.Owner.FindAllBelow<Label>())
        {
            var (size, drawn, box) = (ShownSize(label), Drawn(game, label), InPixels(label.Owner, label.Owner.Transform.WorldRect));
            var where = $"\"{label.ShownText[..Math.Min(label.ShownText.Length, 20)]}\" of {label.Owner.Name}";
            Assert.True(size >= smallPrint - 0.05f, $"{where} is shown at {size:0.0} px an em, under the small print's {smallPrint:0.0}.");
            Assert.True(Inside(drawn, card), $"{where} is drawn at {drawn}, outside the card at {card}.");
            // The margin comes off here alone; against the card the whole picture counts, which is
            // the stricter test.
            Assert.True(Inside(Shrunk(drawn, size * PictureMargin), box), $"{where} is drawn at {drawn}, outside its box at {box}.");
            Assert.False(Combwright.Engine.Drawing.Label.IsBlank(label.ShownText), $"{label.Owner.Name} shows nothing.");
            // A shown text that differs from the full one has been cut, and the cut has to be
            // visible to the reader.
            if (label.ShownText != label.Text)
                Assert.EndsWith(ConsentTexts.Ellipsis, label.ShownText, StringComparison.Ordinal);
        }
    }

    static Label Label(GDPRDialog panel, string path) => panel.Owner.Child(path)!.Get<Label>();

    // Pixels to an em on the display.
    static float ShownSize(Label label) =>
        label.ShownSize * InPixels(label.Owner, label.Owner.Transform.WorldRect).Height / label.Transform.Rect.Height;

    /// <summary>
    /// The corner opposite the origin is reached by adding both edges of the quad.
    /// </summary>
    static Rect Drawn(TestGame game, Label label)
    {
        var quad = Quad(game, label);
        return Corners(quad.Origin, quad.Origin + quad.Across + quad.Up);
    }

    /// <summary>
    /// The sprite bears the label's full text, not the shortened one. Assert.Single fails on no
    /// match as well as on two, so labels measured here need texts of their own.
    /// </summary>
    static Quad Quad(TestGame game, Label label) =>
        Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite?.Name == label.Text && quad.Raster.Area.Y > 0);

    /// <summary>
    /// Uses the camera of the canvas above the part, or the main camera where there is no canvas or
    /// it has none.
    /// </summary>
    static Rect InPixels(SceneObject part, Rect world)
    {
        var camera = part.FindAbove<UiCanvas>()?.Camera ?? Camera.Main;
        return Corners(camera.WorldToScreen(world.Min.WithZ(0)), camera.WorldToScreen(world.Max.WithZ(0)));
    }

    /// <summary>
    /// Each side may overrun by Tolerance, so an inner edge at 100.8 still passes against an outer
    /// edge at 100.
    /// </summary>
    static bool Inside(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - Tolerance && inner.Min.Y >= outer.Min.Y - Tolerance
        && inner.Max.X <= outer.Max.X + Tolerance && inner.Max.Y <= outer.Max.Y + Tolerance;

    static Rect Shrunk(Rect rect, float by) => Rect.Between(rect.Min + new Vector2(by), rect.Max - new Vector2(by));

    /// <summary>
    /// Sorts the coordinates, so two opposite corners may come in either order, as they do when an
    /// axis is flipped on the way to the screen.
    /// </summary>
    static Rect Corners(Vector2 one, Vector2 other) => Rect.Between(Vector2.Min(one, other), Vector2.Max(one, other));

    /// <summary>
    /// One repeat more than the division gives always covers the length: for 160 it is 160 / 98 + 1
    /// = 2 repeats, 200 characters with "Yes ", cut to 160. Trim may leave the result a character
    /// shorter when the cut falls on a space.
    /// </summary>
    static string Long(string first, int length) => (first + " " + string.Concat(Enumerable.Repeat(Words, length / Words.Length + 1)))[..length].Trim();

    static string Xml(string text) => SecurityElement.Escape(text);
}
