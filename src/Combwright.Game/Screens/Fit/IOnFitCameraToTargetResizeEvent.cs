namespace Combwright.Game.Screens.Fit;

/// <summary>The scene-wide notice that a camera has been fitted to its target again.</summary>
public interface IOnFitCameraToTargetResizeEvent
{
    void OnFitCameraToTargetResizeEvent();
}
