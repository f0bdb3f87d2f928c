namespace Combwright.Game.Screens.Fit;

/// <summary>A listed object that the aspect band switcher calls directly, instead of sending it the notice.</summary>
public interface ICustomAspectRatioSwitcherListener
{
    void OnCustomAspectRatioSwitcherResizeEvent(CustomAspectRatioSwitcher sender);
}
