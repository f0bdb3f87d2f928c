using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Combwright.Desktop;

namespace Combwright.Tests.Desktop;

public sealed class LogLineTests
{
    [Fact]
    public void The_window_check_finds_the_games_own_errors_and_no_line_of_a_library()
    {
        var ownError = new Regex(WindowCheckLine("own_error").Match(File.ReadAllText(WindowCheck())).Groups[1].Value);

        Assert.Matches(ownError, Launcher.Printed(LogLevel.Error, "Scene Main threw", verbose: false));
        Assert.DoesNotMatch(ownError, "error: XDG_RUNTIME_DIR is invalid or not set in the environment.");
        Assert.DoesNotMatch(ownError, Launcher.Printed(LogLevel.Warning, "The save was set aside", verbose: false));
        Assert.DoesNotMatch(ownError, Launcher.Printed(LogLevel.Info, "error: as the game's log words it", verbose: true));
    }

    [Fact]
    public void The_window_check_looks_for_the_line_that_the_game_writes_when_the_window_shows_its_picture() =>
        Assert.Equal(Launcher.ShownAsDrawn, WindowCheckLine("shown_as_drawn").Match(File.ReadAllText(WindowCheck())).Groups[1].Value);

    static string WindowCheck([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".ci", "window-check"));

    static Regex WindowCheckLine(string name) => new($"^{name}='([^']+)'$", RegexOptions.Multiline);
}
