namespace Combwright.Game.Puzzle.Board;

/// <summary>The puzzle scene's registry: the templates of its hexagons and pieces, the piece pictures and the board's layers.</summary>
public sealed class MonoUtils : Component
{
    public static MonoUtils instance = null!;

    public Template tile_background = null!;
    public Template tile_background2 = null!;

    /// <summary>
    /// The back layer's picture for a cell beside holes, given the sides that face them (as <see cref="HexGrid.SidesTowards"/>
    /// counts them); none keeps the template's picture everywhere.
    /// </summary>
    public Func<int, Sprite>? backgroundBesideHoles;
    public Template tile_background_bottom = null!;
    public Template tile_shadow = null!;
    public Template tile_stone = null!;
    public Template tile_normal = null!;
    public Template piecePrefab = null!;
    public Template? piece2Prefab;
    public SceneObject dragRegion = null!;
    public SceneObject bottomRegion = null!;
    public SceneObject? headerRegion;

    /// <summary>A piece's picture in each colour; its length is the number of piece colours.</summary>
    public IReadOnlyList<Sprite> tileSprites = [];

    /// <summary>A hint ghost's picture in each piece colour.</summary>
    public IReadOnlyList<Sprite> ghostSprites = [];

    public SceneObject hintPiecesTransform = null!;
    public SceneObject backgroundTilesTransform = null!;
    public SceneObject piecesTransform = null!;
    public SceneObject piecesBottomTransform = null!;
    public SceneObject bottomRegionBGTransform = null!;
    public SceneObject highlightsTransform = null!;

    protected override void OnCreate() => instance = this;
}
