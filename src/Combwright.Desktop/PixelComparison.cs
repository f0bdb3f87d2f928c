using SkiaSharp;

namespace Combwright.Desktop;

/// <summary>
/// How a picture compares with a whole drawing of it: the same, pixel for pixel; apart only as a driver rounds the same
/// drawing another way when it is clipped to a box, by no more than one step in any channel; or apart.
/// </summary>
/// <param name="Apart">The pixels that differ more than by rounding.</param>
/// <param name="Rounded">The pixels that differ by one step in some of their channels, and by no more in any.</param>
readonly record struct PixelComparison(int Apart, int Rounded)
{
    const int BytesPerPixel = 4;

    public bool IsExact => Apart == 0 && Rounded == 0;

    public bool IsRoundingOnly => Apart == 0 && Rounded > 0;

    /// <summary>Compares two opaque pictures, which differ everywhere where they are not of one size.</summary>
    public static PixelComparison Of(SKBitmap a, SKBitmap b)
    {
        if (a.Width != b.Width || a.Height != b.Height)
            return new PixelComparison(Math.Max(a.Width * a.Height, b.Width * b.Height), 0);

        var left = a.GetPixelSpan();
        var right = b.GetPixelSpan();
        var (apart, rounded) = (0, 0);
        for (var row = 0; row < a.Height; row++)
        {
            var one = left.Slice(row * a.RowBytes, a.Width * BytesPerPixel);
            var other = right.Slice(row * b.RowBytes, b.Width * BytesPerPixel);
            for (var x = 0; x < one.Length; x += BytesPerPixel)
            {
                var steps = 0;
                for (var channel = x; channel < x + BytesPerPixel; channel++)
                    steps = Math.Max(steps, Math.Abs(one[channel] - other[channel]));

                rounded += steps == 1 ? 1 : 0;
                apart += steps > 1 ? 1 : 0;
            }
        }

        return new PixelComparison(apart, rounded);
    }
}
