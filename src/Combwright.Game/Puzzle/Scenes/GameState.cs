namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The state of the running puzzle that crosses scenes: the chosen level, the play gate and the hint balance.</summary>
public static class GameState
{
    const int FirstHints = 5;

    public static int chosenWorld = 1;
    public static int chosenLevel = 1;

    /// <summary>The play gate: pieces can be taken only while it is open.</summary>
    public static bool canPlay = true;

    /// <summary>The hint balance, which the encrypted store keeps.</summary>
    public static readonly StoredValue<int> hint = new("hint", FirstHints);
}
