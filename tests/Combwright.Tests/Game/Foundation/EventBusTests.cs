/*
 * Checks the static GameEventManager, the Timer and the ScreenFader. The bus tests subscribe
 * handlers that fill a list or a counter, trigger events and compare what was heard. Timers and
 * fades advance with the frames, so those tests move the game on with Step or Play between a call
 * and its check.
 */
using Combwright.Content.Templates;

namespace Combwright.Tests.Game.Foundation;

public sealed class EventBusTests
{
    [Fact]
    public void The_roll_call_ends_only_when_every_registration_has_reported()
    {
        using var game = TestGame.Empty();
        SceneObject board = new("Board"), hud = new("Hud"), stranger = new("Stranger");
        List<string> heard = [];
        GameEventManager.MonoStarted += started => heard.Add(started!.Name);
        GameEventManager.MonoAllObjectWaitingHadBeenStarted += _ => heard.Add("all");

        GameEventManager.TriggerMonoStartedEvent(stranger);
        GameEventManager.AddMonoObjectStartedToWaitFor(board);
        GameEventManager.AddMonoObjectStartedToWaitFor(hud);
        GameEventManager.TriggerMonoStartedEvent(board);
        GameEventManager.TriggerMonoStartedEvent(board);
        GameEventManager.TriggerMonoStartedEvent(hud);
        GameEventManager.TriggerMonoStartedEvent(stranger);

        // The first Stranger is followed by "all" at once because nothing is being waited for yet.
        // Board reports twice, yet Hud is still missing, so "all" comes only after Hud. From then
        // on the wait is empty again, and Stranger ends it once more.
        Assert.Equal(["Stranger", "all", "Board", "Board", "Hud", "all", "Stranger", "all"], heard);
    }

    [Fact]
    public void Clearing_the_bus_keeps_the_state_moving_and_the_boss_handlers()
    {
        using var game = TestGame.Empty();
        List<string> heard = [];
        GameEventManager.GameStart += () => heard.Add("start");
        GameEventManager.BossDefeat += () => heard.Add("boss");
        GameEventManager.dialogIsVisible = true;
        game.Play(2);

        // This drops the GameStart handler and clears dialogIsVisible, but keeps the BossDefeat
        // handler. The state and the start time are still set by the triggers, so they do not
        // depend on a subscriber.
        GameEventManager.RemoveAllDelegates();
        GameEventManager.TriggerGameStart();
        GameEventManager.TriggerBossDefeat();

        Assert.Equal(["boss"], heard);
        Assert.Equal(GameEventManager.GameStatePlaying, GameEventManager.state);
        Assert.Equal(Clock.Time, GameEventManager.timeWhenGameActionStarted);
        Assert.False(GameEventManager.dialogIsVisible);
        GameEventManager.TriggerGameOverWin();
        Assert.Equal(GameEventManager.GameStateGameOverWin, GameEventManager.state);
    }

    [Fact]
    public void A_handler_of_a_destroyed_screen_is_not_called()
    {
        var screen = new Listener();
        using var game = TestGame.With(() => [new SceneObject("Screen", screen)]);
        GameEventManager.BossDefeat += screen.Hear;

        // The test never unsubscribes the handler, so the count stays at 0 only if the destruction
        // of its owner is enough to silence it.
        screen.Owner.Destroy();
        game.Step();
        GameEventManager.TriggerBossDefeat();

        Assert.Equal(0, screen.Heard);
    }

    [Fact]
    public void A_timer_runs_in_a_later_frame_on_game_time_and_not_after_its_component_is_gone()
    {
        var host = new Listener();
        var doomed = new Listener();
        using var game = TestGame.With(() => [new SceneObject("Host", host), new SceneObject("Doomed", doomed)]);

        // Even a delay of zero waits for the next frame, so a caller can finish its own work
        // before the callback runs.
        Timer.Schedule(host, 0, host.Hear);
        Assert.Equal(0, host.Heard);
        game.Step();
        Assert.Equal(1, host.Heard);

        // With the scale at 0, two seconds of play do not use up any of the half second. The
        // callback comes only once the scale is back at 1.
        Clock.Scale = 0;
        Timer.Schedule(host, 0.5f, host.Hear);
        game.Play(2);
        Assert.Equal(1, host.Heard);
        Clock.Scale = 1;
        game.Play(0.6);
        Assert.Equal(2, host.Heard);

        Timer.Schedule(doomed, 0.1f, doomed.Hear);
        Assert.Same(doomed, Timer.behaviour);
        // The owner is only switched off here, not destroyed, and that already stops the pending
        // timer.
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
        // The old scene is still showing after 0.3 seconds and gone after a further 0.1, so the
        // change waits until the veil has closed.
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

    /// <summary>
    /// Copies the host's content and appends an empty scene under the loading name, so a scene
    /// change can be seen by name without anything in that scene running.
    /// </summary>
    static Setup WithLoadingScene() => new()
    {
        ChangeHost = host => host with { Content = host.Content with { Scenes = [.. host.Content.Scenes, new SceneRecipe(SceneNames.Loading, () => [])] } },
    };

    sealed class Listener : Component
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
