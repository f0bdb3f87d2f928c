namespace Combwright.Engine.Input;

/// <summary>The mouse or first finger in this frame, in pixels from the display's bottom-left corner.</summary>
public static class Pointer
{
    static readonly List<Touch> Fingers = [];

    public static Vector2 Position { get; internal set; } = new(-1);

    /// <summary>Where the last press began.</summary>
    public static Vector2 PressPosition { get; internal set; }

    public static bool IsHeld { get; internal set; }

    public static bool WentDown { get; internal set; }

    public static bool WentUp { get; internal set; }

    /// <summary>How many pixels a press must travel to become a drag.</summary>
    public static int DragThreshold { get; set; } = 10;

    /// <summary>Whether a click would reach a control, for the host's cursor.</summary>
    public static bool IsOverControl { get; internal set; }

    /// <summary>Every finger; one that began and ended within the frame is listed in both phases.</summary>
    public static IReadOnlyList<Touch> Touches => Fingers;

    internal static void BeginFrame()
    {
        (WentDown, WentUp) = (false, false);
        if (Fingers.Count == 0)
            return;

        var staying = Fingers.GroupBy(touch => touch.Id, (_, phases) => phases.Last()).Where(touch => touch.Phase != TouchPhase.Ended).ToList();
        Fingers.Clear();
        Fingers.AddRange(staying.Select(touch => touch with { Phase = TouchPhase.Resting }));
    }

    internal static void Record(Touch touch)
    {
        var known = Fingers.FindLastIndex(other => other.Id == touch.Id);
        if (known >= 0 && Fingers[known].Phase is TouchPhase.Moved or TouchPhase.Resting)
            Fingers[known] = touch;
        else if (known < 0 || touch.Phase != TouchPhase.Moved)
            Fingers.Add(touch);
    }
}
