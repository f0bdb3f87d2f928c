/*
 * Checks that the colours the themed pieces set on each other can be told apart. The theory takes
 * each named pair of text and ground, and Contrast turns both colours into luminances and sets the
 * lighter over the darker. The name only serves the failure message, which also gives the ratio
 * found.
 */
using Combwright.Content.Art;
using Combwright.Engine.Drawing;

namespace Combwright.Tests.Content.Art;

public class PaletteTests
{
    // Every pairing of text and ground that the themed pieces use.
    public static TheoryData<string, Color, Color> Pairings => new()
    {
        { "headings and labels on the sky", Palette.Text, Palette.SkyBottom.Lighter(0.04f) },
        { "headings on the sky's top", Palette.Text, Palette.SkyTop },
        { "paragraphs on a card", Palette.SoftText, Palette.Card },
        { "paragraphs on the sky", Palette.SoftText, Palette.SkyTop },
        { "ad tips on the banner", Palette.SoftText, Palette.Night },
        { "labels on a quiet button", Palette.Text, Palette.Quiet },
        { "labels on a chip", Palette.Text, Palette.Chip },
        { "small print on a chip", Palette.SoftText, Palette.Chip },
        { "labels on the accent", Palette.Ink, Palette.Accent },
        { "numbers on a passed level", Palette.Ink, Palette.Passed },
        { "numbers on the accent over a card", Palette.Accent, Palette.Card },
        { "good news on a card", Palette.Success, Palette.Card },
        { "bad news on a card", Palette.DangerText, Palette.Card },
    };

    [Theory]
    [MemberData(nameof(Pairings))]
    public void Text_stands_out_from_its_ground_by_at_least_four_and_a_half_to_one(string use, Color text, Color ground) =>
        Assert.True(Contrast(text, ground) >= 4.5, $"{use}: {Contrast(text, ground):0.00} to 1");

    /// <summary>
    /// The order of the two colours does not matter, and 0.05 on both sides keeps black from
    /// dividing by zero. White on black gives 1.05 / 0.05 = 21, and a colour on itself gives 1.
    /// </summary>
    static double Contrast(Color a, Color b)
    {
        var (lighter, darker) = (Math.Max(Luminance(a), Luminance(b)), Math.Min(Luminance(a), Luminance(b)));
        return (lighter + 0.05) / (darker + 0.05);
    }

    // Relative luminance of an sRGB colour.
    static double Luminance(Color c) => 0.2126 * Linear(c.R) + 0.7152 * Linear(c.G) + 0.0722 * Linear(c.B);

    /// <summary>
    /// Undoes the sRGB curve for a channel from 0 to 1: a channel of 0.5 gives about 0.214.
    /// </summary>
    static double Linear(float channel) =>
        channel <= 0.03928 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);
}
