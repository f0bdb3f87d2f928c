using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Combwright.Desktop;

/// <summary>Translates SDL's events into the engine's, every one of them and in order, so that no quick tap is lost.</summary>
sealed unsafe class EventPump(GameWindow window, Action<HostEvent> send, Action whileResizing) : IDisposable
{
    const float StickDeadZone = 0.25f;
    const double NanosecondsPerMillisecond = 1e6;

    GCHandle<EventPump> self;
    bool isExposed;
    bool sawButton;
    bool sawPointer;
    bool pressedByFinger;
    Vector2 stick;

    public bool WantsToClose { get; private set; }

    /// <summary>Whether the window needs drawing although the picture is the same; asking clears it.</summary>
    public bool TakeExposure() => System.Threading.Interlocked.Exchange(ref isExposed, false);

    public void Pump()
    {
        if (!self.IsAllocated)
            Begin();

        SDL_Event next;
        while (SDL_PollEvent(&next))
            Translate(next);
    }

    /// <summary>Stops watching the window's events, which the system would otherwise go on sending to a pump that is gone.</summary>
    public void Dispose()
    {
        if (!self.IsAllocated)
            return;

        SDL_RemoveEventWatch(&Watch, GCHandle<EventPump>.ToIntPtr(self));
        self.Dispose();
    }

    // Some systems keep the event loop to themselves while a window is being resized, and only call a watcher.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Watch(nint pump, SDL_Event* seen)
    {
        if (seen->Type == SDL_EVENT_WINDOW_EXPOSED && seen->window.data1 != 0)
            GCHandle<EventPump>.FromIntPtr(pump).Target.FollowResizeSafely();

        return true;
    }

    static Key KeyOf(SDL_Keycode key) => key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN => Key.Return,
        SDL_Keycode.SDLK_KP_ENTER => Key.KeypadEnter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_MENU or SDL_Keycode.SDLK_APPLICATION => Key.Menu,
        SDL_Keycode.SDLK_F1 => Key.F1,
        SDL_Keycode.SDLK_F2 => Key.F2,
        SDL_Keycode.SDLK_F3 => Key.F3,
        SDL_Keycode.SDLK_P => Key.P,
        _ => Key.None,
    };

    static Key KeyOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => Key.Gamepad0,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => Key.Gamepad1,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK or SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => Key.Escape,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => Key.Left,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => Key.Right,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => Key.Up,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => Key.Down,
        _ => Key.None,
    };

    // Looking for gamepads takes a while, so it waits until the first picture is up.
    void Begin()
    {
        self = new GCHandle<EventPump>(this);
        SDL_AddEventWatch(&Watch, GCHandle<EventPump>.ToIntPtr(self));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
            Log.Info($"Gamepads are not available: {SDL_GetError()}");
    }

    // An exception cannot pass back through the system's call, which would end the program there and then: the frame that
    // failed is logged, and what it may have left half drawn is drawn whole by the next.
    void FollowResizeSafely()
    {
        try
        {
            send(window.Size);
            isExposed = true;
            whileResizing();
        }
        catch (Exception failure)
        {
            Log.Error($"A frame drawn while the window was resized failed: {failure}");
            window.Painter.ForgetKept();
            isExposed = true;
        }
    }

    void Translate(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                WantsToClose = true;
                break;
            case SDL_EVENT_WINDOW_EXPOSED:
                isExposed = true;
                break;
            case SDL_EVENT_RENDER_DEVICE_RESET:
                window.Painter.ForgetTextures();
                isExposed = true;
                break;
            case SDL_EVENT_RENDER_TARGETS_RESET:
                window.Painter.ForgetKept();
                isExposed = true;
                break;
            case SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(e.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                break;
            default:
                if (ToHostEvent(e) is { } translated)
                    send(translated);

                break;
        }
    }

    HostEvent? ToHostEvent(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_DISPLAY_SCALE_CHANGED => window.Size,
        SDL_EVENT_WINDOW_MINIMIZED => new HostEvent.PauseChanged(true),
        SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED => new HostEvent.PauseChanged(false),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new HostEvent.FocusChanged(true),
        SDL_EVENT_WINDOW_FOCUS_LOST => new HostEvent.FocusChanged(false),
        SDL_EVENT_WINDOW_MOUSE_LEAVE when !Pointer.IsHeld => new HostEvent.PointerMoved(new Vector2(-1)),
        SDL_EVENT_MOUSE_MOTION => Moved(e.motion),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT => Pressed(e.button),
        SDL_EVENT_FINGER_DOWN => Touched(e.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Touched(e.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Touched(e.tfinger, TouchPhase.Ended),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => KeyChanged(KeyOf(e.key.key), e.key.down),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => KeyChanged(KeyOf(e.gbutton.Button), e.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION => StickMoved(e.gaxis),
        SDL_EVENT_TEXT_INPUT => new HostEvent.TextTyped(e.text.GetText() ?? ""),
        _ => null,
    };

    HostEvent.PointerMoved Moved(in SDL_MouseMotionEvent motion)
    {
        var isHeld = (motion.state & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) != 0;
        sawPointer |= isHeld && Pointer.IsHeld;
        return new HostEvent.PointerMoved(window.ToPixels(motion.x, motion.y), isHeld);
    }

    HostEvent.PointerButton Pressed(in SDL_MouseButtonEvent button)
    {
        (sawButton, sawPointer, pressedByFinger) = (true, true, button.which == SDL_TOUCH_MOUSEID);
        return new HostEvent.PointerButton(window.ToPixels(button.x, button.y), button.down);
    }

    static HostEvent.KeyChanged? KeyChanged(Key key, bool isDown) => key == Key.None ? null : new HostEvent.KeyChanged(key, isDown);

    static HostEvent.Touched Touched(in SDL_TouchFingerEvent finger, TouchPhase phase) =>
        new(new Touch((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * Display.Size, phase));

    HostEvent.StickMoved? StickMoved(in SDL_GamepadAxisEvent motion)
    {
        var push = Math.Clamp((float)motion.value / short.MaxValue, -1, 1);
        push = Math.Abs(push) < StickDeadZone ? 0 : push;
        var before = stick;
        stick = motion.Axis switch
        {
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX => stick with { X = push },
            SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY => stick with { Y = -push },
            _ => stick,
        };
        return stick == before ? null : new HostEvent.StickMoved(stick);
    }

    /// <summary>
    /// Ends a press whose release never came, as when it was let go outside a window that was resized meanwhile: where the
    /// button is up now and no event of it came since the last look, the game hears of it as from a move with the button up.
    /// A finger is not the system's pointer, whose buttons would say nothing of it.
    /// </summary>
    public void FindLostRelease()
    {
        if (Pointer.IsHeld && !sawButton && !pressedByFinger && (SDL_GetGlobalMouseState(null, null) & SDL_MouseButtonFlags.SDL_BUTTON_LMASK) == 0)
            send(new HostEvent.PointerMoved(Pointer.Position, IsHeld: false));

        sawButton = false;
    }

    /// <summary>
    /// Waits until a time, taking the events that come meanwhile; true where it was cut short by the pointer, held and
    /// moved or pressed or let go, at a moment when <paramref name="mayCutShort"/> allows.
    /// </summary>
    public bool AwaitPointer(long until, Func<bool> mayCutShort)
    {
        const double NanosecondsPerTick = 1e9;
        while (Stopwatch.GetTimestamp() is var now && now < until)
        {
            var left = (until - now) * NanosecondsPerTick / Stopwatch.Frequency;
            var milliseconds = (int)(left / NanosecondsPerMillisecond);

            // The system's wait is told in whole milliseconds: the rest is slept.
            if (milliseconds == 0)
            {
                SDL_DelayNS((ulong)left);
                break;
            }

            if (!SDL_WaitEventTimeout(null, milliseconds))
                continue;

            sawPointer = false;
            Pump();
            if (sawPointer && mayCutShort())
                return true;
        }

        return false;
    }
}
