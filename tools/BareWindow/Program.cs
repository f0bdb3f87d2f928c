/*
 * Reads the options and opens the bare window; the result of Window.Run becomes the exit code.
 */
using BareWindow;
using Benchmarks;

if (args.Contains("--help"))
{
    Console.WriteLine("""
        Opens the bare window that the benchmarks set beside the game: one cleared frame, and nothing more.

          bare-window [--size WxH] [--draw]   asked to, it draws one texture over the frame
          bare-window [--size WxH] --redraw N   shows a window-sized texture anew N times a second
        """);
    return 0;
}

var (width, height) = Options.Size(args);
// Without --redraw the rate is 0, and the window idles after its first frame.
var redraw = Options.Value(args, "--redraw") is { } rate ? int.Parse(rate, System.Globalization.CultureInfo.InvariantCulture) : 0;
return Window.Run(width, height, draws: args.Contains("--draw"), redraw);
