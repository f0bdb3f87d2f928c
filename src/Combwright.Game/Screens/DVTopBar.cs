namespace Combwright.Game.Screens;

/// <summary>The top bar's layout hook: screens tell it whether ads take room, and this build leaves the bar where it stands.</summary>
public sealed class DVTopBar : Component
{
    /// <summary>The backdrop behind the bar; kept for the scenes that set it.</summary>
    public SceneObject? adBgr;

    /// <summary>Called by the screens once they know whether the banner is on; the bar keeps its place either way.</summary>
    public void AdjustPosition(bool isAdsEnabled) { }
}
