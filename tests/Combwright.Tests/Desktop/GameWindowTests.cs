using Combwright.Desktop;

namespace Combwright.Tests.Desktop;

public sealed class GameWindowTests
{
    // What SDL says of an X display of 8-bit colour, of a display that is not there, and of none named.
    [Theory]
    [InlineData("Palettized video modes are no longer supported", "the display's colour depth is not one that the game can draw on.")]
    [InlineData("No available video device", "there is no display to open a window on.")]
    [InlineData("", "there is no display to open a window on.")]
    [InlineData(null, "there is no display to open a window on.")]
    public void A_display_that_cannot_be_drawn_on_is_told_from_one_that_is_not_there(string? said, string told) =>
        Assert.Equal(told, GameWindow.NoDisplay(said));
}
