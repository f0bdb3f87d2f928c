using SkiaSharp;

namespace Combwright.Legacy.Foundation.Util;

/// <summary>
/// Photographs what a camera sees twice, over black and over white, and from the difference works out a picture whose
/// background is transparent while soft edges and glows keep their partial cover.
/// </summary>
public abstract class ScreenshotRecorder : Component
{
    public Camera? mainCamera;
    public Camera? blackCamera;
    public Camera? whiteCamera;
    public SKBitmap? blackTexture;
    public SKBitmap? whiteTexture;
    public SKBitmap? outputTexture;
    public string folderName = "";
    public int videoFrame;
    public int frameRate = 30;

    /// <summary>Makes the two off-screen cameras under this object, to be aimed as the main camera is.</summary>
    protected void CreateBackdropCameras()
    {
        blackCamera = Backdrop("BlackCamera", Color.Black);
        whiteCamera = Backdrop("WhiteCamera", Color.White);

        Camera Backdrop(string name, Color background)
        {
            var camera = new Camera { IsOffScreen = true, Background = background };
            Stage.Add(new SceneObject(name, camera), Owner);
            return camera;
        }
    }

    /// <summary>Renders both backdrops and derives <see cref="outputTexture"/>.</summary>
    protected void RenderTransparent()
    {
        if (mainCamera is null || blackCamera is null || whiteCamera is null)
            return;

        foreach (var backdrop in (Camera[])[blackCamera, whiteCamera])
            Aim(backdrop, mainCamera);

        blackTexture?.Dispose();
        whiteTexture?.Dispose();
        outputTexture?.Dispose();
        blackTexture = Snapshot.Of(blackCamera);
        whiteTexture = Snapshot.Of(whiteCamera);
        outputTexture = Unmix(blackTexture, whiteTexture);
    }

    protected override void OnDestroy()
    {
        blackTexture?.Dispose();
        whiteTexture?.Dispose();
        outputTexture?.Dispose();
    }

    static void Aim(Camera backdrop, Camera main)
    {
        backdrop.Transform.Position = main.Transform.Position;
        (backdrop.IsOrthographic, backdrop.Size, backdrop.FieldOfView, backdrop.LayerMask) =
            (main.IsOrthographic, main.Size, main.FieldOfView, main.LayerMask);
    }

    // Over black a pixel shows a·c, over white a·c + 1 − a: their difference gives the cover a, and the black one the colour.
    static SKBitmap Unmix(SKBitmap onBlack, SKBitmap onWhite)
    {
        var output = new SKBitmap(onBlack.Width, onBlack.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var y = 0; y < onBlack.Height; y++)
        {
            for (var x = 0; x < onBlack.Width; x++)
            {
                var (b, w) = (onBlack.GetPixel(x, y), onWhite.GetPixel(x, y));
                var uncovered = (w.Red - b.Red + w.Green - b.Green + w.Blue - b.Blue) / 3f;
                var alpha = (byte)Math.Clamp(MathF.Round(byte.MaxValue - uncovered), 0, byte.MaxValue);
                output.SetPixel(x, y, alpha == 0 ? SKColors.Transparent : new SKColor(Undo(b.Red), Undo(b.Green), Undo(b.Blue), alpha));

                byte Undo(byte channel) => (byte)Math.Min(byte.MaxValue, MathF.Round(channel * (float)byte.MaxValue / alpha));
            }
        }

        return output;
    }
}
