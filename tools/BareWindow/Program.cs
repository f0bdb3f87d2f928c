using BareWindow;
using Benchmarks;

if (args.Contains("--help"))
{
    Console.WriteLine("""
        Opens the bare window that the benchmarks set beside the game: one cleared frame, and nothing more.

          bare-window [--size WxH] [--draw]   asked to, it draws one texture over the frame
        """);
    return 0;
}

var (width, height) = Options.Size(args);
return Window.Run(width, height, draws: args.Contains("--draw"));
