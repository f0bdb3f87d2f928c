/*
 * Checks the order of SDL video drivers that VideoDrivers.Order gives for the drivers at hand and
 * the environment. Null is expected where nothing is to be changed: a Wayland display is named,
 * the player chose a driver, or there is no Wayland driver.
 */
using Combwright.Desktop;

namespace Combwright.Tests.Desktop;

public sealed class VideoDriversTests
{
    const string Linux = "wayland x11 kmsdrm offscreen dummy evdev";

    /// <summary>
    /// Otherwise wayland is dropped, x11 comes first and the rest keep their places, so "wayland
    /// kmsdrm x11 dummy" gives "x11,kmsdrm,dummy".
    /// </summary>
    [Theory]
    [InlineData("an X11 login, a remote display or a virtual screen", Linux, "DISPLAY=:0", "x11,kmsdrm,offscreen,dummy,evdev")]
    [InlineData("no display at all", Linux, "", "x11,kmsdrm,offscreen,dummy,evdev")]
    [InlineData("a Wayland display left empty", Linux, "WAYLAND_DISPLAY=", "x11,kmsdrm,offscreen,dummy,evdev")]
    [InlineData("SDL's order with X11 after another", "wayland kmsdrm x11 dummy", "DISPLAY=:0", "x11,kmsdrm,dummy")]
    [InlineData("a Wayland session", Linux, "WAYLAND_DISPLAY=wayland-0 DISPLAY=:0", null)]
    [InlineData("a player who chose a driver", Linux, "SDL_VIDEO_DRIVER=wayland DISPLAY=:0", null)]
    [InlineData("a player who chose one by its older name", Linux, "SDL_VIDEODRIVER=wayland", null)]
    [InlineData("a system without Wayland", "windows offscreen dummy", "", null)]
    public void Wayland_is_tried_only_where_a_Wayland_display_is_named(string where, string available, string variables, string? order)
    {
        // "WAYLAND_DISPLAY=" splits into a name and an empty value, so that case differs from an
        // unset variable, which reads as null.
        var environment = Words(variables).Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.True(VideoDrivers.Order(Words(available), environment.GetValueOrDefault) == order, where);
    }

    static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
