namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>How a new dialog treats the one that has the screen.</summary>
public enum DialogShow
{
    /// <summary>The new one is not shown at all.</summary>
    DONT_SHOW_IF_OTHERS_SHOWING = 0,

    /// <summary>The current one closes.</summary>
    REPLACE_CURRENT = 1,

    /// <summary>The current one hides, and comes back when the new one closes.</summary>
    STACK = 2,

    /// <summary>Shows again a dialog that is already on the stack.</summary>
    SHOW_PREVIOUS = 3,

    /// <summary>The current one stays visible underneath.</summary>
    OVER_CURRENT = 4,
}
