/*
 * Exercises the static GameEventManager: its roll call of started objects, what clearing it drops
 * and keeps, and how it treats a handler whose object is destroyed. Handlers and state live in
 * static members, so a test opens its TestGame before it subscribes.
 */
using Combwright.Legacy.Foundation.Util;

namespace Combwright.Tests.Legacy.Foundation;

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

        // Nothing is awaited yet, so this one report is heard and ends the roll call at once:
        // "Stranger", then "all".
        GameEventManager.TriggerMonoStartedEvent(stranger);
        GameEventManager.AddMonoObjectStartedToWaitFor(board);
        GameEventManager.AddMonoObjectStartedToWaitFor(hud);
        GameEventManager.TriggerMonoStartedEvent(board);
        // A repeated report is still heard but does not stand in for Hud: "all" has to wait for
        // the next line.
        GameEventManager.TriggerMonoStartedEvent(board);
        GameEventManager.TriggerMonoStartedEvent(hud);
        GameEventManager.TriggerMonoStartedEvent(stranger);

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
        // Moves the clock on, so that a start time stamped by TriggerGameStart differs from one
        // left at zero.
        game.Play(2);

        GameEventManager.RemoveAllDelegates();
        // The cleared GameStart handler stays silent, yet the trigger still sets the playing state
        // and the start time.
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

        screen.Owner.Destroy();
        game.Step();
        GameEventManager.TriggerBossDefeat();

        Assert.Equal(0, screen.Heard);
    }

    sealed class Listener : Component
    {
        public int Heard { get; private set; }

        public void Hear() => Heard++;
    }
}
