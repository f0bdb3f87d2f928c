/*
 * Opens the first six levels of world 1 and then level 4-60 in a single game, collecting the
 * sprite on each piece's first tile to check the colours within a level and over them all.
 */
using Combwright.Content.Art;

namespace Combwright.Tests.Content.Scenes;

public sealed class PuzzleScenesTests
{
    [Fact]
    public void Early_levels_wear_colours_of_their_own_and_never_the_palettes_last_beside_its_first()
    {
        using var game = TestGame.Launch("Main");
        var worn = new HashSet<Sprite>();
        foreach (var (world, level) in new[] { (1, 1), (1, 2), (1, 3), (1, 4), (1, 5), (1, 6), (4, 60) })
        {
            game.OpenLevel(world, level);

            var sprites = TileRegion.instance.pieces.Select(piece => piece.tiles[0].Image.Sprite!).ToList();
            Assert.Equal(sprites.Count, sprites.Distinct().Count());
            // A level with fewer pieces than there are gems can leave one out, so only there can
            // the first and last be kept apart.
            if (sprites.Count < Gems.Pieces.Count)
                Assert.False(sprites.Contains(Gems.Pieces[^1]) && sprites.Contains(Gems.Pieces[0]), $"Level {world}-{level}");
            worn.UnionWith(sprites);
        }

        Assert.Equal(Gems.Pieces.Count, worn.Count);
    }
}
