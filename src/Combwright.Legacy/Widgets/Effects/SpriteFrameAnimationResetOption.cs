namespace Combwright.Legacy.Widgets.Effects;

/// <summary>Whether playing an animation starts it again from its first frame.</summary>
public enum SpriteFrameAnimationResetOption
{
    DontReset = 0,
    ResetIfNew = 1,
    ResetAlways = 2,
}
