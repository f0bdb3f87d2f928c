/*
 * Checks two components that act when their scene starts: one picks a background from the current
 * level, the other presets or wipes stored progress for development. Whatever they read must
 * therefore be stored before the first scene or carried over in a shared PreferenceStore.
 */
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Tests.Legacy.Widgets.Effects;

public sealed class DeveloperAndBackgroundTests
{
    static readonly Sprite[] Backgrounds = [.. Enumerable.Range(0, 3).Select(i => new Sprite($"Background{i}", Vector2.One, (_, _) => { }))];

    /// <summary>
    /// With first levels of 1, 10 and 20, level 9 still shows the first background and 10 the
    /// second. Level 0 falls back to the first, and 500 keeps the last.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(500, 2)]
    public void The_background_is_the_one_whose_first_level_the_current_level_has_reached(int level, int shown)
    {
        using var game = TestGame.With(
            () => [new SceneObject("Back", new Image()).As(out var back).With(new BackgroundChanger { image = back.Get<Image>(), sprites = Backgrounds, levelIndexes = [1, 10, 20] })],
            new Setup { BeforeFirstScene = () => LevelController.SetCurrentLevel(level) });
        game.Step();

        Assert.Same(Backgrounds[shown], TestGame.Object("Back").Get<Image>().Sprite);
    }

    [Fact]
    public void The_developer_switch_presets_progress_or_wipes_every_stored_key_at_each_start_of_its_scene()
    {
        var prefs = new PreferenceStore();
        using (var first = TestGame.With(() => [new SceneObject("Dev", new DevelopmentOnly { setRuby = true, ruby = 42, setUnlockLevel = true, unlockWorld = 2, unlockLevel = 7 })], new Setup { Prefs = prefs }))
        {
            first.Step();
            Assert.Equal((42, 7), (CurrencyController.GetBalance(), LevelController.GetUnlockLevel(2)));
            // A key that has nothing to do with progress, to show that the wipe spares nothing.
            App.Prefs.SetString("other", "kept until the wipe");
        }

        using var second = TestGame.With(() => [new SceneObject("Dev", new DevelopmentOnly { clearAllPrefs = true })], new Setup { Prefs = prefs });
        second.Step();

        Assert.False(App.Prefs.HasKey("other"));
        // The preset 42 is gone, and with nothing stored the balance reads 1000.
        Assert.Equal(1000, CurrencyController.GetBalance());
    }
}
