using SDL;

namespace Combwright.Desktop;

/// <summary>
/// A buffer of the window's own that the renderer draws into and that keeps the picture from frame to frame, of which only
/// the boxes drawn need be shown: the back buffer of a driver that copies parts of it to the front, or the window's surface
/// under SDL's software renderer.
/// </summary>
unsafe interface IWindowBuffer
{
    /// <summary>Whether the buffer is known to be of the size of a picture, and so to keep what was drawn of it.</summary>
    bool Fits(PixelBox screen);

    /// <summary>Lets the buffer be made anew at the window's size, for a picture to be drawn into it whole.</summary>
    void Refit(SDL_Renderer* renderer);

    /// <summary>Shows a picture drawn whole into the buffer, once the renderer has sent the driver all of it.</summary>
    void ShowWhole(SDL_Renderer* renderer, PixelBox screen);

    /// <summary>Shows these boxes of the buffer, which fits the picture, once the renderer has sent the driver what it drew.</summary>
    void Show(IReadOnlyList<PixelBox> boxes);

    /// <summary>
    /// The one box that a frame's boxes are shown in, so that they show together: boxes shown one after another would show
    /// a piece that jumps in both places for a moment. It costs little more, as the boxes of a frame lie close together or
    /// are few and small; boxes far apart make a frame that changes so much anyway that it is shown nearly whole.
    /// </summary>
    static PixelBox Together(IReadOnlyList<PixelBox> boxes, PixelBox screen)
    {
        var together = new PixelBox(0, 0, 0, 0);
        foreach (var box in boxes)
            together = together.Union(box);

        return together.Intersection(screen);
    }
}
