using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Combwright.Desktop;

namespace Combwright.Tests.Desktop;

public sealed partial class LogLineTests
{
    [Fact]
    public void The_window_check_finds_the_games_own_errors_and_no_line_of_a_library()
    {
        var ownError = new Regex(WindowCheckPattern().Match(File.ReadAllText(WindowCheck())).Groups[1].Value);

        Assert.Matches(ownError, Launcher.Printed(LogLevel.Error, "Scene Main threw", verbose: false));
        Assert.DoesNotMatch(ownError, "error: XDG_RUNTIME_DIR is invalid or not set in the environment.");
        Assert.DoesNotMatch(ownError, Launcher.Printed(LogLevel.Warning, "The save was set aside", verbose: false));
        Assert.DoesNotMatch(ownError, Launcher.Printed(LogLevel.Info, "error: as the game's log words it", verbose: true));
    }

    static string WindowCheck([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".ci", "window-check"));

    [GeneratedRegex("^own_error='([^']+)'$", RegexOptions.Multiline)]
    private static partial Regex WindowCheckPattern();
}
