using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>
/// Which of SDL's video drivers a window tries, and in what order. SDL tries Wayland first wherever its library is
/// installed, and that library prints an error of its own when it finds no session: on an X11 login, a remote display or
/// a virtual screen, every start would print one. So Wayland is asked for only where a Wayland display is named.
/// </summary>
static class VideoDrivers
{
    const string Wayland = "wayland";
    const string X11 = "x11";

    // SDL's own variable, under its current name and its older one; whoever sets either gets what they asked for.
    static readonly string[] ChoiceVariables = ["SDL_VIDEO_DRIVER", "SDL_VIDEODRIVER"];

    /// <summary>Tells SDL the order to try its drivers in. Call it before SDL starts its video.</summary>
    public static void Choose()
    {
        var available = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).OfType<string>().ToArray();
        if (Order(available, Environment.GetEnvironmentVariable) is { } order)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, order);
    }

    /// <summary>The drivers to try, in order, or null where SDL's own order stands.</summary>
    /// <param name="available">SDL's drivers, in the order that it would try them.</param>
    /// <param name="variable">Reads a variable of the environment.</param>
    public static string? Order(IReadOnlyList<string> available, Func<string, string?> variable)
    {
        if (ChoiceVariables.Any(name => !string.IsNullOrWhiteSpace(variable(name))))
            return null;

        if (!available.Contains(Wayland) || !string.IsNullOrWhiteSpace(variable("WAYLAND_DISPLAY")))
            return null;

        var rest = available.Where(driver => driver is not (Wayland or X11));
        return string.Join(',', available.Contains(X11) ? rest.Prepend(X11) : rest);
    }
}
