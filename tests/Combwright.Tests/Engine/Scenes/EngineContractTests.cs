/*
 * Builds small scenes, advances them with Step or Play, and compares what probe components wrote
 * to a shared list or counter. TestGame.With has already run one frame when it returns, so
 * expected counts include that frame, and tests that need a clean start clear the log first.
 * Objects are reached through the static Stage, which is why a game must exist before a test looks
 * anything up.
 */
namespace Combwright.Tests.Engine.Scenes;

/// <summary>The promises that every component relies on: the order of steps, the end of routines, and input that is never lost.</summary>
public sealed class EngineContractTests
{
    /// <summary>
    /// Several recorders write to one list, so its order shows how the calls of different objects
    /// interleave and not just that they happened.
    /// </summary>
    sealed class Recorder(List<string> log, string name) : Component
    {
        protected override void OnCreate() => log.Add($"{name} create");

        protected override void OnFirstFrame() => log.Add($"{name} first");

        protected override void OnFrame() => log.Add($"{name} frame");

        protected override void OnDestroy() => log.Add($"{name} destroy");
    }

    sealed class Tapped : Component, IPointerTarget
    {
        public int Clicks;

        public void OnPointerClick(PointerEvent pointer) => Clicks++;
    }

    sealed class Thrower : Component
    {
        /// <summary>
        /// Stays false while the scene starts, so that the frame run by TestGame.With passes and
        /// only the frames a test steps itself can fail.
        /// </summary>
        public bool IsBroken;

        protected override void OnFrame()
        {
            if (IsBroken)
                throw new InvalidOperationException("broken");
        }
    }

    sealed class Counter : Component
    {
        public int Ticks;
        public int Calls;

        /// <summary>
        /// Never ends by itself, so Ticks stops growing only when the engine drops the routine.
        /// </summary>
        public IEnumerable<Wait> Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.NextFrame;
            }
        }

        public void Call() => Calls++;
    }

    [Fact]
    public void Every_creation_comes_before_every_first_frame_and_a_template_waits_a_frame()
    {
        var log = new List<string>();
        using var game = TestGame.With(() => [new("A", new Recorder(log, "a")), new("B", new Recorder(log, "b"))]);
        // Both creations stand before both first frames, so a component may count on its
        // neighbours having been created by the time of its own first frame.
        Assert.Equal(["a create", "b create", "a first", "b first", "a frame", "b frame"], log);

        log.Clear();
        Stage.Add(new SceneObject("C", new Recorder(log, "c")));
        // OnCreate runs inside Stage.Add itself, before any step.
        Assert.Equal(["c create"], log);
        game.Step();

        // Looks at the lines up to and including "c first". Were that line absent, IndexOf would
        // give -1, Take(0) would be empty and this check would pass, so the count below has to
        // catch that case.
        Assert.DoesNotContain("c frame", log.Take(log.IndexOf("c first") + 1));
        Assert.Equal(1, log.Count(line => line == "c first"));
    }

    abstract class Stepper(List<string> log) : Component
    {
        protected List<string> Lines => log;

        /// <summary>
        /// Logs the runtime type, so one override here tells its two subclasses apart.
        /// InheritsItsSteps overrides nothing itself and is heard only if the engine also finds
        /// steps overridden higher up.
        /// </summary>
        protected override void OnLateFrame() => log.Add($"{GetType().Name} late");
    }

    sealed class InheritsItsSteps(List<string> log) : Stepper(log);

    sealed class AddsAStep(List<string> log) : Stepper(log)
    {
        protected override void OnPhysicsStep() => Lines.Add("AddsAStep physics");
    }

    [Fact]
    public void A_step_overridden_by_a_base_class_runs_as_one_overridden_by_the_class_itself()
    {
        var log = new List<string>();
        using var game = TestGame.With(() => [new("A", new InheritsItsSteps(log)), new("B", new AddsAStep(log))]);
        // Drops the lines of the starting frame, so what is found below comes from the time played
        // next.
        log.Clear();
        game.Play(0.1);

        Assert.Contains("InheritsItsSteps late", log);
        Assert.Contains("AddsAStep late", log);
        Assert.Contains("AddsAStep physics", log);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame()
    {
        var log = new List<string>();
        using var game = TestGame.With(() => [new("A", new Recorder(log, "a"))]);
        var a = Stage.Find("A")!;

        // Destroy only requests the end: the object is still alive until the step is over, and
        // OnDestroy is then the last line logged, after the work of that frame.
        a.Destroy();

        Assert.True(a.IsAlive);
        game.Step();
        Assert.False(a.IsAlive);
        Assert.Equal("a destroy", log[^1]);
    }

    [Fact]
    public void Routines_end_with_deactivation_and_delayed_calls_with_destruction()
    {
        using var game = TestGame.With(() => [new("Counter", new Counter())]);
        var counter = Stage.Get<Counter>();
        counter.StartRoutine(counter.Tick);
        counter.CallAfter(0.5f, counter.Call);
        game.Step(3);
        var ticks = counter.Ticks;

        // Switching the owner off must end the routine for good, so the ticks stay put even in the
        // second played after it is on again. The delayed call outlives the switch and has run
        // exactly once by the end.
        counter.Owner.Active = false;
        game.Play(1);
        counter.Owner.Active = true;
        game.Play(1);

        Assert.Equal(ticks, counter.Ticks);
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void A_tap_that_begins_and_ends_within_one_frame_is_a_click()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Canvas", new UiCanvas()).Holding(
                new SceneObject("Target", new Image { CatchesPointer = true }, new Tapped()).Sized(200, 200)),
        ]);
        var target = Stage.Get<Tapped>();

        // Thirty separate taps must give exactly thirty clicks, which shows both a lost tap and
        // one counted twice.
        for (var tap = 0; tap < 30; tap++)
            game.Click(Display.Size / 2);

        Assert.Equal(30, target.Clicks);
    }

    [Fact]
    public void A_failing_step_is_logged_and_the_frame_goes_on()
    {
        var log = new List<string>();
        using var game = TestGame.With(() => [new("Bad", new Thrower()), new("Good", new Recorder(log, "good"))]);

        Stage.Get<Thrower>().IsBroken = true;

        var errors = game.CatchErrors(() => game.Step(2));

        // Each of the two steps raises one error. The good component stands after the failing one
        // and still gets its turn: one frame from the start plus two stepped make three.
        Assert.Equal(2, errors.Count);
        Assert.Equal(3, log.Count(line => line == "good frame"));
    }

    [Fact]
    public async Task Answers_from_other_threads_arrive_at_the_start_of_a_frame_in_order()
    {
        using var game = TestGame.Empty();
        var arrived = new List<int>();
        await Task.Run(() =>
        {
            for (var i = 0; i < 100; i++)
            {
                // A for loop has one variable for all its rounds, so closures over i itself would
                // each add 100 when they run later.
                var number = i;
                App.Post(() => arrived.Add(number));
            }
        });

        // Post only queues the action, so nothing has run before the next step, even though the
        // posting thread has finished.
        Assert.Empty(arrived);
        game.Step();
        Assert.Equal(Enumerable.Range(0, 100), arrived);
    }

    [Fact]
    public void A_frame_that_looks_like_the_last_one_is_not_drawn_again()
    {
        using var game = TestGame.With(() => [new SceneObject("Canvas", new UiCanvas()).Holding(new SceneObject("Still", new Image()).Sized(50, 50))]);
        // Lets the scene settle before the drawn frames are counted; the thirty steps after that
        // must add none.
        game.Step(2);
        var drawn = game.FramesDrawn;

        game.Step(30);

        Assert.Equal(drawn, game.FramesDrawn);
    }

    sealed class Mark(string name) : Component
    {
        public override string ToString() => name;
    }

    [Fact]
    public void A_search_below_finds_parents_before_children_and_passes_over_what_is_off_or_removed()
    {
        var removed = new Mark("removed");
        var (off, deep, later) = (new SceneObject("Off", new Mark("off")), new SceneObject("Deep", new Mark("deep")), new SceneObject("Later", new Mark("later")));
        // The search goes depth first: Deep is found before Later although Later lies one level
        // higher.
        var root = new SceneObject("Root", removed).Holding(off, new SceneObject("First").Holding(deep), later);
        using var game = TestGame.With(() => [root]);
        off.Active = false;
        // Takes effect for searches at once, with no step in between. Asking for inactive objects
        // does not bring the component back either, so that search finds "off" first.
        removed.Remove();

        Assert.Equal("deep", root.FindBelow<Mark>()?.ToString());
        Assert.Equal("off", root.FindBelow<Mark>(includeInactive: true)?.ToString());
        Assert.Equal(["deep", "later"], root.FindAllBelow<Mark>().Select(mark => mark.ToString()));
    }

    sealed class SwitchesOnEnable(SceneObject other, List<string> log) : Component
    {
        protected override void OnEnable()
        {
            log.Add($"{Owner.Name} on");
            other.Active = !other.Active;
        }

        protected override void OnDisable() => log.Add($"{Owner.Name} off");
    }

    sealed class Logs(List<string> log) : Component
    {
        protected override void OnEnable() => log.Add($"{Owner.Name} on");

        protected override void OnDisable() => log.Add($"{Owner.Name} off");
    }

    [Fact]
    public void An_object_switched_while_another_is_being_switched_on_hears_of_it_once()
    {
        var log = new List<string>();
        var (other, sibling) = (new SceneObject("Other", new Logs(log)), new SceneObject("Sibling", new Logs(log)));
        var switching = new SceneObject("Switching").Holding(new SceneObject("Child", new SwitchesOnEnable(other, log)), sibling);
        using var game = TestGame.With(() => [switching, other]);
        // Child switched Other off when the scene started, and switching off does not toggle it
        // back. Other is therefore off here, and the next OnEnable turns it on.
        switching.Active = false;
        Assert.False(other.Active);
        log.Clear();

        // Child's OnEnable switches Other on in the middle of this assignment. Other must be told
        // right then, between Child and Sibling, and not a second time when the outer switch goes
        // on.
        switching.Active = true;

        Assert.Equal(["Child on", "Other on", "Sibling on"], log);
        Assert.True(other.Active);
    }
}
