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
}
