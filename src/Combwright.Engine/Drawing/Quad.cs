namespace Combwright.Engine.Drawing;

/// <summary>One parallelogram on the display, in pixels from its bottom-left corner.</summary>
/// <param name="Raster">What fills it; without a sprite, plain colour.</param>
/// <param name="Origin">Where the picture's bottom-left corner goes; <paramref name="Across"/> and <paramref name="Up"/> are its sides.</param>
/// <param name="Window">The part of the picture shown, as fractions from its bottom-left corner.</param>
public readonly record struct Quad(Raster Raster, Vector2 Origin, Vector2 Across, Vector2 Up, Rect Window, Color Tint, Rect Clip);
