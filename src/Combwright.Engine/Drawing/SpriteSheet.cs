using SkiaSharp;

namespace Combwright.Engine.Drawing;

/// <summary>Cuts a sheet of equal cells into sprites of their own, as the frames of an animation.</summary>
public static class SpriteSheet
{
    /// <summary>The cells from the top-left, row by row.</summary>
    public static Sprite[] Cells(Sprite sheet, int columns, int rows)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(columns, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(rows, 1);
        var cell = sheet.Size / new Vector2(columns, rows);
        return [.. Enumerable.Range(0, columns * rows).Select(index => Cell(sheet, cell, index % columns, index / columns))];
    }

    static Sprite Cell(Sprite sheet, Vector2 cell, int column, int row) =>
        new($"{sheet.Name}[{column},{row}]", cell, (canvas, area) =>
        {
            canvas.Save();
            canvas.ClipRect(SKRect.Create(area.X, area.Y));
            canvas.Scale(area.X / cell.X, area.Y / cell.Y);
            canvas.Translate(-column * cell.X, -row * cell.Y);
            sheet.Paint(canvas, sheet.Size);
            canvas.Restore();
        });
}
