namespace Combwright.Game.Puzzle.Scenes.Selection;

/// <summary>The sound and music switches of the options: they show the players' choices and silence what is switched off.</summary>
public sealed class OptionsSwitches : Component, IOnVolumeSliderMoved
{
    public Toggle? sound;
    public Toggle? music;

    /// <summary>Moving a volume means wanting to hear it, so its switch turns on.</summary>
    public void OnVolumeSliderMoved(string audioSourceHolderName)
    {
        if (audioSourceHolderName == VantisUIVolumeSlider.Sounds && SoundFxManager.mInstance is { } effects && !effects.IsOn())
            SwitchSound(true);
        else if (audioSourceHolderName == VantisUIVolumeSlider.Music && MusicManager.mInstance is { } player && !player.IsOn())
            SwitchMusic(true);

        ShowChoices();
    }

    protected override void OnFirstFrame()
    {
        ShowChoices();
        sound?.Changed += TurnOnSound;
        music?.Changed += TurnOnMusic;
    }

    // The choices can change while the options are open, as a reset forgets them, and the switches must not tell of old ones.
    protected override void OnFrame() => ShowChoices();

    protected override void OnDestroy()
    {
        sound?.Changed -= TurnOnSound;
        music?.Changed -= TurnOnMusic;
    }

    void ShowChoices()
    {
        if (sound is not null)
            sound.IsOn = SoundFxManager.mInstance?.IsOn() ?? sound.IsOn;

        if (music is not null)
            music.IsOn = MusicManager.mInstance?.IsOn() ?? music.IsOn;
    }

    static void TurnOnSound(bool isOn)
    {
        SwitchSound(isOn);
        SoundFxManager.mInstance?.PlayClickSound();
    }

    static void TurnOnMusic(bool isOn)
    {
        SwitchMusic(isOn);
        SoundFxManager.mInstance?.PlayClickSound();
    }

    static void SwitchSound(bool isOn)
    {
        SoundFxManager.mInstance?.TurnOn(isOn);
        UIEvents.instance?.TurnOnSound(isOn);
    }

    static void SwitchMusic(bool isOn)
    {
        MusicManager.mInstance?.TurnOn(isOn, true);
        UIEvents.instance?.TurnOnMusic(isOn);
    }
}
