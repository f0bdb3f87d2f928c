namespace Combwright.Content.Templates;

/// <summary>The hexagons of the board and the tray, and the piece that holds its cells.</summary>
public static class BoardTemplates
{
    const float AppearSeconds = 0.32f;
    const float AppearFrom = 0.55f;
    const float ShadowAlpha = 0.34f;
    const float TrayCellAlpha = 0.5f;
    const int SparkleCount = 70;
    const float SparklesLater = 26;
    const float SparkleSeconds = 2.6f;
    const int SparkleHues = 4;

    // A warm white, so that the light reads as the accent's glow and not as a blank.
    static readonly Color ShineColor = Color.Hex(0xFFF4D8);

    static readonly Vector2 CellSize = new(HexGrid.CellWidth, HexGrid.CellHeight);

    /// <summary>The frame behind every slot and stone.</summary>
    public static SceneObject Rim() => Appearing("Rim", Gems.Rim, Tile.Type.Background);

    public static SceneObject Slot() => Appearing("Slot", Gems.FramedSlot, Tile.Type.Background);

    public static SceneObject Stone() => Appearing("Stone", Gems.Stone, Tile.Type.Stone);

    /// <summary>The place in the tray that a piece returns to.</summary>
    public static SceneObject TrayCell() => Cell("TrayCell", Gems.Slot, Tile.Type.Background, Color.White.WithAlpha(TrayCellAlpha));

    public static SceneObject Shadow() => Cell("Shadow", Shapes.Hexagon, Tile.Type.Normal, Color.Hex(0x05061A).WithAlpha(ShadowAlpha));

    /// <summary>A cell of a piece; the piece gives it its colour.</summary>
    public static SceneObject PieceCell()
    {
        var cell = Cell("Cell", Gems.Pieces[0], Tile.Type.Normal, Color.White);
        cell.Get<Image>().CatchesPointer = true;
        var shine = new Image(Gems.Shine) { Color = ShineColor };
        shine.FadeTo(0, 0);
        cell.Get<Tile>().shine = shine;
        return cell.Holding(new SceneObject("Shine", shine).Sized(Gems.Shine.Size.X, Gems.Shine.Size.Y));
    }

    /// <summary>Sparkles thrown up over the board when it is won; the board switches them on.</summary>
    public static SceneObject WinSparkles() =>
        new SceneObject("EndGameParticles", new ParticleEmitter(Icons.Sparkle)
        {
            PlaysOnEnable = true,
            Burst = SparkleCount,

            // A thinner fall goes on until the completion dialog comes, so the board never stands still after a win.
            Rate = SparklesLater,
            Duration = SparkleSeconds,
            Lifetime = (0.9f, 1.6f),
            Speed = (160, 520),
            Direction = (20, 160),
            Gravity = new Vector2(0, -520),
            Drag = 1.1f,
            Size = (16, 40),
            Spin = 260,
            Colors = [Palette.Accent, Palette.Text, Palette.Accent, .. Palette.Pieces.Take(SparkleHues)],
        });

    /// <summary>A piece, with the layer of shadows under its cells.</summary>
    public static SceneObject Piece()
    {
        var shadows = new SceneObject("Shadows");
        var piece = new Piece { shadows = shadows, selectSound = Sfx.PieceSelect, onBoardSound = Sfx.PieceSnap, onBottomSound = Sfx.PieceReturn };
        return new SceneObject("Piece", piece).Holding(shadows);
    }

    /// <summary>Marks a slot that the carried piece would take.</summary>
    public static SceneObject Highlight() => Ui.Panel("Highlight", Gems.Highlight, Color.White).Sized(CellSize.X, CellSize.Y);

    // A board cell's picture holds its frame around it too, and takes its own size.
    static SceneObject Cell(string name, Sprite sprite, Tile.Type type, Color color) =>
        new SceneObject(name, new Image(sprite) { Color = color }, new Tile { type = type }).Sized(sprite.Size.X, sprite.Size.Y);

    // Hidden until the board's appear animation reaches it; then it swells into place.
    static SceneObject Appearing(string name, Sprite sprite, Tile.Type type)
    {
        var cell = Cell(name, sprite, type, Color.White);
        var image = cell.Get<Image>();
        image.FadeTo(0, 0);
        return cell.With(new Animator(
                new AnimationClip("Idle"),
                new AnimationClip("Appear", AppearSeconds, (part, t) =>
                {
                    part.Scaled(float.Lerp(AppearFrom, 1, Ease.OutBack.At(t)));
                    part.Get<Image>().FadeTo(Math.Min(1, t * 2), 0);
                }))
            .OnTrigger("tileappear", to: "Appear"));
    }
}
