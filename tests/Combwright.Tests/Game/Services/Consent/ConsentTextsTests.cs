using System.Text;
using System.Xml;
using Combwright.Game.Services.Consent;

namespace Combwright.Tests.Game.Services.Consent;

public sealed class ConsentTextsTests
{
    [Fact]
    public void Each_name_takes_its_first_element_anywhere_with_the_text_of_all_it_holds()
    {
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
        var around = depth - 1;
        var body = $"{string.Concat(Enumerable.Repeat("<b>", around))}<title>Deep</title>{string.Concat(Enumerable.Repeat("</b>", around))}";

        if (read)
            Assert.Equal("Deep", Read(body, "title")["title"]);
        else
            Assert.Throws<XmlException>(() => Read(body, "title"));
    }

    static ConsentTexts Read(string document, params string[] names) =>
        ConsentTexts.Read(Encoding.UTF8.GetBytes(document), names);
}
