namespace Combwright.Tests.Engine.Drawing;

public sealed class LabelTests
{
    const float FontSize = 28;

    // The room that a text takes in its picture, in ems: each line's height apart from the first, and a margin all round.
    const float LineHeight = 1.3f;
    const float Margin = 0.2f;
    const float Em = 100;

    [Theory]
    [InlineData("ribbon", 3, 6000, 2000)]
    [InlineData("ribbon", 1, 7, 7)]
    [InlineData("a", 40, 90_001, 2251)]
    public void A_long_text_breaks_its_lines_before_the_word_that_would_pass_the_width_of_its_box(
        string word, int wordsToALine, int words, int lines)
    {
        var (fits, passes) = Widths(Repeat(word, wordsToALine), Repeat(word, wordsToALine + 1));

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

        Assert.Equal(4, laid.Lines);
        Assert.Equal(wordWidth / FontSize, laid.Widest, 3);
    }

    static string Repeat(string word, int count) => string.Join(' ', Enumerable.Repeat(word, count));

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
        return ((int)MathF.Round((area.Y - 1) / LineHeight) + 1, area.X);
    }
}
