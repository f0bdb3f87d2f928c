namespace Combwright.Game.Screens.Dialogs;

/// <summary>Turns a slider's movement into the scene-wide sound or music volume notice, and switches that kind of sound on.</summary>
public sealed class VantisUIVolumeSlider : Component
{
    public const string Music = "music";
    public const string Sounds = "sound";
    const float Percent = 100;

    /// <summary>"music" or "sound".</summary>
    public string audioSourceHolderName = "";

    /// <summary>Which source of the holder it stands for; every source of the holder follows the one volume.</summary>
    public int audioSourceIndex;

    public bool wasInitialized;

    public void ChangeEffectsLevel(Slider? slider)
    {
        if (slider is null)
            return;

        var percent = slider.Value * Percent;
        if (audioSourceHolderName == Sounds)
            Stage.Broadcast<IOnSoundVolumeChanged>(receiver => receiver.OnSoundVolumeChanged(percent));
        else if (audioSourceHolderName == Music)
            Stage.Broadcast<IOnMusicVolumeChanged>(receiver => receiver.OnMusicVolumeChanged(percent));

        // Turning a volume up means wanting to hear it.
        if (slider.Find<VantisUIVolumeSlider>() is not { wasInitialized: true })
            return;

        if (audioSourceHolderName == Sounds)
            Stage.FindAll<SoundToggleButton>().ForEach(static toggle => toggle.SetIsOn(true));
        else if (audioSourceHolderName == Music)
            Stage.FindAll<MusicToggleButton>().ForEach(static toggle => toggle.SetIsOn(true));

        // A scene may switch with canvas toggles instead, and they must turn on all the same.
        Stage.Broadcast<IOnVolumeSliderMoved>(receiver => receiver.OnVolumeSliderMoved(audioSourceHolderName));
    }

    protected override void OnCreate()
    {
        var slider = Get<Slider>();
        slider.Changed -= ChangeEffectsLevel;
        slider.Changed += ChangeEffectsLevel;
    }

    protected override void OnFirstFrame()
    {
        if (audioSourceHolderName.Length == 0)
            return;

        var slider = Get<Slider>();
        if (Stage.Find(audioSourceHolderName) is not null && SoundFxManager.mInstance is { } sounds)
            slider.Value = sounds.globalVolume;

        if (audioSourceHolderName == Music && MusicManager.mInstance is { } music)
        {
            slider.Value = music.globalVolume;
            music.StopFading();
            music.TurnOn(MusicManager.mIsOn, shouldSaveToPref: true);
        }
        else if (audioSourceHolderName == Sounds && SoundFxManager.mInstance is { } effects)
        {
            slider.Value = effects.globalVolume;
        }

        wasInitialized = true;
    }
}
