/*
 * Keeps the window check under .ci in step with what the game logs. WindowCheckValue reads a
 * pattern by name from the check's own text, and the tests try it on lines from a running test
 * game or from the methods that word them. When one side's wording changes and the other's does
 * not, a test here fails.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Combwright.Desktop;
using Combwright.Game.Puzzle.Board;

namespace Combwright.Tests.Desktop;

public sealed class LogLineTests
{
    [Fact]
    public void The_window_check_finds_the_games_own_errors_and_no_line_of_a_library()
    {
        var ownError = WindowCheckPattern("own_error");

        Assert.Matches(ownError, Launcher.Printed(LogLevel.Error, "Scene Main threw", verbose: false));
        // This library line begins with "error:" too, so the pattern has to rest on more than that
        // word.
        Assert.DoesNotMatch(ownError, "error: XDG_RUNTIME_DIR is invalid or not set in the environment.");
        Assert.DoesNotMatch(ownError, Launcher.Printed(LogLevel.Warning, "The save was set aside", verbose: false));
        Assert.DoesNotMatch(ownError, Launcher.Printed(LogLevel.Info, "error: as the game's log words it", verbose: true));
    }

    [Fact]
    public void The_window_check_looks_for_the_line_that_the_game_writes_when_the_window_shows_its_picture() =>
        Assert.Equal(Launcher.ShownAsDrawn, WindowCheckValue("shown_as_drawn"));

    [Fact]
    public void The_window_checks_hands_win_a_level_by_the_places_that_the_game_logs()
    {
        // The check counts the screens of the road by the banner that each asks for once it stands.
        using var game = TestGame.Launch();
        game.PlayUntilShown(SceneNames.Title);
        Assert.Contains(game.LogLines, line => Logged("banner_line")(line));

        game.OpenLevel(1, 1);

        // As the check does: press where the log says, and carry the anchor from where it is lifted to over its slot.
        var fields = WindowCheckPattern("ready_fields");
        // ToList fixes the ready lines before the drags make the game log more.
        var ready = game.LogLines.Where(Logged("ready_line")).ToList();
        Assert.Equal(TileRegion.instance.pieces.Count, ready.Count);
        foreach (var line in ready)
        {
            // Group 0 is the whole match and is skipped. The other six are x and y of the press,
            // of the lifted anchor and of the slot.
            var place = fields.Match(line).Groups.Values.Skip(1).Select(group => int.Parse(group.Value, CultureInfo.InvariantCulture)).ToArray();
            var (press, lifted, slot) = (WindowPixel(place[0], place[1]), WindowPixel(place[2], place[3]), WindowPixel(place[4], place[5]));
            // The pointer travels as far as the anchor has to. With the anchor lifted at (100,
            // 300) and its slot at (160, 500), it moves by (60, 200) from wherever it pressed.
            game.Drag(press, press + slot - lifted);
            game.Play(1);
        }

        game.Play(2);
        Assert.Equal(ready.Count, game.LogLines.Count(Logged("landed_line")));
        Assert.Contains(game.LogLines, line => Logged("won_line")(line));
    }

    [Fact]
    public void The_window_check_reads_how_far_the_bodies_came_and_how_many_frames_were_drawn_in_part()
    {
        using var game = TestGame.Launch("SideScrollerGallery");
        game.Play(3);
        var moved = WindowCheckPattern("moved_line");
        // Words are later counted within the matched text, so anything before the match in a line
        // does not shift them.
        var travelled = game.LogLines.Select(line => moved.Match(line)).Where(found => found.Success).ToList();
        Assert.NotEmpty(travelled);

        // The check reads the fourth word of a body's line, and the second and seventh of a painter's.
        Assert.True(double.Parse(Word(travelled[^1].Value, 4), CultureInfo.InvariantCulture) > 0);
        var shown = WindowCheckPattern("shown_line").Match(FrameTally.Describe(48, TimeSpan.FromSeconds(1.01), 3, 0.04, TimeSpan.FromMilliseconds(0.8)));
        Assert.True(shown.Success);
        // The 48 and the 3 given to Describe must come back as the second and seventh words.
        Assert.Equal(("48", "3"), (Word(shown.Value, 2), Word(shown.Value, 7)));
    }

    static Func<string, bool> Logged(string name)
    {
        var pattern = WindowCheckPattern(name);
        return line => pattern.IsMatch(line);
    }

    /// <summary>
    /// Logged places count y down from the top, while the test's pointer counts up from the bottom:
    /// in a window 720 high, 100 becomes 620.
    /// </summary>
    static Vector2 WindowPixel(int x, int y) => new(x, Display.Size.Y - y);

    /// <summary>
    /// Words count from 1 and are split at single spaces, so a double space would shift the ones
    /// after it.
    /// </summary>
    static string Word(string line, int number) => line.Split(' ')[number - 1];

    static Regex WindowCheckPattern(string name) => new(WindowCheckValue(name));

    /// <summary>
    /// A value stands alone on its line as name='value'. A missing or empty one throws, because an
    /// empty pattern would match every line.
    /// </summary>
    static string WindowCheckValue(string name) =>
        new Regex($"^{name}='([^']+)'$", RegexOptions.Multiline).Match(File.ReadAllText(WindowCheck())).Groups[1].Value is { Length: > 0 } value
            ? value
            : throw new InvalidOperationException($"The window check names no {name}.");

    /// <summary>
    /// The compiler fills in this source's path, and three folders up from its own is the root that
    /// holds .ci. The sources must therefore still lie where they were compiled.
    /// </summary>
    static string WindowCheck([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "..", "..", "..", ".ci", "window-check"));
}
