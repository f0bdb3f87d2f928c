/*
 * Captures a small scene to a picture file, then decodes it and checks its place, size, colours
 * and transparency at chosen pixels.
 */
using Combwright.Legacy.Foundation.Util;
using SkiaSharp;

namespace Combwright.Tests.Legacy.Foundation;

public sealed class CameraCaptureTests
{
    [Fact]
    public void A_capture_is_a_png_whose_background_is_transparent_and_whose_name_cannot_leave_its_folder()
    {
        CameraCapture? capture = null;
        var red = Color.Hex(0xFF6B6B);
        using var game = TestGame.With(() =>
        [
            new SceneObject("Capture", capture = new CameraCapture { filename = "../../save/prefs" }).Holding(
                new SceneObject("Board Camera", new Camera()).At(0, 0, -10)),
            new SceneObject("Piece", new Image { Color = red }).Sized(2, 2).At(-1, 0),
            new SceneObject("Ghost", new Image { Color = Color.White.WithAlpha(0.5f) }).Sized(2, 2).At(2, 0),
        ], new Setup { Size = new(200, 200) });

        capture!.BeginCaptureOneFrame();
        game.Step(12);

        var folder = Path.Combine(App.Host.DataFolder, "BoardScreenshots");
        // The file name climbs two folders up, yet the only file must lie directly in the
        // screenshots folder.
        var file = Assert.Single(Directory.GetFiles(folder));
        Assert.Equal(capture.LastPath, file);
        using var picture = SKBitmap.Decode(file);
        Assert.Equal((200, 200), (picture.Width, picture.Height));
        Assert.Equal(0, picture.GetPixel(5, 5).Alpha);
        // The red piece is centred at -1, which PixelX turns into 100 - 17.6, so column 82.
        Assert.Equal(new SKColor(0xFF, 0x6B, 0x6B, 0xFF), picture.GetPixel(PixelX(-1), 100));
        var ghost = picture.GetPixel(PixelX(2), 100);
        // Half of 255 is 127.5, hence the narrow range. The colour must stay near full white:
        // blending with the clear background would have darkened it.
        Assert.InRange(ghost.Alpha, 126, 129);
        Assert.True(ghost.Red > 250 && ghost.Green > 250 && ghost.Blue > 250);
        Assert.False(capture.mainCamera!.Owner.Active);

        // The main camera's half height is 5.68 units over 200 pixels.
        static int PixelX(float x) => (int)(100 + x * 100 / 5.68f);
    }
}
