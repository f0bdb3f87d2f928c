namespace Combwright.Game.Screens;

/// <summary>The scene-wide notice of a new sound-effect volume, as a percentage from 0 to 100.</summary>
public interface IOnSoundVolumeChanged
{
    void OnSoundVolumeChanged(float value);
}
