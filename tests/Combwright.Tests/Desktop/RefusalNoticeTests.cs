/*
 * Checks when RefusalNotice asks for a box besides its other message, given whether the error
 * output is a terminal, the environment, the arguments and whether this system needs a display
 * variable. Each case writes the variables and arguments as one line of words, which Words cuts up
 * before WantsBox judges them.
 */
using Combwright.Desktop;

namespace Combwright.Tests.Desktop;

public sealed class RefusalNoticeTests
{
    [Theory]
    [InlineData("a desktop launcher", false, "DISPLAY=:0", "", true)]
    [InlineData("a Wayland launcher", false, "WAYLAND_DISPLAY=wayland-0", "", true)]
    [InlineData("another system, which needs no display variable", false, "", "", true, false)]
    [InlineData("a terminal", true, "DISPLAY=:0", "", false)]
    [InlineData("a build machine", false, "DISPLAY=:0 CI=true", "", false)]
    [InlineData("a script that counts frames", false, "DISPLAY=:0", "--scene Main --frames 60", false)]
    [InlineData("a script that counts frames, in one word", false, "DISPLAY=:0", "--frames=60", false)]
    [InlineData("a run with a look-alike option", false, "DISPLAY=:0", "--framesx", true)]
    [InlineData("a script that wants a picture", false, "DISPLAY=:0", "--screenshot out.png", false)]
    [InlineData("no display", false, "", "", false)]
    [InlineData("SDL told to draw nowhere", false, "DISPLAY=:0 SDL_VIDEO_DRIVER=dummy", "", false)]
    [InlineData("CI switched off", false, "DISPLAY=:0 CI=false", "--verbose", true)]
    public void A_refusal_is_also_boxed_only_for_a_player_without_a_terminal(
        string startedFrom, bool errorIsTerminal, string variables, string args, bool boxed, bool needsDisplayVariable = true)
    {
        // "DISPLAY=:0 CI=true" becomes two entries and an empty text none. A word without "=" or a
        // name given twice would throw here, before anything is checked.
        var environment = Words(variables).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        // A name that is not in the dictionary reads as null, just as an unset variable does, so
        // the real environment is not consulted.
        var wants = RefusalNotice.WantsBox(errorIsTerminal, environment.GetValueOrDefault, Words(args), needsDisplayVariable);

        Assert.True(wants == boxed, startedFrom);
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
