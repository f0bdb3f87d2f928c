/*
 * Checks how Label breaks, shrinks and cuts short its text to fit a box, and which texts it counts
 * as blank. The number of lines and their width are mostly read back from the size of the picture
 * drawn for the text, found by its sprite's name, which is the full text. The constants below turn
 * that size into lines and ems, so they have to agree with how Label lays out its picture.
 */
namespace Combwright.Tests.Engine.Drawing;

public sealed class LabelTests
{
    const float FontSize = 28;

    // The room that a text takes in its picture, in ems: each line's height apart from the first, and a margin all round.
    const float LineHeight = 1.3f;
    const float Margin = 0.2f;
    /// <summary>
    /// Dividing the area of a picture by this gives its size in ems, whatever size the text is
    /// shown at.
    /// </summary>
    const float Em = 100;

    /// <summary>
    /// The lines are the words divided by the words to a line, rounded up: 90,001 words at 40 to a
    /// line fill 2,250 lines and leave one word for the last.
    /// </summary>
    [Theory]
    [InlineData("ribbon", 3, 6000, 2000)]
    [InlineData("ribbon", 1, 7, 7)]
    [InlineData("a", 40, 90_001, 2251)]
    public void A_long_text_breaks_its_lines_before_the_word_that_would_pass_the_width_of_its_box(
        string word, int wordsToALine, int words, int lines)
    {
        var (fits, passes) = Widths(Repeat(word, wordsToALine), Repeat(word, wordsToALine + 1));

        // A width halfway between what fits and what passes leaves half a word to spare each way,
        // so rounding cannot move a break.
        var laid = LaidOut(Repeat(word, words), (fits + passes) / 2);

        Assert.Equal(lines, laid.Lines);
        Assert.Equal(fits / FontSize, laid.Widest, 3);
    }

    [Fact]
    public void A_word_wider_than_the_box_stands_alone_and_unbroken_and_a_line_break_starts_a_new_line()
    {
        var longWord = new string('m', 120);
        var (box, wordWidth) = Widths("to be or not", longWord);

        var laid = LaidOut($"to {longWord} be\nor  not", box);

        // The lines are "to", the long word, "be" and "or  not". The box is just as wide as "to be
        // or not", so only the long word passes it.
        Assert.Equal(4, laid.Lines);
        Assert.Equal(wordWidth / FontSize, laid.Widest, 3);
    }

    /// <summary>
    /// Two lines at size 25 take 25 × (1 + 1.3) = 57.5 of the 76 in height, and a third would need
    /// 90. Without Wraps the spaced text still ends up on two lines, while a single long word stays
    /// on one and is cut.
    /// </summary>
    [Theory]
    [InlineData(true, "ribbon", 400, 2)]
    [InlineData(false, "ribbon", 400, 2)]
    [InlineData(false, "ribbon\nribbon", 400, 2)]
    [InlineData(true, "mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm", 1, 1)]
    [InlineData(false, "mmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmmm", 1, 1)]
    public void A_text_that_does_not_fit_its_box_at_its_least_size_keeps_that_size_and_the_lines_that_fit_and_ends_with_an_ellipsis(
        bool wraps, string word, int words, int lines)
    {
        const float Least = 25;
        var box = new Vector2(300, 76);
        var text = Repeat(word, words);
        using var game = TestGame.With(() => [new SceneObject("Text", new Label(text, FontSize) { Wraps = wraps, LeastFontSize = Least }).Sized(box.X, box.Y)]);
        var label = TestGame.Object("Text").Get<Label>();

        var shown = label.ShownText.Split('\n');

        Assert.InRange(label.ShownSize, Least, FontSize);
        Assert.Equal(lines, shown.Length);
        Assert.EndsWith(Label.Ellipsis, shown[^1], StringComparison.Ordinal);
        Assert.All(shown, line => Assert.InRange(new Label(line, Least).PreferredWidth, 0, box.X));
        Assert.All(shown.SkipLast(1), line => Assert.DoesNotContain(Label.Ellipsis, line, StringComparison.Ordinal));
        var drawn = Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite?.Name == text).Raster.Area / Em;
        // The margin lies on both sides and is no part of the text: a picture 12.4 ems wide holds
        // 12 ems, which is 300 at size 25. The extra 0.01 allows for rounding.
        Assert.True((drawn - new Vector2(2 * Margin)) * label.ShownSize is { X: <= 300.01f, Y: <= 76.01f }, $"The text's picture, {drawn} ems, passes its box.");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_text_that_fits_above_its_least_size_is_shrunk_as_ever_and_kept_whole(bool wraps)
    {
        const string Text = "ribbon ribbon ribbon ribbon";
        // At 95 percent of its full width the text fits on one line at about 26.6, well above the
        // least size of 20, so nothing may be cut.
        var width = new Label(Text, FontSize).PreferredWidth * 0.95f;
        using var game = TestGame.With(() => [new SceneObject("Text", new Label(Text, FontSize) { Wraps = wraps, LeastFontSize = 20 }).Sized(width, 200)]);
        var label = TestGame.Object("Text").Get<Label>();

        // A space turned into a line break keeps the length, so 27 characters are expected either
        // way, and any dropped or added one shows.
        Assert.Equal(Text.Replace(' ', wraps ? '\n' : ' ').Length, label.ShownText.Length);
        Assert.DoesNotContain(Label.Ellipsis, label.ShownText, StringComparison.Ordinal);
        Assert.InRange(label.ShownSize, 20, FontSize);
    }

    /// <summary>
    /// Some of these are not spaces by their Unicode category: U+3164 counts as a letter and U+2800
    /// as a symbol. Those above U+FFFF take two chars, which have to be judged together. One
    /// visible character is enough to make a text not blank.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData(" \t\r\n\u00A0\u3000", true)]
    [InlineData("\u00AD\u00AD\u00AD", true)]
    [InlineData("\u200B\u200C\u200D\u2060\uFEFF\u200E", true)]
    [InlineData("\uFE0F\U000E0100\u034F", true)]
    [InlineData("\u3164\u2800", true)]
    [InlineData("\u00AD-", false)]
    [InlineData("\u200B\u00E9", false)]
    [InlineData(Label.Ellipsis, false)]
    [InlineData("\U0001F600", false)]
    public void A_text_of_spaces_and_marks_that_take_no_room_is_blank(string text, bool blank) =>
        Assert.Equal(blank, Label.IsBlank(text));

    static string Repeat(string word, int count) => string.Join(' ', Enumerable.Repeat(word, count));

    /// <summary>
    /// The game is open only while the labels are measured, and is closed again before LaidOut
    /// opens its own.
    /// </summary>
    static (float, float) Widths(string first, string second)
    {
        using var game = TestGame.Empty();
        return (new Label(first, FontSize).PreferredWidth, new Label(second, FontSize).PreferredWidth);
    }

    /// <summary>The lines and the widest line, in ems, of a text wrapped in a box of a width and of any height.</summary>
    static (int Lines, float Widest) LaidOut(string text, float width)
    {
        using var game = TestGame.With(() => [new SceneObject("Text", new Label(text, FontSize) { Wraps = true }).Sized(width, 0)]);
        var area = Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite?.Name == text).Raster.Area / Em - new Vector2(2 * Margin);
        // A text of n lines is 1 + 1.3 × (n − 1) ems high, so 4.9 ems gives 3.9 / 1.3 + 1 = 4
        // lines.
        return ((int)MathF.Round((area.Y - 1) / LineHeight) + 1, area.X);
    }
}
