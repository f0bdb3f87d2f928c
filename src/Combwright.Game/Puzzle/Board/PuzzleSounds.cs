namespace Combwright.Game.Puzzle.Board;

/// <summary>Plays the board's clips through the effects player; a scene may leave a clip unset.</summary>
static class PuzzleSounds
{
    public static void Play(AudioClip? clip)
    {
        if (clip is not null)
            SoundFxManager.GetInstance()?.Play(clip);
    }
}
