using SkiaSharp;

namespace Combwright.Content.Art;

/// <summary>The bevelled hexagons: piece cells in all their colours, and what the board is made of.</summary>
public static class Gems
{
    const float Radius = HexGrid.Edge - 1.2f;
    const float TableRadius = Radius * 0.7f;

    // How far the frame around the board reaches beyond its cells.
    const float RimWidth = 7;

    const int NoSides = 0;

    // How far a slot's face stands inside its cell, leaving the frame to show between slots.
    const float SlotInset = 2.5f;

    static readonly Vector2 CellSize = new(HexGrid.CellWidth, HexGrid.CellHeight);

    // A cell with room for its frame around it. The board's cells take this size, so that the board is fitted to the
    // screen with its frame and the frame keeps the margins clear.
    static readonly Vector2 FramedCellSize = CellSize + new Vector2(2 * RimWidth);

    // One frame for each set of sides that face holes, made when a board first needs it.
    static readonly Sprite?[] RimsBesideHoles = new Sprite?[1 << 6];

    // How each facet catches a light from the top left, clockwise from the lower right one.
    static readonly float[] FacetLight = [-0.2f, -0.28f, -0.09f, 0.2f, 0.36f, 0.06f];

    // Every colour has a sign of its own, so that pieces can be told apart without their hue.
    static readonly Func<Vector2, SKPath>[] Signs =
    [
        centre => Brush.Circle(centre, 11),
        centre => Brush.Star(centre + Vector2.UnitY, 16, points: 5, waist: 0.5f),
        centre => Brush.Outline(Brush.Corners(centre + 3 * Vector2.UnitY, 16, count: 3, -90), rounding: 5),
        centre => Brush.Outline(Brush.Corners(centre, 15, count: 4), rounding: 4),
        centre => Brush.Star(centre, 17, points: 4, waist: 0.36f),
        centre => Brush.Outline(Brush.Corners(centre, 14, count: 4, 45), rounding: 4),
        centre => Sign(centre, "M0 -14 Q10 -2 10 3 A10 10 0 0 1 -10 3 Q-10 -2 0 -14 Z"),
        centre => Sign(centre, "M0 12 C-21 -2 -8 -17 0 -6 C8 -17 21 -2 0 12 Z"),
        centre => Sign(centre, "M-11 11 Q-13 -13 11 -11 Q13 13 -11 11 Z"),
        centre => Sign(centre, "M3 -12 A12.5 12.5 0 1 0 12 5 A10 10 0 0 1 3 -12 Z"),
        centre => Brush.Hexagon(centre, 13),
        centre => Sign(centre, "M-4 -12 H4 V-4 H12 V4 H4 V12 H-4 V4 H-12 V-4 H-4 Z"),
        centre => Sign(centre, "M4 -15 L-10 3 H-1 L-4 15 L10 -3 H1 Z"),
    ];

    /// <summary>A piece's cell in each of the piece colours.</summary>
    public static readonly IReadOnlyList<Sprite> Pieces = [.. Palette.Pieces.Select((color, index) => Gem(color, Signs[index]))];

    /// <summary>A hint's cell in each of the piece colours: an empty, dotted outline that no piece looks like.</summary>
    public static readonly IReadOnlyList<Sprite> Ghosts = [.. Palette.Pieces.Select((color, index) => Ghost(color, Signs[index]))];

    /// <summary>The frame behind a slot or a stone, a little larger than a cell.</summary>
    public static readonly Sprite Rim = RimBeside(NoSides);

    /// <summary>The frame behind a cell whose sides in <paramref name="sides"/> face holes: it stops at those sides, so a hole shows the bare ground.</summary>
    public static Sprite RimBeside(int sides) => RimsBesideHoles[sides] ??= new(sides == NoSides ? nameof(Rim) : $"{nameof(Rim)} {sides}", FramedCellSize, (canvas, size) =>
    {
        var centre = size / 2;
        canvas.Fill(Brush.Hexagon(centre, HexGrid.Edge + RimWidth), Color.Hex(0x3F4892));
        var neighbours = HexGrid.Neighbours(default);
        for (var side = 0; side < neighbours.Length; side++)
        {
            if ((sides >> side & 1) == 0)
                continue;

            // The hole's hexagon with sharp corners, so that no sliver of frame is left at them, and as far as the slot's
            // own face, so that no line of frame is left along it either.
            var hole = centre + (HexGrid.Centre(neighbours[side]) - HexGrid.Centre(default)) * new Vector2(1, -1);
            canvas.Erase(Brush.Outline(Brush.Corners(hole, HexGrid.Edge + SlotInset)));
        }
    });

    public static readonly Sprite Slot = SlotFace(nameof(Slot), CellSize);

    /// <summary>A slot of the board, with room for its frame around it.</summary>
    public static readonly Sprite FramedSlot = SlotFace(nameof(FramedSlot), FramedCellSize);

    public static readonly Sprite Stone = new(nameof(Stone), FramedCellSize, (canvas, size) =>
    {
        var slate = Color.Hex(0x666C8F);
        Bevel(canvas, size / 2, slate);
        canvas.Translate(RimWidth, RimWidth);
        canvas.Stroke(Brush.Path("M27 25 L37 33 L34 42 M37 33 L47 30 M59 43 L50 47 L48 54"), slate.Darker(0.35f), 2.2f);
    });

    /// <summary>The light that a won board's wave brings up over a cell: white at the heart, softer to the edges, which shine.</summary>
    public static readonly Sprite Shine = new(nameof(Shine), CellSize, (canvas, size) =>
    {
        var centre = size / 2;
        using (var shader = SKShader.CreateRadialGradient(
            new SKPoint(centre.X, centre.Y), Radius, [(SKColor)Color.White, (SKColor)Color.White.WithAlpha(0.45f)], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader, IsAntialias = true })
        using (var hexagon = Brush.Hexagon(centre, Radius))
            canvas.DrawPath(hexagon, paint);

        canvas.Stroke(Brush.Hexagon(centre, Radius - 1.5f), Color.White, 3);
        canvas.Fill(Brush.Star(centre, 17, points: 4, waist: 0.3f), Color.White);
    });

    /// <summary>Marks a slot that the carried piece would take.</summary>
    public static readonly Sprite Highlight = new(nameof(Highlight), CellSize, (canvas, size) =>
    {
        canvas.Fill(Brush.Hexagon(size / 2, HexGrid.Edge - 4), Color.White.WithAlpha(0.45f));
        canvas.Stroke(Brush.Hexagon(size / 2, HexGrid.Edge - 4), Color.White, 3);
    });

    /// <summary>A gem with a clear table, for a number or an icon to stand on.</summary>
    public static Sprite Plain(Color color) => Gem(color, sign: null);

    /// <summary>A picture of pieces lying on their own board; each is a colour index and its cells.</summary>
    public static Sprite Cluster(bool hasRim, params (int Color, Cell[] Cells)[] pieces)
    {
        var cells = pieces.SelectMany(piece => piece.Cells.Select(cell => (piece.Color, Centre: HexGrid.Centre(cell) * new Vector2(1, -1)))).ToList();
        var min = cells.Select(cell => cell.Centre).Aggregate(Vector2.Min) - Rim.Size / 2;
        var max = cells.Select(cell => cell.Centre).Aggregate(Vector2.Max) + Rim.Size / 2;
        return new Sprite(nameof(Cluster), max - min, (canvas, _) =>
        {
            if (hasRim)
            {
                cells.ForEach(cell => Stamp(canvas, Rim, cell.Centre - min));
                cells.ForEach(cell => Stamp(canvas, Slot, cell.Centre - min));
            }

            cells.Where(cell => cell.Color >= 0).ToList().ForEach(cell => Stamp(canvas, Pieces[cell.Color], cell.Centre - min));
        });
    }

    static Sprite SlotFace(string name, Vector2 size) => new(name, size, (canvas, area) =>
        canvas.Within(Brush.Hexagon(area / 2, HexGrid.Edge - SlotInset), () =>
        {
            canvas.Clear(Color.Hex(0x10132C));
            canvas.Fill(Brush.Hexagon(area / 2 + new Vector2(0, 4), HexGrid.Edge - 3), Color.Hex(0x181C40), Color.Hex(0x1D224B));
        }));

    static void Stamp(SKCanvas canvas, Sprite sprite, Vector2 centre)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(centre.X - sprite.Size.X / 2, centre.Y - sprite.Size.Y / 2);
        sprite.Paint(canvas, sprite.Size);
    }

    static Sprite Gem(Color color, Func<Vector2, SKPath>? sign) => new(nameof(Gem), CellSize, (canvas, size) =>
    {
        Bevel(canvas, size / 2, color);
        if (sign is null)
            return;

        canvas.Fill(sign(size / 2 + Vector2.UnitY * 1.5f), color.Darker(0.16f));
        canvas.Fill(sign(size / 2), color.Lighter(0.62f));
    });

    static Sprite Ghost(Color color, Func<Vector2, SKPath> sign) => new(nameof(Ghost), CellSize, (canvas, size) =>
    {
        const int DotsPerSide = 3;
        canvas.Fill(Brush.Hexagon(size / 2, Radius - 2), color.WithAlpha(0.3f));
        canvas.Stroke(sign(size / 2), color.Lighter(0.4f), 3);
        var corners = Brush.Corners(size / 2, Radius - 8);
        for (var dot = 0; dot < corners.Length * DotsPerSide; dot++)
        {
            var (side, step) = Math.DivRem(dot, DotsPerSide);
            var place = Vector2.Lerp(corners[side], corners[(side + 1) % corners.Length], (float)step / DotsPerSide);
            canvas.Fill(Brush.Circle(place, 3), color.Lighter(0.4f));
        }
    });

    static void Bevel(SKCanvas canvas, Vector2 centre, Color color)
    {
        canvas.Within(Brush.Hexagon(centre, Radius), () =>
        {
            canvas.Clear(color);
            var corners = Brush.Corners(centre, HexGrid.Edge);
            foreach (var (facet, light) in FacetLight.Index())
            {
                var shade = light > 0 ? color.Lighter(light) : color.Darker(-light);
                canvas.Fill(Brush.Outline([centre, corners[facet], corners[(facet + 1) % corners.Length]]), shade);
            }
        });
        canvas.Fill(Brush.Hexagon(centre, TableRadius), color.Lighter(0.14f), color);
    }

    static SKPath Sign(Vector2 centre, string notation)
    {
        var path = Brush.Path(notation);
        path.Transform(SKMatrix.CreateTranslation(centre.X, centre.Y));
        return path;
    }
}
