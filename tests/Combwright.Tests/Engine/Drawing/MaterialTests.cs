/*
 * Checks how a Material changes the quads drawn for a SpriteView: which part of the sheet they
 * show, how large, and how a blend divides the alpha between two textures. Each test steps a small
 * game once and reads the quads of its picture.
 */
namespace Combwright.Tests.Engine.Drawing;

public sealed class MaterialTests
{
    /// <summary>
    /// Both sprites paint nothing, since only the quads are looked at and never their pixels.
    /// </summary>
    static readonly Sprite Sheet = new("Sheet", new Vector2(200, 200), (_, _) => { });
    static readonly Sprite Other = new("Other", new Vector2(200, 200), (_, _) => { });

    [Fact]
    public void A_material_shows_one_cell_of_its_sheet_at_the_cell_size_and_wraps_whole_turns()
    {
        var material = new Material { Tiling = new Vector2(0.5f, 0.5f), Offset = new Vector2(1.5f, 0.5f) };
        using var game = TestGame.With(() => [new SceneObject("Sprite", new SpriteView(Sheet) { Material = material })]);
        game.Step();

        var quad = Assert.Single(game.Picture.Quads.ToArray(), quad => quad.Raster.Sprite == Sheet);
        // The offset of 1.5 loses its whole turn and becomes 0.5.
        Assert.Equal(new Rect(0.5f, 0.5f, 0.5f, 0.5f), quad.Window);
        // Half of the 200 by 200 sheet is taken as one world unit each way, and the quad starts
        // half of that before the object's place.
        Assert.Equal(TestGame.PixelOf(TestGame.Object("Sprite")) - new Vector2(1, 1) * Display.Height / 11.36f / 2, quad.Origin, new Vector2Comparer(1));
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(0.25f, 0.75f, 0.25f)]
    [InlineData(1, 0, 1)]
    public void A_blend_shares_the_alpha_between_the_two_textures(float blend, float first, float second)
    {
        var material = new Material { SecondTexture = Other, Blend = blend };
        using var game = TestGame.With(() => [new SceneObject("Sprite", new SpriteView(Sheet) { Material = material })]);
        game.Step();

        var quads = game.Picture.Quads.ToArray();
        // A texture that is not drawn sums to 0, so a blend of 0 or 1 may leave its quad out.
        Assert.Equal(first, quads.Where(quad => quad.Raster.Sprite == Sheet).Sum(quad => quad.Tint.A), 3);
        Assert.Equal(second, quads.Where(quad => quad.Raster.Sprite == Other).Sum(quad => quad.Tint.A), 3);
    }

    sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors that differ slightly can be equal here, so they must all share one hash.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
