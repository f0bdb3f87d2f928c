/*
 * Checks OneInstance.Claim with a small component that claims a static field when it is created,
 * first with two copies in one scene and then after that scene is loaded again.
 */
namespace Combwright.Tests.Game.Foundation;

public sealed class OneInstanceTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_first_copy_stays_a_later_one_goes_and_a_new_scene_brings_a_new_one_only_when_none_was_kept(bool kept)
    {
        // The static field outlives a game, so the survivor of the other case could otherwise
        // still hold the claim.
        Only.instance = null;
        using var game = TestGame.With(() =>
        [
            new SceneObject("First", new Only { kept = kept }),
            new SceneObject("Second", new Only { kept = kept }),
        ]);
        var first = Stage.Get<Only>();
        game.Step();
        Assert.Same(first, Assert.Single(Stage.FindAll<Only>()));
        Assert.Same(first, Only.instance);

        Stage.Load(Stage.SceneName);
        game.Step();

        var survivor = Assert.Single(Stage.FindAll<Only>());
        Assert.Same(survivor, Only.instance);
        // A kept copy survives the load and the newly built pair goes. Otherwise the old copy
        // leaves with its scene, and the new First claims the field before Second.
        Assert.Equal(kept, survivor == first);
        Assert.Equal("First", survivor.Owner.Name);
    }

    sealed class Only : Component
    {
        public static Only? instance;

        public bool kept;

        protected override void OnCreate() => OneInstance.Claim(ref instance, this, kept);
    }
}
