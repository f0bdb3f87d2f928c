namespace Combwright.Game.Puzzle.Board;

/// <summary>Plays the board's clips, which a scene may leave unset.</summary>
static class PuzzleSounds
{
    public static void Play(AudioClip? clip)
    {
        if (clip is not null)
            Played?.Invoke(clip);
    }

    public static event Action<AudioClip>? Played;
}
