/*
 * Reads options straight from the argument array, with no check for unknown names.
 */
namespace Benchmarks;

/// <summary>The few options that the benchmarks take.</summary>
static class Options
{
    static readonly (int, int) DefaultSize = (540, 960);

    /// <summary>
    /// Null both for a name not given and for one with nothing after it; of a repeated name the
    /// first counts.
    /// </summary>
    public static string? Value(string[] args, string name) => args.SkipWhile(arg => arg != name).Skip(1).FirstOrDefault();

    public static (int Width, int Height) Size(string[] args) =>
        Value(args, "--size") is { } text
            ? text.Split('x') is [var width, var height] && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0
                ? (w, h)
                : throw new ArgumentException($"--size takes a width and a height, as in 540x960, not {text}.")
            : DefaultSize;
}
