/*
 * Sends a running game one resize event with a reported density, steps a frame and checks
 * Display.Dpi: 144 passes unchanged, while zero, a negative number, NaN and infinity are replaced
 * by the standard density.
 */
namespace Combwright.Tests.Engine.Platform;

public sealed class DisplayTests
{
    [Theory]
    [InlineData(144f, 144f)]
    [InlineData(0f, HostEvent.Resized.StandardDpi)]
    [InlineData(-1f, HostEvent.Resized.StandardDpi)]
    [InlineData(float.NaN, HostEvent.Resized.StandardDpi)]
    [InlineData(float.PositiveInfinity, HostEvent.Resized.StandardDpi)]
    public void A_density_that_the_system_cannot_tell_reads_as_the_standard_one(float told, float taken)
    {
        using var game = TestGame.With(() => []);
        game.Send(new HostEvent.Resized(1000, 2000, told));
        game.Step();

        Assert.Equal(taken, Display.Dpi);
        Assert.True(float.IsFinite(Util.GetDevicWidthInches()));
    }
}
