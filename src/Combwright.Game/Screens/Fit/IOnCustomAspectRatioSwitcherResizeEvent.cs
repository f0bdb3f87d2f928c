namespace Combwright.Game.Screens.Fit;

/// <summary>The scene-wide notice that the aspect band has been worked out again, with the switcher's object.</summary>
public interface IOnCustomAspectRatioSwitcherResizeEvent
{
    void OnCustomAspectRatioSwitcherResizeEvent(SceneObject sender);
}
