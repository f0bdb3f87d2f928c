/*
 * Lays out a world's levels as cards in a grid and returns the page as PNG bytes. DrawPng owns the
 * drawing objects and moves the canvas to each card; DrawCard parses and solves the level and
 * gathers a colour for each cell; DrawCentred paints those cells into the board or tray area. The
 * paint is shared, so its colour must be set before each drawing step.
 */
using LevelForge.Geometry;
using LevelForge.Solving;
using SkiaSharp;

namespace LevelForge.Sheets;

/// <summary>Draws a world on one page, each board above its tray in the game's proportions, for judging by eye.</summary>
public sealed class ContactSheet
{
    const int CardsAcross = 10;
    const float PixelsPerUnit = 0.3f;
    const float TrayScale = 0.53f;
    const float CaptionSize = 44;
    const float Grout = 2.5f;
    const float CornerRadius = 28;

    /// <summary>
    /// Card measures are in units, not pixels: at 0.3 pixels per unit a card is 198 by 315 pixels.
    /// </summary>
    static readonly SKSize Card = new(660, 1050);
    static readonly SKPoint CaptionStart = new(22, 52);
    static readonly SKRect BoardArea = SKRect.Create(20, 60, 620, 640);
    static readonly SKRect TrayPanel = SKRect.Create(22, 710, 616, 320);

    static readonly SKColor Background = 0xFF232A5C;
    static readonly SKColor Panel = 0xFF12152E;
    static readonly SKColor Slot = 0xFF5A66B8;
    static readonly SKColor Stone = 0xFF6B5B53;

    static readonly SKColor[] PieceColours =
    [
        0xFFFF6B6B, 0xFFFFC145, 0xFF3DDC97, 0xFF4DA8FF, 0xFFB388FF, 0xFFFF8F4D, 0xFF2DD4E0,
        0xFFFF7EC1, 0xFFB5E048, 0xFF6C7CFF, 0xFFE8D9B5, 0xFF14A38B, 0xFFC2557A,
    ];

    readonly SKCanvas canvas;
    readonly SKPaint paint;
    readonly SKFont font;
    readonly SKPath hexagon;

    /// <summary>
    /// The sheet only borrows these; DrawPng disposes of them.
    /// </summary>
    ContactSheet(SKCanvas canvas, SKPaint paint, SKFont font, SKPath hexagon) =>
        (this.canvas, this.paint, this.font, this.hexagon) = (canvas, paint, font, hexagon);

    public static byte[] DrawPng(IReadOnlyList<GameLevel> levels, bool solved)
    {
        // Rounds up, so that 41 levels take five rows.
        var cardsDown = (levels.Count + CardsAcross - 1) / CardsAcross;
        var size = new Vector2(CardsAcross * Card.Width, cardsDown * Card.Height) * PixelsPerUnit;
        using var page = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(page);
        using var paint = new SKPaint { IsAntialias = true };
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("Caption.ttf"));
        using var font = new SKFont(typeface, CaptionSize);
        // The smaller edge leaves a gap between neighbours, since their centres keep the full
        // spacing.
        using var hexagon = Hexagon(HexGrid.Edge - Grout);

        var sheet = new ContactSheet(canvas, paint, font, hexagon);
        canvas.Clear(Background);
        foreach (var (index, level) in levels.Index())
        {
            // Transforms accumulate, so each card starts afresh. Scaling comes before translating
            // to keep the offset in units: index 23 falls in column 3, row 2, at 1980, 2100.
            canvas.ResetMatrix();
            canvas.Scale(PixelsPerUnit);
            canvas.Translate(index % CardsAcross * Card.Width, index / CardsAcross * Card.Height);
            sheet.DrawCard(index + 1, level, solved);
        }

        using var png = page.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    static SKPath Hexagon(float edge)
    {
        // Corners point left and right, with flat sides above and below; rise is the distance from
        // the centre to a flat side.
        var (half, rise) = (edge / 2, edge * MathF.Sqrt(3) / 2);
        using var builder = new SKPathBuilder();
        builder.AddPoly([new(edge, 0), new(half, rise), new(-half, rise), new(-edge, 0), new(-half, -rise), new(half, -rise)]);
        return builder.Detach();
    }

    void DrawCard(int number, GameLevel level, bool solved)
    {
        var board = LevelText.ParsePositions(level.positions);
        var pieces = LevelText.ParsePieces(level.pieces);
        // The level's text holds no effort, so it is solved again, with any decoy among the shapes
        // as when LevelSmith made it.
        var effort = Solver.Solve(new SlotMap(board), pieces.Select(piece => new Shape(piece.Cells))).Effort;
        var decoyNote = pieces.Exists(piece => piece.IsDecoy) ? ", decoy" : "";
        paint.Color = SKColors.White;
        canvas.DrawText($"{number}   effort {effort}{decoyNote}", CaptionStart, SKTextAlign.Left, font, paint);
        paint.Color = Panel;
        canvas.DrawRoundRect(TrayPanel, CornerRadius, CornerRadius, paint);

        var onBoard = board.ToDictionary(item => item.Cell, item => item.IsStone ? Stone : Slot);
        var inTray = new Dictionary<Cell, SKColor>();
        foreach (var (index, piece) in pieces.Index())
        {
            // The same colour marks a piece on the board and in the tray. Colours repeat from the
            // fourteenth piece on.
            var colour = PieceColours[index % PieceColours.Length];
            foreach (var cell in HexGrid.Move(piece.Cells, piece.TrayCell))
                inTray[cell] = colour;

            // A decoy belongs to no solution; its cells would paint over those of real pieces.
            foreach (var cell in solved && !piece.IsDecoy ? piece.Cells : [])
                onBoard[cell] = colour;
        }

        DrawCentred(onBoard, BoardArea, scale: 1);
        DrawCentred(inTray, TrayPanel, TrayScale);
    }

    /// <summary>
    /// Needs at least one cell, because Aggregate without a seed throws on an empty sequence.
    /// </summary>
    void DrawCentred(Dictionary<Cell, SKColor> cells, SKRect area, float scale)
    {
        var centres = cells.Keys.Select(HexGrid.Centre).ToList();
        // Halfway between the extreme centres is the middle of the whole drawing, as the hexagons
        // are all of one size.
        var middle = (centres.Aggregate(Vector2.Min) + centres.Aggregate(Vector2.Max)) / 2;
        foreach (var (cell, colour) in cells)
        {
            var offset = (HexGrid.Centre(cell) - middle) * scale;
            canvas.Save();
            // Cell centres rise upward while the canvas counts downward, so Y is subtracted.
            canvas.Translate(area.MidX + offset.X, area.MidY - offset.Y);
            canvas.Scale(scale);
            paint.Color = colour;
            canvas.DrawPath(hexagon, paint);
            canvas.Restore();
        }
    }
}
