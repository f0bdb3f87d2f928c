namespace Combwright.Engine.Drawing;

/// <summary>How a graphic's own units land on the display in this frame.</summary>
/// <param name="PixelsPerUnit">The resolution to paint at: exact at rest, near enough while the size changes.</param>
readonly record struct Placement(Matrix3x2 ToScreen, Vector2 PixelsPerUnit, bool IsAtRest, Color Tint, Rect Clip)
{
    public Raster Rasterise(Sprite? sprite, Vector2 area) => sprite is null ? default : Raster.Of(sprite, area, PixelsPerUnit);
}
