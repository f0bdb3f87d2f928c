namespace Combwright.Legacy.Screens.Fit;

/// <summary>A listener that ignores the notice, for callers that need one.</summary>
public class CustomAspectRatioSwitcherListener : ICustomAspectRatioSwitcherListener
{
    public virtual void OnCustomAspectRatioSwitcherResizeEvent(CustomAspectRatioSwitcher sender) { }
}
