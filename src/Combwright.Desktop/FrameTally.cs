using System.Diagnostics;
using System.Globalization;

namespace Combwright.Desktop;

/// <summary>Counts the frames shown and how much of the display each drew, and says so in the diagnostic log once a second.</summary>
sealed class FrameTally
{
    /// <summary>The start of the line, which the benchmarks read.</summary>
    public const string Line = "SdlPainter::Shown";

    static readonly long Period = Stopwatch.Frequency;

    long since = Stopwatch.GetTimestamp();
    int shown;
    int whole;
    double drawnShare;
    TimeSpan painting;

    public void Count(Damage damage, TimeSpan spent)
    {
        shown++;
        painting += spent;
        whole += damage.IsWhole ? 1 : 0;
        drawnShare += damage.Share;

        var now = Stopwatch.GetTimestamp();
        if (now - since < Period)
            return;

        Log.Info(Describe(shown, Stopwatch.GetElapsedTime(since, now), whole, drawnShare / shown, painting / shown));
        (since, shown, whole, drawnShare, painting) = (now, 0, 0, 0, TimeSpan.Zero);
    }

    /// <summary>The line for so many frames shown over a while, of which so many were drawn whole.</summary>
    internal static string Describe(int shown, TimeSpan over, int whole, double share, TimeSpan painting) =>
        string.Create(CultureInfo.InvariantCulture, $"{Line} {shown} frames in {over.TotalSeconds:0.00} s, {whole} drawn whole, " +
            $"{share * 100:0.0} % of the display drawn a frame, {painting.TotalMilliseconds:0.00} ms to paint one");
}
