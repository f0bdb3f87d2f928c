namespace Combwright.Game.Screens;

/// <summary>The scene-wide notice of a new music volume, as a percentage from 0 to 100.</summary>
public interface IOnMusicVolumeChanged
{
    void OnMusicVolumeChanged(float value);
}
