/*
 * Turns the screen's aspect ratio into a camera size and a published area in world units. OnCreate
 * derives the accepted ratios once and calls Fit; OnFrame calls Fit again when the display size
 * differs from the one Fit last stored. The published width and height follow the ratio clamped to
 * the range, while the camera size follows the real one where the screen is too narrow for it.
 */
namespace Combwright.Game.Foundation.Util;

/// <summary>Fits the camera on its object to the screen within a range of design sizes, and publishes what it shows.</summary>
public class CCamera : Component
{
    // Design pixels per world unit, counted over a half size.
    const float HalfPixelsPerUnit = 200;

    public bool landscape;
    public float minWidth;
    public float minHeight;
    public float maxWidth;
    public float maxHeight;
    public float virtualWidth;
    public float virtualHeight;
    public int screenWidth;
    public int screenHeight;
    public float aspect;
    public Camera? cam;
    public bool matchWidth;

    /// <summary>Half the visible width, in world units.</summary>
    public float width;

    /// <summary>Half the visible height, in world units.</summary>
    public float height;

    public float minAspect;
    public float maxAspect;
    public Action? onScreenSizeChanged;

    public float GetWidth() => width;

    public float GetHeight() => height;

    protected override void OnCreate()
    {
        cam = Find<Camera>();
        // Equal design widths pin the width and let the height follow the ratio; otherwise
        // minHeight is pinned.
        matchWidth = minWidth == maxWidth;
        (minAspect, maxAspect) = landscape
            ? (minWidth / Math.Min(minHeight, maxHeight), maxWidth / Math.Max(minHeight, maxHeight))
            : (minHeight / Math.Max(minWidth, maxWidth), maxHeight / Math.Min(minWidth, maxWidth));
        Fit();
    }

    protected override void OnFrame()
    {
        if (Display.Width != screenWidth || Display.Height != screenHeight)
            Fit();
    }

    void Fit()
    {
        (screenWidth, screenHeight) = (Display.Width, Display.Height);
        aspect = landscape ? (float)screenWidth / screenHeight : (float)screenHeight / screenWidth;
        // Needs minAspect no greater than maxAspect, since Math.Clamp throws otherwise.
        var c = Math.Clamp(aspect, minAspect, maxAspect);
        float size;
        if (landscape)
        {
            if (matchWidth)
                (width, height) = (minWidth / HalfPixelsPerUnit, minWidth / HalfPixelsPerUnit / c);
            else
                (height, width) = (minHeight / HalfPixelsPerUnit, c * minHeight / HalfPixelsPerUnit);

            size = aspect < minAspect ? width / aspect : height;
        }
        else
        {
            if (matchWidth)
                (width, height) = (minWidth / HalfPixelsPerUnit, c * minWidth / HalfPixelsPerUnit);
            else
                (height, width) = (minHeight / HalfPixelsPerUnit, minHeight / HalfPixelsPerUnit / c);

            // Beyond maxAspect the view grows taller so that the width still fits: with widths of
            // 800, maxAspect 2 and an 800 by 2000 screen, width is 4, height 8 and size 2.5 * 4 =
            // 10.
            size = aspect < maxAspect ? height : aspect * width;
        }

        cam?.Size = size;
        virtualHeight = size * HalfPixelsPerUnit;
        virtualWidth = landscape ? virtualHeight * aspect : virtualHeight / aspect;
        // OnCreate reaches this too, so a handler added later misses the first fit.
        onScreenSizeChanged?.Invoke();
    }
}
