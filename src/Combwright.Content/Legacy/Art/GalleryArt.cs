namespace Combwright.Content.Legacy.Art;

/// <summary>The few pictures that only the developer galleries show, in the game's colours.</summary>
public static class GalleryArt
{
    /// <summary>A stretch of rolling hills, which tiles with its mirror image.</summary>
    public static readonly Sprite Hills = new(nameof(Hills), new Vector2(640, 260), (canvas, size) =>
        canvas.Fill(Brush.Path($"M0 {size.Y} L0 120 C120 40 220 60 320 110 C420 160 520 150 640 90 L{size.X} {size.Y} Z"),
            Palette.Quiet.Darker(0.2f), Palette.SkyBottom));

    /// <summary>Farther hills, fainter.</summary>
    public static readonly Sprite FarHills = new(nameof(FarHills), new Vector2(640, 200), (canvas, size) =>
        canvas.Fill(Brush.Path($"M0 {size.Y} L0 70 C160 10 300 30 380 70 C470 110 560 90 640 70 L{size.X} {size.Y} Z"),
            Palette.Chip.WithAlpha(0.7f), Palette.SkyTop.WithAlpha(0.3f)));

    public static readonly Sprite Cloud = new(nameof(Cloud), new Vector2(180, 80), (canvas, _) =>
    {
        var colour = Palette.SoftText.WithAlpha(0.55f);
        canvas.Fill(Brush.Box(10, 36, 160, 40, 20), colour);
        canvas.Fill(Brush.Circle(new Vector2(70, 38), 30), colour);
        canvas.Fill(Brush.Circle(new Vector2(112, 34), 24), colour);
    });

    /// <summary>A slab of ground with a lit top, deep enough to fill the bottom of the view.</summary>
    public static readonly Sprite Ground = new(nameof(Ground), new Vector2(200, 600), (canvas, size) =>
    {
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 0), Palette.Card, Palette.Night);
        canvas.Fill(Brush.Box(0, 0, size.X, 12, 0), Palette.Quiet);
    });

    /// <summary>A floating platform.</summary>
    public static readonly Sprite Ledge = new(nameof(Ledge), new Vector2(200, 60), (canvas, size) =>
    {
        canvas.Fill(Brush.Box(0, 0, size.X, size.Y, 14), Palette.Card, Palette.Well);
        canvas.Fill(Brush.Box(0, 0, size.X, 10, 5), Palette.Quiet);
    });

    /// <summary>Four gems on a sheet of two by two, for animations that step through cells.</summary>
    public static readonly Sprite GemSheet = new(nameof(GemSheet), new Vector2(168, 146), (canvas, size) =>
    {
        var cell = size / 2;
        for (var i = 0; i < 4; i++)
        {
            var centre = cell * new Vector2(i % 2 + 0.5f, i / 2 + 0.5f);
            canvas.Fill(Brush.Hexagon(centre, cell.X / 2 - 4), Palette.Pieces[i]);
            canvas.Fill(Brush.Hexagon(centre - new Vector2(0, 4), cell.X / 4), Color.White.WithAlpha(0.35f));
        }
    });
}
