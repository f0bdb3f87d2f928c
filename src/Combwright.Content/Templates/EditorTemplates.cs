namespace Combwright.Content.Templates;

/// <summary>The level editor's cells, pieces and markers.</summary>
public static class EditorTemplates
{
    public const float ColourButtonWidth = 42;
    const float InfoSize = 20;
    const float StateSize = 30;
    const float MarkerMargin = 6;

    static readonly Vector2 CellSize = new(HexGrid.CellWidth, HexGrid.CellHeight);
    static readonly Sprite Canvas = Gems.Plain(Color.Hex(0xD9DCF7));

    /// <summary>A pale hexagon that colours take well, to paint on: its cell text above, its state in the middle.</summary>
    public static SceneObject Cell()
    {
        var info = new Label("", InfoSize) { Color = Palette.Ink };
        var state = new Label("", StateSize) { Color = Palette.Ink };
        return new SceneObject("Cell", new Image(Canvas), new Tile { type = Tile.Type.Background, infoText = info, infoText2 = state })
            .Sized(CellSize.X, CellSize.Y)
            .Holding(
                new SceneObject("Info", info).Sized(CellSize.X - 24, 22).At(0, 20),
                new SceneObject("State", state).Sized(CellSize.X - 30, 34).At(0, -8));
    }

    /// <summary>An editor piece, which gets its cells when it is built.</summary>
    public static SceneObject Piece() => new("Piece", new Piece2());

    /// <summary>Rings the cell that was clicked last.</summary>
    public static SceneObject CellMarker() =>
        Ui.Panel("SelectedTile", Gems.Highlight, Palette.Accent).Sized(CellSize.X + MarkerMargin, CellSize.Y + MarkerMargin);

    /// <summary>Rings the colour that is being painted with.</summary>
    public static SceneObject ColourMarker() =>
        Ui.Panel("SelectedColor", Shapes.PillRing, Palette.Accent).Sized(ColourButtonWidth + 2 * MarkerMargin, ColourButtonWidth + 2 * MarkerMargin);

    /// <summary>A button of one paint colour; the editor tints it.</summary>
    public static SceneObject ColourButton(int index, Action onClick) =>
        Ui.Pressable($"Colour{index}", new Button(onClick), Canvas, Color.White).Sized(ColourButtonWidth, ColourButtonWidth * CellSize.Y / CellSize.X);

}
