namespace Combwright.Game.Screens;

/// <summary>The scene-wide notice that the player moved the "music" or "sound" volume, for switches that are not toggle buttons.</summary>
public interface IOnVolumeSliderMoved
{
    void OnVolumeSliderMoved(string audioSourceHolderName);
}
