using SDL;

namespace Combwright.Desktop;

/// <summary>Tells why the game will not start: on standard error, and in a box for a player who has no terminal.</summary>
static class RefusalNotice
{
    const string Title = "Combwright";

    // With one of these, SDL has no screen to put a box on, and may not say so before it blocks.
    static readonly string[] HeadlessDrivers = ["dummy", "offscreen", "evdev"];

    // Runs that a script makes, which nobody is there to answer.
    static readonly string[] ScriptedOptions = ["--frames", "--screenshot"];

    public static void Tell(string line, string[] args)
    {
        Console.Error.WriteLine(line);
        var needsDisplayVariable = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
        if (WantsBox(!Console.IsErrorRedirected, Environment.GetEnvironmentVariable, args, needsDisplayVariable))
            ShowBox(line);
    }

    /// <summary>
    /// Whether the line also needs a box: not where a terminal shows it already, and never where a box could wait for an
    /// answer that no one gives (a build machine, a script, no display).
    /// </summary>
    internal static bool WantsBox(
        bool errorIsTerminal, Func<string, string?> variable, IEnumerable<string> args, bool needsDisplayVariable)
    {
        if (errorIsTerminal || IsSet(variable("CI")) || args.Any(IsScripted))
            return false;

        if (HeadlessDrivers.Contains(variable("SDL_VIDEO_DRIVER")?.Trim().ToLowerInvariant()))
            return false;

        return !needsDisplayVariable || IsSet(variable("DISPLAY")) || IsSet(variable("WAYLAND_DISPLAY"));
    }

    static bool IsScripted(string arg) =>
        ScriptedOptions.Any(option => arg.StartsWith(option, StringComparison.Ordinal) && arg[option.Length..] is "" or ['=' or ':', ..]);

    static bool IsSet(string? value) =>
        !string.IsNullOrWhiteSpace(value) && value.Trim().ToLowerInvariant() is not ("0" or "false" or "no");

    // A box that cannot be shown is no reason to fail again: the line is on standard error all the same.
    static unsafe void ShowBox(string line) =>
        SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, line, null);
}
