namespace Combwright.Game.Puzzle.Editor;

/// <summary>
/// The level editor: cells are painted with piece colours, left out or made stones; the drawing becomes a level's two
/// strings, whose pieces are then arranged in the tray grid.
/// </summary>
public sealed partial class MakeLevelController : BaseController
{
    public static MakeLevelController? instance;

    public TileRegion2 tileRegion = null!;

    /// <summary>The level being edited, whose strings the editor writes.</summary>
    public GameLevel gameLevel = new();

    public LevelPrefs levelPrefs = new();

    /// <summary>Colour i tints the cells painted with i, and colour button i.</summary>
    public IReadOnlyList<Color> makeLevelTintColors = [];

    public Tile? selectedTile;
    public SceneObject? selectedColorIndicator;
    public SceneObject? selectedTileIndicator;
    public IReadOnlyList<SceneObject> tileColorButtons = [];
    public List<Tile> listSlots = [];
    public int selectedColorIndex = LevelDrawing.NoColor;
    public List<List<Tile>> pieces = [];
    public string redundantPiece = "";

    /// <summary>Raised whenever the editor has written the level's strings anew.</summary>
    public static event Action<GameLevel>? LevelWritten;

    /// <summary>The tint of a colour index; beyond the last colour they come round again.</summary>
    public static Color TintColor(int index) =>
        instance?.makeLevelTintColors is { Count: > 0 } colors ? colors[index % colors.Count] : Color.White;

    public void SelectTile(Tile tile)
    {
        selectedTile = tile;
        if (selectedColorIndex >= 0)
            tile.SetMakeLevelColorIndex(selectedColorIndex);

        if (selectedTileIndicator is { } indicator)
        {
            indicator.Transform.Position = tile.Transform.Position;
            indicator.Active = true;
        }
    }

    /// <summary>Picks a colour to paint with; the picked colour's button again puts the brush down.</summary>
    public void OnColorButtonClicked(int colorIndex)
    {
        selectedColorIndex = selectedColorIndex == colorIndex ? LevelDrawing.NoColor : colorIndex;
        if (selectedColorIndicator is { } indicator)
        {
            indicator.Active = selectedColorIndex >= 0;
            if (colorIndex >= 0 && colorIndex < tileColorButtons.Count)
                indicator.Transform.Position = tileColorButtons[colorIndex].Transform.Position;
        }

        selectedTile?.SetMakeLevelColorIndex(selectedColorIndex);
    }

    public void OnToggleActiveButtonClicked() => selectedTile?.ToggleActivate();

    public void OnToggleStoneButtonClicked() => selectedTile?.ToggleStone();

    public void ShowHint() => tileRegion.ShowHint();

    /// <summary>Stores the placement record of the chosen level back, as it was read.</summary>
    public void OnComplete()
    {
        HXUtils.SetLevelData(GameState.chosenWorld, GameState.chosenLevel, levelPrefs.ToJson());
        Log.Info("On Complete");
    }

    public void ApplyLevel() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
        for (var i = 0; i < tileColorButtons.Count && i < makeLevelTintColors.Count; i++)
            tileColorButtons[i].Get<Graphic>().Color = makeLevelTintColors[i];

        selectedColorIndicator?.Active = false;
        selectedTileIndicator?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        levelPrefs = LevelPrefs.FromJson(HXUtils.GetLevelData(GameState.chosenWorld, GameState.chosenLevel));
        tileRegion.Testing();
        tileRegion.Testing2();
        if (gameLevel.pieces.Length > 0)
            tileRegion.LoadPieces(gameLevel);

        LoadListSlots();
        ApplyLoadedPieces();
    }

    void LoadListSlots()
    {
        listSlots = [.. MonoUtils.instance.backgroundTilesTransform.Children.Select(static child => child.Find<Tile>()).OfType<Tile>()];
        listSlots.Sort(new TileSorter());
    }

    void ApplyLoadedPieces()
    {
        var byCell = listSlots.ToLookup(static tile => tile.position);
        foreach (var (piece, k) in Stage.FindAll<Piece2>().Where(tileRegion.pieces.Contains).Select(static (piece, k) => (piece, k)))
        {
            foreach (var cell in piece.tiles)
            {
                foreach (var tile in byCell[cell.position])
                    tile.SetMakeLevelColorIndex(k);
            }
        }
    }
}
