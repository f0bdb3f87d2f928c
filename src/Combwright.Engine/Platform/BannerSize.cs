namespace Combwright.Engine.Platform;

public enum BannerSize
{
    /// <summary>As wide as the screen, at the network's standard height for it.</summary>
    Smart,

    /// <summary>As wide as the screen, at the height that the network finds best for the current orientation.</summary>
    AnchoredAdaptive,
}
