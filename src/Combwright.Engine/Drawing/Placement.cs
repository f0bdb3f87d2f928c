namespace Combwright.Engine.Drawing;

/// <summary>How a graphic's own units land on the display in this frame.</summary>
/// <param name="PixelsPerUnit">The resolution to paint at: exact while the size holds, near enough while it changes.</param>
/// <param name="KeepsSize">Whether the size is that of the frame before, so that the picture may lie on whole pixels.</param>
readonly record struct Placement(Matrix3x2 ToScreen, Vector2 PixelsPerUnit, bool KeepsSize, Color Tint, Rect Clip)
{
    public Raster Rasterise(Sprite? sprite, Vector2 area) => sprite is null ? default : Raster.Of(sprite, area, PixelsPerUnit);
}
