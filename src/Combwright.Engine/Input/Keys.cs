namespace Combwright.Engine.Input;

/// <summary>The keyboard and the gamepad in this frame. A press and its release may both fall into one frame.</summary>
public static class Keys
{
    static readonly HashSet<Key> Held = [];
    static readonly HashSet<Key> Pressed = [];
    static readonly HashSet<Key> Released = [];

    /// <summary>Return, keypad Enter or the gamepad's first button went down.</summary>
    public static bool ConfirmWentDown => WentDown(Key.Return) || WentDown(Key.KeypadEnter) || WentDown(Key.Gamepad0);

    /// <summary>-1 to 1, rightward: the stick or the arrow keys.</summary>
    public static float Horizontal => Axis(Stick.X, Key.Left, Key.Right);

    /// <summary>-1 to 1, upward: the stick or the arrow keys.</summary>
    public static float Vertical => Axis(Stick.Y, Key.Down, Key.Up);

    /// <summary>The text typed since the last frame.</summary>
    public static string Typed { get; internal set; } = "";

    /// <summary>Set while a text field listens, so that the host turns its text input on.</summary>
    public static bool WantsText { get; set; }

    internal static Vector2 Stick { get; set; }

    internal static bool AnyWentDown => Pressed.Count > 0;

    public static bool WentDown(Key key) => Pressed.Contains(key);

    public static bool WentUp(Key key) => Released.Contains(key);

    /// <summary>Whether the key went down; if so, nobody else will see that press.</summary>
    public static bool Take(Key key) => Pressed.Remove(key);

    internal static bool TakeConfirm() => Take(Key.Return) | Take(Key.KeypadEnter) | Take(Key.Gamepad0);

    internal static void BeginFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Typed = "";
    }

    internal static void Record(Key key, bool isDown)
    {
        if (isDown ? Held.Add(key) : Held.Remove(key))
            (isDown ? Pressed : Released).Add(key);
    }

    internal static void ReleaseAll()
    {
        Held.Clear();
        Stick = default;
    }

    static float Axis(float stick, Key less, Key more) => stick != 0 ? stick : (Held.Contains(more) ? 1 : 0) - (Held.Contains(less) ? 1 : 0);
}
