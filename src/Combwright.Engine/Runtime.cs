namespace Combwright.Engine;

/// <summary>Runs the app one frame at a time. The host feeds it events and shows what it draws.</summary>
public sealed class Runtime
{
    const float MaxPhysicsBacklog = 0.25f;

    readonly List<HostEvent> events = [];
    DrawList previous = new();
    float physicsBacklog;
    bool isMinimised;
    bool windowHasFocus = true;
    bool toldPaused;
    bool toldFocused = true;

    public Runtime(Host host, HostEvent.Resized size)
    {
        App.Host = host;
        Dice.Source = host.Random;
        Display.Apply(size);
        Clock.Start(host.Time);
    }

    /// <summary>What the last frame drew.</summary>
    public DrawList Picture { get; private set; } = new();

    /// <summary>Queues an event for the next frame.</summary>
    public void Send(HostEvent hostEvent)
    {
        // Of a run of moves only the last one matters, and whether any of them saw the button up.
        if (hostEvent is HostEvent.PointerMoved move && events is [.., HostEvent.PointerMoved earlier])
            events[^1] = earlier.IsHeld == false ? move with { IsHeld = false } : move;
        else
            events.Add(hostEvent);
    }

    /// <summary>Runs one frame; true when <see cref="Picture"/> differs from the frame before.</summary>
    public bool Frame()
    {
        Clock.Advance(gameRuns: !isMinimised && !Stage.IsInterrupted);
        App.DeliverAnswers();
        Stage.AdvanceLoading();
        Stage.RunFirstFrames();
        ReadEvents();
        App.Prefs.Tick(Clock.RealDelta);
        if (isMinimised)
        {
            AudioSource.AdvanceAll(isSilenced: true);
            return false;
        }

        KeyRouter.Route();
        PointerRouter.EndEvents();
        Stage.RunFirstFrames();
        StepPhysics();
        Stage.Step(FrameSteps.Frame, static component => component.RunFrame());
        Scheduler.Advance();
        TweenHandle.AdvanceAll();
        Stage.Step(FrameSteps.LateFrame, static component => component.RunLateFrame());
        Stage.RunFirstFrames();
        Stage.Bury();

        // Last, so that what the frame started is heard at once, and what it started and stopped is never made at all.
        AudioSource.AdvanceAll(isSilenced: false);
        UiCanvas.RefreshAll();
        return MakePicture();
    }

    /// <summary>
    /// Makes the picture again also in frames where nothing that it shows has changed, and logs an error if it comes out
    /// otherwise: for tests, which thus find a change that does not say so.
    /// </summary>
    public bool ProvesStillFrames { get; init; }

    /// <summary>Tells every component that the app is closing, and saves.</summary>
    public void Quit()
    {
        Stage.Notify(static component => component.RunQuit());
        App.Prefs.Save();
    }

    // A frame at rest costs no drawing: the picture is made only when something in it may have changed.
    bool MakePicture()
    {
        if (!Renderer.IsStale)
        {
            if (ProvesStillFrames)
                ProveStill();

            return false;
        }

        Renderer.IsStale = false;
        (Picture, previous) = (previous, Picture);
        Renderer.Draw(Picture);
        return !Picture.SameAs(previous);
    }

    void ProveStill()
    {
        Renderer.Draw(previous);
        if (previous.SameAs(Picture))
            return;

        var (before, after) = (Picture.Quads.ToArray(), previous.Quads.ToArray());
        var first = Enumerable.Range(0, Math.Min(before.Length, after.Length)).FirstOrDefault(i => before[i] != after[i], -1);
        var change = first >= 0 ? $"quad {first} was {before[first]} and became {after[first]}"
            : before.Length != after.Length ? $"{before.Length} quads became {after.Length}"
            : "its background or size changed";
        Log.Error($"The picture changed with no change noted: {change}.");
        (Picture, previous) = (previous, Picture);
    }

    void ReadEvents()
    {
        Keys.BeginFrame();
        Pointer.BeginFrame();
        AnnounceAppState();
        foreach (var hostEvent in events)
            Apply(hostEvent);

        events.Clear();
    }

    void Apply(HostEvent hostEvent)
    {
        switch (hostEvent)
        {
            case HostEvent.PointerMoved move:
                PointerRouter.Move(move.Position);
                if (move.IsHeld == false)
                    PointerRouter.SetButton(false);

                break;
            case HostEvent.PointerButton button when !isMinimised:
                PointerRouter.Move(button.Position);
                PointerRouter.SetButton(button.IsDown);
                break;
            case HostEvent.Touched touched:
                Pointer.Record(touched.Touch);
                break;
            case HostEvent.KeyChanged key:
                Keys.Record(key.Key, key.IsDown);
                break;
            case HostEvent.TextTyped typed:
                Keys.Typed += typed.Text;
                break;
            case HostEvent.StickMoved stick:
                Keys.Stick = stick.Position;
                break;
            case HostEvent.Resized size:
                Display.Apply(size);
                UiCanvas.RefreshAll();
                break;
            case HostEvent.FocusChanged focus:
                windowHasFocus = focus.HasFocus;
                AnnounceAppState();
                break;
            case HostEvent.PauseChanged pause:
                isMinimised = pause.IsPaused;
                AnnounceAppState();
                break;
        }
    }

    // To the game, being minimised and being covered by an interruption are the same thing.
    void AnnounceAppState()
    {
        var paused = isMinimised || Stage.IsInterrupted;
        var focused = windowHasFocus && !paused;
        if (focused != toldFocused)
            AnnounceFocus(focused);

        if (paused != toldPaused)
            AnnouncePause(paused);
    }

    void AnnounceFocus(bool focused)
    {
        toldFocused = focused;
        if (!focused)
        {
            PointerRouter.Cancel();
            Keys.ReleaseAll();
        }

        Stage.Notify(component => component.RunFocus(focused));
    }

    void AnnouncePause(bool paused)
    {
        toldPaused = paused;
        Stage.Notify(component => component.RunPause(paused));
    }

    void StepPhysics()
    {
        physicsBacklog = Math.Min(physicsBacklog + Clock.Delta, MaxPhysicsBacklog);
        for (; physicsBacklog >= Clock.PhysicsDelta; physicsBacklog -= Clock.PhysicsDelta)
        {
            Stage.Step(FrameSteps.PhysicsStep, static component => component.RunPhysicsStep());
            Physics2D.Step(Clock.PhysicsDelta);
        }
    }
}
