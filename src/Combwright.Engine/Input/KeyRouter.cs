/*
 * Acts only when a press is pending, on a snapshot of the controls reachable then. Shortcuts go
 * first, then the arrows move Focus, then a confirm key works the focused control or, without one,
 * the default button. Shortcut and confirm presses are taken out of Keys, so later readers do not
 * see them.
 */
namespace Combwright.Engine.Input;

/// <summary>Works canvas controls from the keys: shortcuts, a focus moved by the arrows, and the confirm keys.</summary>
static class KeyRouter
{
    const float SidewaysPenalty = 2.5f;

    static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    public static Control? Focus { get; set; }

    public static void Route()
    {
        if (Keys.AnyWentDown)
            Guard.Run(RoutePresses);
    }

    static void RoutePresses()
    {
        var controls = PointerTargets.ReachableControls();
        var buttons = controls.Keys.OfType<Button>().ToList();
        // Neighbour looks the focus up in this snapshot and would throw if it were missing.
        if (Focus is not null && !controls.ContainsKey(Focus))
            Focus = null;

        buttons.Find(button => button.Shortcut is { } key && Keys.Take(key))?.Confirm();
        // Shortcuts have had their chance at Escape; a shield keeps it from later readers.
        if (PointerTargets.IsShielded)
            Keys.Take(Key.Escape);

        var favourite = buttons.Find(button => button.IsDefault);
        foreach (var (key, direction) in Arrows)
        {
            if (Keys.WentDown(key) && Focus?.Nudge(direction) != true)
                Focus = Focus is null ? favourite ?? controls.Keys.FirstOrDefault() : Neighbour(controls, Focus, direction);
        }

        if ((Focus ?? favourite) is { } chosen && Keys.TakeConfirm())
            chosen.Confirm();
    }

    /// <summary>
    /// Takes the lowest score among controls more than one pixel ahead, or stays put without any.
    /// One 100 ahead and 20 aside scores 150 and beats one 160 straight ahead.
    /// </summary>
    static Control Neighbour(OrderedDictionary<Control, Vector2> controls, Control from, Vector2 direction) =>
        controls
            .Select(other => (Control: other.Key, Way: other.Value - controls[from]))
            .Where(other => Vector2.Dot(other.Way, direction) > 1)
            .OrderBy(other => Vector2.Dot(other.Way, direction) + SidewaysPenalty * Math.Abs(Vector2.Cross(other.Way, direction)))
            .Select(other => other.Control)
            .FirstOrDefault(from);
}
