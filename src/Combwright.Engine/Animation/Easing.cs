namespace Combwright.Engine.Animation;

/// <summary>Evaluates the easing curves.</summary>
public static class Easing
{
    const int FormsPerFamily = 3;
    const float Overshoot = 1.70158f;

    /// <summary>The curve's value at <paramref name="t"/>; exactly 0 up to the start and exactly 1 from the end.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Math.Clamp(t, 0, 1);

        // Each family is listed as in, out, in-out, and the last two are mirror images of the first.
        var form = (int)(ease > Ease.Linear ? ease - 1 : ease) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => -MathF.Pow(2, 10 * t - 10) * float.SinPi((10 * t - 10.75f) * 2 / 3),
    };

    static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (middle, floor) = x switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return (x - middle) * (x - middle) + floor;
    }
}
