using System.Globalization;

namespace Combwright.Game.Foundation.Util;

public sealed partial class Util
{
    const int SecondsPerHour = 3600;
    const int SecondsPerMinute = 60;
    const long Thousand = 1000;
    const long Million = 1_000_000;

    public static string? FirstCharToUpper(string? str) => str switch
    {
        null => null,
        { Length: < 2 } => str.ToUpper(CultureInfo.CurrentCulture),
        _ => char.ToUpper(str[0], CultureInfo.CurrentCulture) + str[1..],
    };

    /// <summary>"mm:ss", or "h:mm:ss" from an hour on, with every part two digits at least.</summary>
    public static string GetTimeTextFromSeconds(float timeInSeconds)
    {
        var s = (long)Math.Floor(timeInSeconds);
        var hours = s >= SecondsPerHour ? $"{Part(s / SecondsPerHour)}:" : "";
        return $"{hours}{Part(s % SecondsPerHour / SecondsPerMinute)}:{Part(s % SecondsPerMinute)}";

        static string Part(long value) => value.ToString("00", CultureInfo.CurrentCulture);
    }

    public static string KiloFormat(long num) => num switch
    {
        >= 100 * Million => Format(num / Million, "#,0") + "M",
        >= 10 * Million => Format(num / Million, "0.#") + "M",
        >= 100 * Thousand => Format(num / Thousand, "#,0") + "K",
        >= 10 * Thousand => Format(num / Thousand, "0.#") + "K",
        _ => Format(num, "#,0"),
    };

    /// <summary>A count for a small label: whole below ten thousand, then in thousands or millions with one decimal at most.</summary>
    public static string FormatNumber(long num, bool includeSuffix)
    {
        var (text, suffix) = num switch
        {
            < 10 * Thousand => (Format(num, "#,0"), ""),
            < 100 * Thousand => (Format(num / (double)Thousand, "0.#"), " K"),
            < Million => (FormatNumber(num / Thousand, false), " K"),

            // Passed on in thousands, this range would read as a thousand times too much.
            < 10 * Million => (Format(num / (double)Million, "0.##"), " M"),
            _ => (FormatNumber(num / Thousand, false), " M"),
        };
        return includeSuffix ? text + suffix : text;
    }

    static string Format(double value, string format) => value.ToString(format, CultureInfo.CurrentCulture);
}
