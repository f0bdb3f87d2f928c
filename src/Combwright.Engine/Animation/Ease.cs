/*
 * Names the curves for Easing.At, which computes family and form from a member's position, so each
 * in, out, in-out trio must stay together.
 */
namespace Combwright.Engine.Animation;

/// <summary>The standard easing curves.</summary>
public enum Ease
{
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    Linear,
    InBounce, OutBounce, InOutBounce,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}
