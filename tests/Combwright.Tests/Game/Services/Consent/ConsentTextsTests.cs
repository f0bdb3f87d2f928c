/*
 * Checks how ConsentTexts.Read picks texts by element name out of an XML document, and the limits
 * it keeps on depth and length. The local Read helper encodes each document as UTF-8 first, since
 * the reader takes bytes.
 */
using System.Globalization;
using System.Text;
using System.Xml;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class ConsentTextsTests
{
    [Fact]
    public void Each_name_takes_its_first_element_anywhere_with_the_text_of_all_it_holds()
    {
        // The title takes in its nested element and the CDATA part and loses its outer spaces,
        // while i is also found by itself inside it. An empty element reads as an empty text; an
        // absent one is null.
        var texts = Read(
            "<a><b><title> Hello <i>you</i> <![CDATA[& all]]> </title></b><title>Later</title><yes/></a>", "title", "i", "yes", "no");

        Assert.Equal(("Hello you & all", "you", ""), (texts["title"], texts["i"], texts["yes"]));
        Assert.Null(texts.Find("no"));
    }

    [Theory]
    [InlineData(ConsentTexts.MaxDepth, true)]
    [InlineData(ConsentTexts.MaxDepth + 1, false)]
    public void A_document_is_read_down_to_a_depth_and_refused_below_it(int depth, bool read)
    {
        // The title is a level too, so a depth of MaxDepth means MaxDepth - 1 elements around it.
        var around = depth - 1;
        var body = $"{string.Concat(Enumerable.Repeat("<b>", around))}<title>Deep</title>{string.Concat(Enumerable.Repeat("</b>", around))}";

        if (read)
            Assert.Equal("Deep", Read(body, "title")["title"]);
        else
            Assert.Throws<XmlException>(() => Read(body, "title"));
    }

    /// <summary>
    /// Each emoji, and each e with its accent, is two chars, so those rows are two chars too long
    /// and a careless cut would split a character. The last row puts spaces near the cut, which
    /// must not remain before the ellipsis.
    /// </summary>
    [Theory]
    [InlineData(ConsentTexts.MaxTextLength, "", false)]
    [InlineData(ConsentTexts.MaxTextLength + 1, "", true)]
    [InlineData(HttpWeb.MaxBodyBytes / 2, "", true)]
    [InlineData(ConsentTexts.MaxTextLength - 2, "😀😀", true)]
    [InlineData(ConsentTexts.MaxTextLength - 2, "e\u0301e\u0301", true)]
    [InlineData(ConsentTexts.MaxTextLength - 2, "  and more", true)]
    public void A_text_longer_than_any_consent_text_is_cut_short_with_an_ellipsis_between_whole_characters(int letters, string tail, bool cut)
    {
        var whole = new string('x', letters) + tail;

        var text = Read($"<a><title>{whole}</title></a>", "title")["title"];

        Assert.InRange(text.Length, 1, ConsentTexts.MaxTextLength);
        if (!cut)
        {
            Assert.Equal(whole, text);
            return;
        }

        Assert.EndsWith(ConsentTexts.Ellipsis, text, StringComparison.Ordinal);
        var kept = text[..^ConsentTexts.Ellipsis.Length];
        Assert.StartsWith(kept, whole, StringComparison.Ordinal);
        Assert.Equal(kept.TrimEnd(), kept);
        // Steps through the source one whole character at a time. A cut inside a character would
        // make the walk overshoot the kept length.
        var boundary = 0;
        while (boundary < kept.Length)
            boundary += StringInfo.GetNextTextElementLength(whole, boundary);

        Assert.Equal(kept.Length, boundary);
    }

    /// <summary>
    /// The first row exceeds the length limit, yet must come out empty and not as an ellipsis after
    /// invisible characters. In the last row a single visible letter keeps the whole text, soft
    /// hyphens included.
    /// </summary>
    [Theory]
    [InlineData("\u00AD", ConsentTexts.MaxTextLength + 1, "")]
    [InlineData("\u200B\u200D\u2060\uFEFF", 10, "")]
    [InlineData(" \u00A0\u3000&#9;", 100, "")]
    [InlineData("\u00AD", 3, "o")]
    public void A_text_with_no_character_to_see_reads_as_empty_however_long(string invisible, int times, string tail)
    {
        var whole = string.Concat(Enumerable.Repeat(invisible, times)) + tail;

        var text = Read($"<a><yes>{whole}</yes></a>", "yes")["yes"];

        Assert.Equal(tail.Length == 0 ? "" : whole, text);
    }

    static ConsentTexts Read(string document, params string[] names) =>
        ConsentTexts.Read(Encoding.UTF8.GetBytes(document), names);
}
