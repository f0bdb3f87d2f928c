namespace Combwright.Game.Puzzle.Board;

// The win check, the sweep of the placed cells that follows it, and the appear animation that opens a level.
public sealed partial class TileRegion
{
    const float GlowSeconds = 0.3f;
    const float FadeOutSeconds = 0.3f;
    const float FadeInSeconds = 0.5f;
    const float DarkStep = 0.03f;
    const float LightStep = 0.015f;
    const float Pause = 0.5f;
    const float AppearFadeSeconds = 0.5f;
    const float AppearStep = 0.01f;
    const float AppearTail = 0.02f;

    /// <summary>Orders placed cells by the sum of their slot's column and row.</summary>
    public static readonly Comparison<Tile> TileComparer = static (a, b) =>
        Math.Sign((a.boardPosition.Column + a.boardPosition.Row).CompareTo(b.boardPosition.Column + b.boardPosition.Row));

    /// <summary>Starts the level-complete sequence once every slot is covered.</summary>
    public void CheckGameComplete()
    {
        if (slots.Values.Any(static slot => !slot.hasCover) || !IsFilledByPlacedPieces())
            return;

        SavePrefs();

        // The sweep only shows the win: a player who leaves during it, or a game that ends, must not lose it.
        MainController.instance?.StoreWin();
        var swept = GetTileOnBoard().OrderByDescending(static tile => tile, Comparer<Tile>.Create(TileComparer)).ToList();
        StartRoutine(FadeTilesOnGameWon(swept));
        hintPieces.Clear();
        foreach (var ghost in MonoUtils.instance.hintPiecesTransform.Children)
            ghost.Destroy();
    }

    // A piece that glides in holds its slots before it rests, so the board is full only once the last of them has landed.
    bool IsFilledByPlacedPieces()
    {
        var placed = pieces.Where(static piece => piece.status == Piece.Status.OnBoard).SelectMany(static piece => piece.boardPositions).ToHashSet();
        return slots.Keys.All(placed.Contains);
    }

    /// <summary>Records where each piece on the board lies.</summary>
    public void SavePrefs() => levelPrefs.piecesPrefs =
        [.. pieces.Where(static piece => piece.status == Piece.Status.OnBoard)
            .Select(static piece => new PiecePrefs { id = piece.id, boardPosition = HXUtils.ConvertToString(piece.boardPositions[0]) })];

    /// <summary>The cells of the pieces on the board, piece by piece.</summary>
    public List<Tile> GetTileOnBoard() => [.. pieces.Where(static piece => piece.status == Piece.Status.OnBoard).SelectMany(static piece => piece.tiles)];

    public IEnumerable<Wait> FadeTilesOnGameWon(List<Tile> fadedTiles)
    {
        GameState.canPlay = false;
        MainController.instance?.PlayCompleteParticles();
        PuzzleSounds.Play(beforeEndGameSound);
        foreach (var tile in AllTiles().Where(static tile => tile.myAnimator is null))
            tile.Image.FadeTo(1, GlowSeconds);

        yield return Wait.Seconds(Pause);
        foreach (var tile in fadedTiles)
        {
            tile.LightUp(FadeOutSeconds);
            yield return Wait.Seconds(DarkStep);
        }

        foreach (var tile in fadedTiles)
        {
            tile.SettleDown(FadeInSeconds);
            yield return Wait.Seconds(LightStep);
        }

        yield return Wait.Seconds(Pause);
        MainController.instance?.OnComplete(fadedTiles.Count);
    }

    public IEnumerable<Wait> ReplayAppearAnimation()
    {
        isAnimating = true;
        var all = AllTiles();
        var plain = all.Where(static tile => tile.myAnimator is null).ToList();
        plain.ForEach(static tile => tile.Image.FadeTo(0, 0));
        foreach (var stone in all.Where(static tile => tile.type == Tile.Type.Stone))
            stone.PlayAnimation();

        foreach (var slot in all.Where(static tile => tile.type == Tile.Type.Background && tile.myAnimator is not null))
        {
            slot.PlayAnimation();
            yield return Wait.Seconds(AppearStep);
        }

        foreach (var tile in plain)
        {
            tile.Image.FadeTo(0, 0);
            tile.Image.FadeTo(1, AppearFadeSeconds);
        }

        yield return Wait.Seconds(AppearTail);
        isAnimating = false;
        GameState.canPlay = true;

        // The window may have changed while the board was busy appearing.
        ScaleRegion(false);
        LogWhereThePiecesGo();
    }

    // Where, in window pixels from the top-left corner, each piece can be taken and where its anchor belongs.
    void LogWhereThePiecesGo()
    {
        foreach (var piece in pieces)
        {
            var taken = WindowPixel(piece.tiles[0].Transform.Position);
            var lifted = WindowPixel(piece.Transform.Position + piece.LiftFor(piece.tiles[0].Transform.Position));
            var goal = slots.TryGetValue(piece.center, out var slot) ? WindowPixel(slot.Transform.Position) : taken;
            Log.Info($"TileRegion::Ready {piece.Name} press={taken} lifted={lifted} slot={goal}");
        }
    }

    static string WindowPixel(Vector3 world)
    {
        var pixel = Camera.Main.WorldToScreen(world);
        return FormattableString.Invariant($"{MathF.Round(pixel.X)},{MathF.Round(Display.Height - pixel.Y)}");
    }

    static List<Tile> AllTiles() => Stage.FindAll<Tile>();
}
