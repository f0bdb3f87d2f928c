namespace Combwright.Legacy.Widgets.SideScroller;

/// <summary>A projectile kind that scenes may still name; it does nothing.</summary>
public sealed class UNUSEDProjectile : Component;
