/*
 * Checks delayed callbacks and the veil that covers scene changes, by stepping a test game and
 * looking at what has happened by then. Scene changes need a loading scene to arrive at, which
 * WithLoadingScene adds to the game's content.
 */
using Combwright.Content.Templates;

namespace Combwright.Tests.Game.Foundation;

public sealed class TimerAndFadeTests
{
    [Fact]
    public void A_timer_runs_in_a_later_frame_on_game_time_and_not_after_its_component_is_gone()
    {
        var host = new Listener();
        var doomed = new Listener();
        using var game = TestGame.With(() => [new SceneObject("Host", host), new SceneObject("Doomed", doomed)]);

        Timer.Schedule(host, 0, host.Hear);
        // Even a delay of zero must not call back from within Schedule; the call comes with the
        // next step.
        Assert.Equal(0, host.Heard);
        game.Step();
        Assert.Equal(1, host.Heard);

        // With the clock's scale at 0, two seconds of play add no game time, so the half-second
        // timer stays pending until the scale is 1 again.
        Clock.Scale = 0;
        Timer.Schedule(host, 0.5f, host.Hear);
        game.Play(2);
        Assert.Equal(1, host.Heard);
        Clock.Scale = 1;
        game.Play(0.6);
        Assert.Equal(2, host.Heard);

        Timer.Schedule(doomed, 0.1f, doomed.Hear);
        Assert.Same(doomed, Timer.behaviour);
        // Switching the owner off is enough to drop its pending timer.
        doomed.Owner.Active = false;
        game.Play(1);
        Assert.Equal(0, doomed.Heard);
    }

    [Fact]
    public void A_scene_opens_veiled_and_a_faded_scene_change_goes_to_the_loading_scene_after_the_fade()
    {
        using var game = TestGame.With(() => [Fades.ScreenFader()], WithLoadingScene());
        var fader = ScreenFader.instance!;
        Assert.True(fader.Get<Image>().Enabled);
        game.Play(0.4);
        Assert.False(fader.Get<Image>().Enabled);

        fader.GotoScene(5);
        game.Step();
        Assert.True(fader.Get<Image>().Enabled);
        // At about 0.3 s the fade must still be running; the next 0.1 s takes it past its end, and
        // only then may the scene change.
        game.Play(0.3);
        Assert.NotEqual(SceneNames.Loading, Stage.SceneName);
        game.Play(0.1);

        Assert.Equal(SceneNames.Loading, Stage.SceneName);
    }

    [Fact]
    public void A_scene_change_without_a_fade_opens_the_loading_scene_whatever_the_index()
    {
        using var game = TestGame.Empty(WithLoadingScene());

        CUtils.LoadScene(5, useScreenFader: false);
        game.Step();

        Assert.Equal(SceneNames.Loading, Stage.SceneName);
    }

    sealed class Listener : Component
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }

    /// <summary>
    /// Extends the host's own scene list with an empty loading scene and leaves the other scenes as
    /// they are.
    /// </summary>
    static Setup WithLoadingScene() => new()
    {
        ChangeHost = host => host with { Content = host.Content with { Scenes = [.. host.Content.Scenes, new SceneRecipe(SceneNames.Loading, () => [])] } },
    };
}
