namespace Combwright.Content.Art;

/// <summary>The gems of the level selection: a passed level, the next one to play, and a locked one.</summary>
public static class LevelGems
{
    public static readonly Sprite Passed = Gems.Plain(Palette.Passed);

    public static readonly Sprite Current = Gems.Plain(Palette.Accent);

    public static readonly Sprite Locked = new(nameof(Locked), new Vector2(HexGrid.CellWidth, HexGrid.CellHeight), (canvas, size) =>
    {
        canvas.Fill(Brush.Hexagon(size / 2, HexGrid.Edge - 1.5f), Palette.Chip.WithAlpha(0.55f));
        canvas.Stroke(Brush.Hexagon(size / 2, HexGrid.Edge - 3), Palette.Quiet.WithAlpha(0.5f), 2);
        using var restore = new SkiaSharp.SKAutoCanvasRestore(canvas);
        var icon = Icons.Lock;
        const float IconSize = 30;
        canvas.Translate((size.X - IconSize) / 2, (size.Y - IconSize) / 2);
        canvas.Scale(IconSize / icon.Size.X);
        icon.Paint(canvas, icon.Size);
    });
}
