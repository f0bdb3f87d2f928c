/*
 * Each test launches one game and plays its levels in turn, so whatever a level leaves behind is
 * still there when the next one opens. Solve or SolveByHints makes the moves, and PlayUntilWon
 * then lets the board finish before the next level is opened.
 */
namespace Combwright.Tests.Game.Puzzle;

/// <summary>The robot wins every level of the catalogue in the real puzzle scene, with the pointer alone.</summary>
public sealed class CatalogueWinTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_level_of_a_world_can_be_won_by_dragging_its_pieces(int world)
    {
        using var game = TestGame.Launch("Main");
        for (var level = 1; level <= Const.MAX_LEVEL; level++)
        {
            game.OpenLevel(world, level);

            game.Solve();

            // Redundant pieces are not needed to fill the board, so they may stay off it. The
            // check comes before the wait for the win, so that a failure names the level and the
            // stray pieces.
            var astray = TileRegion.instance.pieces.Where(piece => !piece.isRedundant && piece.status != Piece.Status.OnBoard).ToList();
            Assert.True(astray.Count == 0, $"Level {world}-{level}: {string.Join(", ", astray.Select(piece => $"{piece.Name} {piece.status}"))} did not land.");
            game.PlayUntilWon();
            Assert.True(TileRegion.instance.slots.Values.All(slot => slot.hasCover), $"Level {world}-{level} shows its dialog uncovered.");
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_sample_of_each_world_can_be_won_by_following_hints_alone(int world)
    {
        using var game = TestGame.Launch("Main");
        foreach (var level in new[] { 1, 19, 38, 60 })
        {
            game.OpenLevel(world, level);
            // The stock is refilled for each level so that a solution made of hints alone cannot
            // run out of them.
            GameState.hint.SetValue(100);

            game.SolveByHints();

            game.PlayUntilWon();
        }
    }
}
