/*
 * Enters SelectWorld, goes on to SelectLevel and back, and checks that the same DonotDestroyOnLoad
 * object is still the only one while numofEnterScene rises from 1 to 2.
 */
namespace Combwright.Tests.Game.Puzzle;

public sealed class SceneBaseTests
{
    [Fact]
    public void The_first_puzzle_scene_makes_the_one_keep_alive_object_and_counts_each_entry()
    {
        using var game = TestGame.Launch("SelectWorld");
        var kept = Assert.Single(Stage.FindAll<DonotDestroyOnLoad>());
        Assert.Equal(1, Stage.Get<WorldController>().numofEnterScene);

        // The daily gift comes up by itself, so it is awaited and closed before World1 is clicked.
        game.PlayUntil(() => DialogController.instance!.IsDialogShowing(DialogType.DailyGift));
        game.Press(Key.Escape);
        game.PlayUntil(() => !DialogController.instance!.IsDialogShowing());
        game.Click("World1");
        game.PlayUntilShown("SelectLevel");
        game.Click("BackButton");
        game.PlayUntilShown("SelectWorld");

        Assert.Same(kept, Assert.Single(Stage.FindAll<DonotDestroyOnLoad>()));
        Assert.Equal(2, Stage.Get<WorldController>().numofEnterScene);
    }
}
