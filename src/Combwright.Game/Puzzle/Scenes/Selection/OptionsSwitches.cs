namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>The sound and music switches of the options: they show the players' choices and silence what is switched off.</summary>
public sealed class OptionsSwitches : Component
{
    public Toggle? sound;
    public Toggle? music;

    protected override void OnFirstFrame()
    {
        if (sound is not null)
        {
            sound.IsOn = SoundFxManager.mInstance?.IsOn() ?? true;
            sound.Changed += TurnOnSound;
        }

        if (music is not null)
        {
            music.IsOn = MusicManager.mInstance?.IsOn() ?? true;
            music.Changed += TurnOnMusic;
        }
    }

    protected override void OnDestroy()
    {
        sound?.Changed -= TurnOnSound;
        music?.Changed -= TurnOnMusic;
    }

    static void TurnOnSound(bool isOn)
    {
        SoundFxManager.mInstance?.TurnOn(isOn);
        UIEvents.instance?.TurnOnSound(isOn);
        SoundFxManager.mInstance?.PlayClickSound();
    }

    static void TurnOnMusic(bool isOn)
    {
        MusicManager.mInstance?.TurnOn(isOn, true);
        UIEvents.instance?.TurnOnMusic(isOn);
        SoundFxManager.mInstance?.PlayClickSound();
    }
}
