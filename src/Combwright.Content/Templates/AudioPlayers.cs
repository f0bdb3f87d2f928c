namespace Combwright.Content.Templates;

/// <summary>The app's sound players, each with the clips that it is given.</summary>
public static class AudioPlayers
{
    public static SceneObject SoundFxManager() => new(nameof(SoundFxManager), new AudioSource(), new Game.Foundation.Audio.SoundFxManager
    {
        popupOpenSound = Sfx.PopupOpen,
        joystickNavSound = Sfx.FocusMove,
        buttonClickSound = Sfx.Click,
        startLevelSound = Sfx.LevelStart,
        levelClearSound = Sfx.Complete,
        levelFailSound = Sfx.LevelFail,
        menuSlidingSound = Sfx.MenuSlide,
        newHighScoreSound = Sfx.HighScore,
        wallCollisionSound = Sfx.Bump,
        perfectScoreSound = Sfx.Star1,
        perfectScoreSound2 = Sfx.Star2,
        perfectScoreSound3 = Sfx.Star3,
        scoreSound = Sfx.Score,
    });

    /// <summary>The board's own sounds, in the order of <see cref="Sound.Others"/>.</summary>
    public static SceneObject Sound()
    {
        AudioSource effects = new(), loop = new();
        return new(nameof(Sound), effects, loop, new Sound
        {
            audioSource = effects,
            loopAudioSource = loop,
            buttonClips = [Sfx.Click],
            otherClips = [Sfx.PieceSelect, Sfx.PieceSnap, Sfx.PieceReturn, Sfx.Replay, Sfx.Complete],
        });
    }
}
