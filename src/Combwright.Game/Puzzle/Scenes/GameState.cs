namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The state of the running puzzle that crosses scenes: the chosen level and the play gate.</summary>
public static class GameState
{
    public static int chosenWorld = 1;
    public static int chosenLevel = 1;

    /// <summary>The play gate: pieces can be taken only while it is open.</summary>
    public static bool canPlay = true;
}
