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

    /// <summary>The music that plays across scenes; it opens with the title tune until a screen puts on its own.</summary>
    public static SceneObject MusicManager() => new(nameof(MusicManager), new AudioSource { Clip = Tunes.Title, Loop = true }, new Game.Foundation.Audio.MusicManager
    {
        defaultMusicAudioClip = [Tunes.Title],
        levelMusic = Tunes.Levels,
    });

    /// <summary>A scene's own music, by <see cref="Music.Type"/>. The live scenes carry none: beside the kept player it would be a second tune.</summary>
    public static SceneObject Music()
    {
        var source = new AudioSource { Loop = true };
        return new(nameof(Music), source, new Music { audioSource = source, musicClips = [null, Tunes.Title] });
    }
}
