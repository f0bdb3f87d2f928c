/*
 * Compares small bitmaps and checks the two counts of PixelComparison: pixels that are apart, with
 * some channel off by two steps or more, and pixels that are merely rounded, with no channel off
 * by more than one.
 */
using Combwright.Desktop;
using SkiaSharp;

namespace Combwright.Tests.Desktop;

public sealed class PixelComparisonTests
{
    /// <summary>
    /// A pixel is counted once: in the last case one channel is off by one and another by three,
    /// which gives one apart and none rounded.
    /// </summary>
    [Theory]
    [InlineData("the same picture", 0, 0, 0, 0, 0)]
    [InlineData("one step of one channel", 1, 0, 0, 0, 1)]
    [InlineData("one step of every channel", 1, -1, 1, 0, 1)]
    [InlineData("two steps of one channel", 0, 2, 0, 1, 0)]
    [InlineData("one step of one channel and three of another", 1, 0, -3, 1, 0)]
    public void A_picture_is_told_apart_from_a_whole_drawing_by_rounding_or_by_more(string what, int red, int green, int blue, int apart, int rounded)
    {
        using var whole = Picture();
        using var kept = Picture();
        var (x, y) = (3, 2);
        var pixel = whole.GetPixel(x, y);
        kept.SetPixel(x, y, new SKColor((byte)(pixel.Red + red), (byte)(pixel.Green + green), (byte)(pixel.Blue + blue)));

        Assert.True(PixelComparison.Of(kept, whole) == new PixelComparison(apart, rounded), what);
    }

    [Fact]
    public void Pictures_of_two_sizes_differ_everywhere()
    {
        using var small = new SKBitmap(4, 3);
        using var large = Picture();

        // The larger picture sets the count, so all its 48 pixels are apart, not the smaller one's
        // 12.
        Assert.Equal(new PixelComparison(large.Width * large.Height, 0), PixelComparison.Of(small, large));
    }

    static SKBitmap Picture()
    {
        var bitmap = new SKBitmap(8, 6, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // Each channel is more than three steps from 0 and 255, so the offsets in the cases cannot
        // wrap round in the cast to byte.
        bitmap.Erase(new SKColor(0x23, 0x2A, 0x5C));
        return bitmap;
    }
}
